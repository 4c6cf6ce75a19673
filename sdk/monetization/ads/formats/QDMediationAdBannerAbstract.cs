/*
 * Shows a banner at once if its view is loaded, and otherwise subscribes to the manager's loaded
 * event to try again. IsViewAsked blocks repeated shows, and SetShowOnceLoaded is the one place
 * that adds or removes the subscription.
 */
using Quenda.Analytics;

namespace Quenda.Mediation;

/// <summary>The one format that waits for its load in order to show.</summary>
public abstract class QDMediationAdBannerAbstract<M, MP> : QDMediationAdViewAbstract<M, MP>
    where M : QDMediationAdBannerAbstract<M, MP>, new()
    where MP : QDSingleton<MP>, IQDMediationModule, new()
{
    public sealed override QDAdType adType => QDAdType.Banner;

    protected sealed override AdType AnalyticsType => AdType.Banner;

    protected abstract void LoadAd();

    protected override void LoadImpl()
    {
        // Set before LoadAd, so that a load which finishes at once is not missed.
        SetShowOnceLoaded(_isShowRequested);
        LoadAd();
    }

    protected override void ShowImpl()
    {
        if (IsShowing())
            MediationInstance.Log("Banner is already showing !");
        if (IsViewAsked)
            MediationInstance.Log("Banner is already asked !");
        if (IsShowing() || IsViewAsked)
            return;

        IsViewAsked = true;
        if (IsViewLoaded)
        {
            ShowAd();
            TriggerDisplayedEvent(ShowingAdInfo);
        }

        SetShowOnceLoaded(!IsViewLoaded);
    }

    protected override void HideImpl()
    {
        // Otherwise the next load would bring a hidden banner back.
        SetShowOnceLoaded(false);
        base.HideImpl();
    }

    protected override void TriggerDisplayFailedEventImpl() { }

    void SetShowOnceLoaded(bool wanted)
    {
        // Removing first keeps the subscription single.
        Manager.Callbacks.OnBannerAdLoaded -= ShowOnceLoaded;
        if (!wanted)
            return;
        MediationInstance.Log("Subscribe to banner loaded event");
        Manager.Callbacks.OnBannerAdLoaded += ShowOnceLoaded;
    }

    void ShowOnceLoaded(QDAdInfo loaded)
    {
        // If this stayed true, ShowImpl would return at its guard. Should the view still not be
        // loaded, ShowImpl subscribes once more.
        IsViewAsked = false;
        Show(ShowingAdInfo.Placement, CurrentCallback);
    }
}
