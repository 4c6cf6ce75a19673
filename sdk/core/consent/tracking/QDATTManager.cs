namespace Quenda.UserConsent.ATT;

/// <summary>The step that asks for the system's tracking authorisation.</summary>
public sealed class QDATTManager : QDConsentStepAbstract<QDATTManager, QDATTCallbacks, QDATTSettings>
{
    /// <summary>The answer to the prompt.</summary>
    public bool isATTCompliant = true;

    protected override string EventName => "ATT";

    protected override string RemoteConfigKey => "QDATT";

    public void ShowATT() => Guarded("An exception was raised while Displaying ATT:", Callbacks.RaiseShow);
}

public sealed class QDATTCallbacks : QDModuleCallbacks
{
    public event Action? Show;

    internal void RaiseShow() => Show?.Invoke();
}

public sealed class QDATTSettings : QDModuleSettingsAbstract<QDATTSettings>;
