/*
 * Carries show requests and new answers for the GDPR step: raising Show on the manager's instance
 * runs the subscribed providers, while a provider raises its own afterwards.
 */
namespace Quenda.UserConsent.GDPR;

public sealed class QDGdprCallbacks : QDModuleCallbacks
{
    public event Action? Show;

    /// <summary>Keeps its subscribers when the others are cleared.</summary>
    public event Action<QDGDPRStatus>? OnConsentUpdated;

    public override void Clear()
    {
        base.Clear();
        Show = null;
    }

    internal void RaiseShow() => Show?.Invoke();

    internal void RaiseOnConsentUpdated(QDGDPRStatus status) => OnConsentUpdated?.Invoke(status);
}
