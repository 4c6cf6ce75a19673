/*
 * Connects the rewarded, interstitial and app-open units to their network channels. Their callback
 * set-up binds the channel's events through ListenTo and adds what that leaves out; loads and
 * shows then go out by AdUnitId, and their results come back as those events.
 */
namespace Quenda.Mediation.ApplovinMax;

public sealed class QDMediationMaxRewardedAd : QDMediationAdRewardedAbstract<QDMediationMaxRewardedAd, QDMax>
{
    static IFullScreenAds Ads => QDMax.Network.Rewarded;

    public override void InitializeCallbacks()
    {
        this.ListenTo(Ads);
        // ListenTo does not cover rewards. This one has to arrive before Hidden to count, because
        // closing hands the caller the reward state of that moment.
        Ads.RewardEarned += this.OnlyOwn<AdDetails>(_ => TriggerRewardEvent());
    }

    public override bool IsReady() => Ads.IsReady(AdUnitId);

    protected override void LoadImpl() => Ads.Load(AdUnitId);

    protected override void ShowAd() => Ads.Show(AdUnitId, ShowingAdInfo.Placement);
}

public sealed class QDMediationMaxInterstitialAd : QDMediationAdInterstitialAbstract<QDMediationMaxInterstitialAd, QDMax>
{
    static IFullScreenAds Ads => QDMax.Network.Interstitials;

    public override void InitializeCallbacks()
    {
        this.ListenTo(Ads);
        // Not filtered by OnlyOwn, so with units A and B, revenue for A makes B log the mismatch.
        Ads.RevenuePaid += (unitId, _) =>
        {
            if (unitId != AdUnitId)
                MediationInstance.Log($"Not the same ids : {unitId} - {AdUnitId}");
        };
    }

    public override bool IsReady() => Ads.IsReady(AdUnitId);

    protected override void LoadImpl() => Ads.Load(AdUnitId);

    protected override void ShowAd(string placementName) => Ads.Show(AdUnitId, placementName);
}

public sealed class QDMediationMaxAppOpenAd : QDMediationAdAppOpenAbstract<QDMediationMaxAppOpenAd, QDMax>
{
    static IFullScreenAds Ads => QDMax.Network.AppOpen;

    public override bool IsReady() => !AreAdsRemoved && Ads.IsReady(AdUnitId);

    protected override void InitializeCallbacksImpl()
    {
        this.ListenTo(Ads);
        // ListenTo passes the failure on without its error, so the details are logged here.
        Ads.DisplayFailed += this.OnlyOwn<AdError>(error => MediationInstance.Log(error.ToString()));
    }

    protected override void LoadImpl() => Ads.Load(AdUnitId);

    protected override void ShowAd() => Ads.Show(AdUnitId);
}
