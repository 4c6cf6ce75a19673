/*
 * Connects the banner and medium rectangle units to the network's view channels. ListenTo binds
 * display events for IFullScreenAds only, so for views the format base classes raise the displayed
 * report themselves when they show one.
 */
namespace Quenda.Mediation.ApplovinMax;

public sealed class QDMediationMaxBannerAd : QDMediationAdBannerAbstract<QDMediationMaxBannerAd, QDMax>
{
    bool _isCreated;

    static IAdViews Views => QDMax.Network.Banners;

    public override void InitializeCallbacks()
    {
        this.ListenTo(Views);
        Views.LoadFailed += this.OnlyOwn<AdError>(error => MediationInstance.LogWarning(error.Message));
    }

    protected override void LoadAd()
    {
        // Only the first load creates the view; later ones reuse it through Reload.
        if (_isCreated)
        {
            Views.Reload(AdUnitId);
            return;
        }

        Views.Create(AdUnitId, MediationInstance.Settings.BannerPosition);
        Views.SetBackground(AdUnitId, MediationInstance.Settings.BannerBackgroundColor);
        _isCreated = true;
    }

    protected override void ShowAd() => Views.ShowAt(AdUnitId, ShowingAdInfo.Placement);

    protected override void HideAd() => Views.Hide(AdUnitId);
}

public sealed class QDMediationMaxMrecAd : QDMediationAdMrecAbstract<QDMediationMaxMrecAd, QDMax>
{
    static IAdViews Views => QDMax.Network.Rectangles;

    public override void InitializeCallbacks() => this.ListenTo(Views);

    public override void UpdateAutoRefresh() => Views.Reload(AdUnitId);

    /// <summary>
    /// Loading here means creating the view, at a fixed position, whereas UpdateAutoRefresh reloads
    /// the one that exists.
    /// </summary>
    protected override void LoadImpl() => Views.Create(AdUnitId, AdPosition.Center);

    protected override void ShowAd() => Views.ShowAt(AdUnitId, ShowingAdInfo.Placement);

    protected override void HideAd() => Views.Hide(AdUnitId);
}
