namespace Quenda.Core.Settings;

public sealed class QDMainSettings : QDModuleSettingsAbstract<QDMainSettings>
{
    /// <summary>The key id of signed requests.</summary>
    public string ApiKey = "";

    public LogLevel LogLevel = LogLevel.Verbose;
    public bool AmazonStoreSetup;
    public bool QaModeInEditor;
}
