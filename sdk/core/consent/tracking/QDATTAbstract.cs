/*
 * Ties a tracking provider to the ATT manager, whose Initialization and Show events drive it until
 * ClearInitialization unsubscribes both. Initialising leads straight to Request, which answers
 * true and completes the module.
 */
namespace Quenda.UserConsent.ATT;

/// <summary>A provider of the tracking prompt. Only iOS has one; this build is authorised without asking.</summary>
public abstract class QDATTAbstract<M, S> : QDModuleAbstract<M, QDATTCallbacks, S>
    where M : Component, new()
    where S : QDModuleSettingsAbstract<S>
{
    protected override QDModule Parent => QDATTManager.Instance;

    public void Show()
    {
        ShowATT();
        Callbacks.RaiseShow();
    }

    public void Request()
    {
        Log("Current platform : Android - No need for ATT");
        ATTAnswered(true);
    }

    protected abstract void ShowATT();

    protected void ATTAnswered(bool result)
    {
        // Must be set before completing: completion can start the GDPR step, whose providers read
        // this value to decide whether they may ask.
        QDATTManager.Instance.isATTCompliant = result;
        InitializationComplete(result);
    }

    protected override void InitializeCallbacks()
    {
        InitWithoutTimer();
        QDATTManager.Instance.Callbacks.Initialization += Initialize;
        QDATTManager.Instance.Callbacks.Show += Show;
    }

    protected override void InitializeModule() => Request();

    protected override void ClearInitialization()
    {
        QDATTManager.Instance.Callbacks.Initialization -= Initialize;
        QDATTManager.Instance.Callbacks.Show -= Show;
    }
}
