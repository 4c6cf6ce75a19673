/*
 * Holds the events of in-game ads, both for a single provider and, through QDIGAds, for all of
 * them together. QDIGAdAbstract raises them, and raising one without subscribers does nothing.
 */
namespace Quenda.Monetization.InGameAds;

public sealed class QDIGAdsCallbacks : QDModuleCallbacks
{
    public event Action? OnAdDisplayed;

    /// <summary>Carries the placement id.</summary>
    public event Action<int>? OnAdLoaded;

    /// <summary>Carries the placement id.</summary>
    public event Action<int>? OnAdRequestFailed;

    public event Action? OnAdImpressionValidated;

    public event Action? OnAdClicked;

    public event Action? OnAdCompleted;

    /// <summary>
    /// Drops the subscribers as well as what the base clears. An event added to this class needs
    /// its own null here, or its handlers would outlive the clearing.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        (OnAdDisplayed, OnAdLoaded, OnAdRequestFailed) = (null, null, null);
        (OnAdImpressionValidated, OnAdClicked, OnAdCompleted) = (null, null, null);
    }

    internal void RaiseDisplayed() => OnAdDisplayed?.Invoke();

    internal void RaiseLoaded(int placementId) => OnAdLoaded?.Invoke(placementId);

    internal void RaiseRequestFailed(int placementId) => OnAdRequestFailed?.Invoke(placementId);

    internal void RaiseImpressionValidated() => OnAdImpressionValidated?.Invoke();

    internal void RaiseClicked() => OnAdClicked?.Invoke();

    internal void RaiseCompleted() => OnAdCompleted?.Invoke();
}
