using Quenda.Analytics;

namespace Quenda.Mediation;

/// <summary>The medium rectangle. Asked for before it has loaded, it stays asked for until it is hidden.</summary>
public abstract class QDMediationAdMrecAbstract<M, MP> : QDMediationAdViewAbstract<M, MP>
    where M : QDMediationAdMrecAbstract<M, MP>, new()
    where MP : QDSingleton<MP>, IQDMediationModule, new()
{
    public sealed override QDAdType adType => QDAdType.MREC;

    protected sealed override AdType AnalyticsType => AdType.MREC;

    /// <summary>Loads a new ad now and restarts the time to the next one.</summary>
    public abstract void UpdateAutoRefresh();

    protected override void ShowImpl()
    {
        if (IsViewAsked)
            return;

        ShowAd();
        IsViewAsked = true;
        if (IsViewLoaded)
            TriggerDisplayedEvent(ShowingAdInfo);
    }

    protected override void TriggerDisplayedEventImpl()
    {
        base.TriggerDisplayedEventImpl();
        CurrentCallback?.Invoke(true);
    }

    protected override void TriggerDisplayFailedEventImpl()
    {
        CurrentCallback?.Invoke(false);
        IsViewLoaded = false;
        QDAnalytics.NewAdEvent(AdAction.FailedShow, AnalyticsType, ShowingAdInfo.NetworkName, ShowingAdInfo.Placement);
    }
}
