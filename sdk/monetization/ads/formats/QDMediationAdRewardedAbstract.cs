using Quenda.Analytics;

namespace Quenda.Mediation;

/// <summary>Remembers whether the network granted the reward, and tells the caller when the ad closes.</summary>
public abstract class QDMediationAdRewardedAbstract<M, MP> : QDMediationAdAbstract<M, MP>
    where M : QDMediationAdRewardedAbstract<M, MP>, new()
    where MP : QDSingleton<MP>, IQDMediationModule, new()
{
    bool hasBeenRewarded;

    public sealed override QDAdType adType => QDAdType.Rewarded;

    protected sealed override AdType AnalyticsType => AdType.RewardedVideo;

    protected abstract void ShowAd();

    protected void TriggerRewardEvent()
    {
        if (!WasEverAskedToShow)
            return;

        MediationInstance.Log($"Reward Received for {ShowingAdInfo.AdUnitIdentifier} - {ShowingAdInfo.Placement}");
        Announce(AdAction.RewardReceived, ShowingAdInfo, hub => hub.Rewarded);
        hasBeenRewarded = true;
    }

    // "Succeeded" says that the network took the request, not that the ad was watched.
    protected override void ShowImpl() => ShowOrReport(() =>
    {
        ShowAd();
        QDAnalytics.NewDesignEvent($"Rewarded{ShowingAdInfo.Placement}:succeeded");
    }, $"RewardedError{ShowingAdInfo.Placement}:UserQuitBeforeEndingAd");

    protected override void TriggerLoadedEventImpl()
    {
        base.TriggerLoadedEventImpl();
        hasBeenRewarded = false;
    }

    protected override void TriggerClosedEventImpl()
    {
        base.TriggerClosedEventImpl();
        CurrentCallback?.Invoke(hasBeenRewarded);
    }
}
