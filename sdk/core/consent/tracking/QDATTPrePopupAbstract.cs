namespace Quenda.UserConsent.ATTPrePopup;

/// <summary>
/// A provider of the popup that explains the tracking prompt. With no prompt in this build, it accepts at once.
/// </summary>
public abstract class QDATTPrePopupAbstract<M, S> : QDModuleAbstract<M, QDModuleCallbacks, S>
    where M : Component, new()
    where S : QDModuleSettingsAbstract<S>
{
    protected override QDModule Parent => QDATTPrePopupManager.Instance;

    public abstract void Show();

    protected void PrePopupAccepted() => InitializationComplete(true);

    protected override void InitializeCallbacks()
    {
        InitWithoutTimer();
        QDATTPrePopupManager.Instance.Callbacks.Initialization += Initialize;
    }

    protected override void InitializeModule()
    {
        Log("Current platform : Android - No need for ATT PrePopup");
        PrePopupAccepted();
    }

    protected override void ClearInitialization() => QDATTPrePopupManager.Instance.Callbacks.Initialization -= Initialize;
}
