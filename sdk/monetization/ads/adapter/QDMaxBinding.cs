namespace Quenda.Mediation.ApplovinMax;

/// <summary>Turns the network's events into a unit's reports, the same way for every format.</summary>
static class QDMaxBinding
{
    public static void ListenTo<M>(this QDMediationAdAbstract<M, QDMax> unit, IAdChannel ads)
        where M : QDMediationAdAbstract<M, QDMax>, new()
    {
        ads.Loaded += unit.OnlyOwn<AdDetails>(ad =>
        {
            unit.TriggerLoadedEvent(QDMax.QDAdInfo(ad));
            unit.SendLoadingTimeEvent(QDMax.MAX_EVENT_LOADING_TIME, ad.LatencyMillis);
        });
        ads.LoadFailed += unit.OnlyOwn<AdError>(_ => unit.TriggerLoadFailedEvent());
        ads.Clicked += unit.OnlyOwn<AdDetails>(_ => unit.TriggerClickedEvent());
        ads.RevenuePaid += unit.OnlyOwn<AdDetails>(ad => unit.TriggerImpressionEvent(QDMax.QDAdInfo(ad)));
        if (ads is not IFullScreenAds fullScreen)
            return;

        fullScreen.Displayed += unit.OnlyOwn<AdDetails>(ad => unit.TriggerDisplayedEvent(QDMax.QDAdInfo(ad)));
        fullScreen.DisplayFailed += unit.OnlyOwn<AdError>(_ => unit.TriggerDisplayFailedEvent());
        fullScreen.Hidden += unit.OnlyOwn<AdDetails>(_ => unit.TriggerClosedEvent());
    }

    /// <summary>The network tells every listener of a format about every unit.</summary>
    public static Action<string, T> OnlyOwn<T>(this IQDMediationAd unit, Action<T> handler) => (unitId, report) =>
    {
        if (unitId == unit.AdUnitId)
            handler(report);
    };

    public static void ShowAt(this IAdViews views, string unitId, string placement)
    {
        views.SetPlacement(unitId, placement);
        views.Show(unitId);
    }

    /// <summary>A view takes a load by hand only while it is not refreshing by itself.</summary>
    public static void Reload(this IAdViews views, string unitId)
    {
        views.SetAutoRefresh(unitId, false);
        views.Load(unitId);
        views.SetAutoRefresh(unitId, true);
    }
}
