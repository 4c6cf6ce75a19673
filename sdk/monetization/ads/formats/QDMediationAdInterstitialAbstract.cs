/*
 * Starts an interstitial through ShowOrReport and answers the caller's callback once the ad has
 * closed.
 */
using Quenda.Analytics;

namespace Quenda.Mediation;

/// <summary>The caller hears true when the ad closes, however little of it was watched.</summary>
public abstract class QDMediationAdInterstitialAbstract<M, MP> : QDMediationAdAbstract<M, MP>
    where M : QDMediationAdInterstitialAbstract<M, MP>, new()
    where MP : QDSingleton<MP>, IQDMediationModule, new()
{
    public sealed override QDAdType adType => QDAdType.Interstitial;

    protected sealed override AdType AnalyticsType => AdType.Interstitial;

    protected abstract void ShowAd(string placementName);

    protected override void ShowImpl() => ShowOrReport(() => ShowAd(ShowingAdInfo.Placement), "Error:UserQuitBeforeEndingAd");

    protected override void TriggerClosedEventImpl()
    {
        // The base handling comes first, so a callback that asks for another ad runs after it.
        base.TriggerClosedEventImpl();
        CurrentCallback?.Invoke(true);
    }
}
