using Quenda.UserConsent;

namespace Quenda.Monetization;

/// <summary>
/// A branch of the module tree that must wait for consent. It has no work of its own but to start its children.
/// </summary>
public abstract class QDConsentedManager<M, C, S> : QDModuleAbstract<M, C, S>
    where M : Component, new()
    where C : QDModuleCallbacks, new()
    where S : QDModuleSettingsAbstract<S>
{
    protected sealed override QDModule Parent => QDCore.Instance;

    protected override void InitializeCallbacks() => QDUserConsent.OnComplete += Initialize;

    protected sealed override void InitializeModule() => InitializationComplete(true);

    protected override void ClearInitialization() => QDUserConsent.OnComplete -= Initialize;
}
