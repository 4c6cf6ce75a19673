namespace Quenda.Tools;

/// <summary>The switches for the post-processing of an iOS project.</summary>
public sealed class QDToolsSettings : QDModuleSettingsAbstract<QDToolsSettings>
{
    public bool SetUsesNonExemptEncryptionFalse;
    public bool SetPrivacyInfo;
    public bool SetMarketingVersion;
    public List<string> AddOtherLinkerFlags = [];
}
