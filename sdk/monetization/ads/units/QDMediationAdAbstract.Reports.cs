/*
 * Turns what the network reports about an ad into the unit's state and events. Reports that carry
 * an info are matched by unit id; the others count only if this unit has begun a load or a show,
 * as the report requires. State changes come before the listeners are told, so a listener that
 * questions the unit sees the new state. The Impl methods then inform analytics and the hubs, and
 * the unit's own events, where a report has one, come last.
 */
namespace Quenda.Mediation;

// Each report of the network runs in one order: the unit's state, the log, the format's share, the container.
public abstract partial class QDMediationAdAbstract<M, MP>
{
    bool _isShowing;

    public event Action<IQDMediationAd>? OnAdLoaded;

    public event Action<IQDMediationAd>? OnAdLoadFailed;

    public event Action<IQDMediationAd>? OnAdClosed;

    public event Action<IQDMediationAd>? OnAdDisplayFailed;

    /// <summary>Until then, no report about a show can be meant for this unit.</summary>
    protected bool WasEverAskedToShow => IsOwn(ShowingAdInfo);

    public bool IsShowing() => _isShowing;

    protected internal void TriggerLoadedEvent(QDAdInfo info)
    {
        if (!IsOwn(info))
            return;

        (_interrupted, _isLoading) = (true, false);
        LoadedAdInfo.Set(info);
        LoadedAdInfo.Placement = QDMediationManager.DEFAULT_PLACEMENT_NAME;
        // The field holds the start time during a load and the duration after it: begun at 12.0
        // and loaded at 15.5, it becomes 3.5.
        _timeToLoad = GameTime.Now - _timeToLoad;
        LogReport("Ad Loaded: ", LoadedAdInfo);
        TriggerLoadedEventImpl();
        OnAdLoaded?.Invoke(this);
    }

    protected internal void TriggerLoadFailedEvent()
    {
        // BeginLoad writes the unit's id into LoadedAdInfo, so a failure reported before the first
        // load is dropped. If the load had already timed out, OnAdLoadFailed is raised a second
        // time for it.
        if (!IsOwn(LoadedAdInfo))
            return;

        (_interrupted, _isLoading) = (true, false);
        LogReport("Ad Failed to load: ", LoadedAdInfo);
        TriggerLoadFailedEventImpl();
        OnAdLoadFailed?.Invoke(this);
    }

    protected internal void TriggerDisplayedEvent(QDAdInfo? info)
    {
        if (!IsOwn(info))
            return;

        // From here until the closing, Manager.IsAdShowing turns away other shows of this type.
        _isShowing = true;
        LogReport("Ad Displayed: ", ShowingAdInfo);
        TriggerDisplayedEventImpl();
    }

    protected internal void TriggerDisplayFailedEvent()
    {
        if (!WasEverAskedToShow)
            return;

        // Asks for a replacement before anyone hears of the failure. The load renews LoadedAdInfo
        // only, so ShowingAdInfo still describes the ad that failed.
        Load();
        LogReport("Ad Failed to display: ", ShowingAdInfo);
        TriggerDisplayFailedEventImpl();
        // Cleared only now, because the Impl method above answers it with false.
        CurrentCallback = null;
        OnAdDisplayFailed?.Invoke(this);
    }

    /// <summary>The totals are stored first, so that whoever hears of the impression finds it counted.</summary>
    protected internal void TriggerImpressionEvent(QDAdInfo? info)
    {
        if (info is null || !IsOwn(info))
            return;

        // Kept aside and put back, so that the placement asked for in Show outlasts the network's
        // info.
        var placement = ShowingAdInfo.Placement;
        ShowingAdInfo.Set(info);
        ShowingAdInfo.Placement = placement;
        LogReport("Ad Impression validated: ", ShowingAdInfo);
        QDMediationLtvTracker.SaveImpressionRevenue(info);
        QDMediationImpressionCounter.IncrementCount(adType);
        TriggerImpressionEventImpl();
    }

    protected internal void TriggerClickedEvent()
    {
        if (!WasEverAskedToShow)
            return;

        LogReport("Ad Clicked: ", ShowingAdInfo);
        TriggerClickedEventImpl();
    }

    protected internal void TriggerClosedEvent()
    {
        if (!WasEverAskedToShow)
            return;

        // Cleared before the listeners run, so one of them can show another ad of this type at
        // once.
        _isShowing = false;
        LogReport("Ad Closed: ", ShowingAdInfo);
        TriggerClosedEventImpl();
        CurrentCallback = null;
        OnAdClosed?.Invoke(this);
    }

    /// <summary>
    /// A null info has no id, so it does not match a unit that has one.
    /// </summary>
    bool IsOwn(QDAdInfo? info) => info?.AdUnitIdentifier == AdUnitId;

    void LogReport(string report, QDAdInfo ad) =>
        MediationInstance.Log($"{report}{adType} ({ad.Placement}-{ad.AdUnitIdentifier})");
}
