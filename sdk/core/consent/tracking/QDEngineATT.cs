/*
 * Provides an ATT step whose prompt method is empty, so calling it shows nothing; the strings
 * identify it to logging and remote configuration.
 */
namespace Quenda.UserConsent.ATT.EngineATT;

public sealed class QDEngineATT : QDATTAbstract<QDEngineATT, QDEngineATTSettings>
{
    protected override string EventName => "EngineATT";

    protected override string RemoteConfigKey => "QDEngineATT";

    /// <summary>Android has no such prompt.</summary>
    protected override void ShowATT() { }
}

public sealed class QDEngineATTSettings : QDModuleSettingsAbstract<QDEngineATTSettings>;
