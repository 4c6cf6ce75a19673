namespace Quenda.UserConsent;

/// <summary>One step of the consent order. It has no work of its own and no time-out: it completes with its providers.</summary>
public abstract class QDConsentStepAbstract<M, C, S> : QDModuleAbstract<M, C, S>
    where M : Component, new()
    where C : QDModuleCallbacks, new()
    where S : QDModuleSettingsAbstract<S>
{
    protected override QDModule Parent => QDUserConsentManager.Instance;

    protected override void InitializeCallbacks() => InitWithoutTimer();

    protected override void InitializeModule() => InitializationComplete(true);

    /// <summary>
    /// The next step waits for this one, so it keeps its subscribers and completes even when it is switched off.
    /// </summary>
    protected override void SwitchOff() => Skip();
}
