namespace Quenda.UserConsent.ATTPrePopup;

/// <summary>The step that explains the tracking prompt before it shows.</summary>
public sealed class QDATTPrePopupManager : QDConsentStepAbstract<QDATTPrePopupManager, QDModuleCallbacks, QDATTPrePopupSettings>
{
    protected override string EventName => "ATTPrePopup";

    protected override string RemoteConfigKey => "QDATTPrePopup";
}

public sealed class QDATTPrePopupSettings : QDModuleSettingsAbstract<QDATTPrePopupSettings>;
