/*
 * Passes a unit's reports on to analytics and to the listeners on two hubs. The Trigger methods
 * without Impl in their name update the unit's state and then call the matching Impl method here.
 * All of these but the failed load go through Announce, which sends one analytics event and raises
 * the hub event twice, once on each hub. An override that leaves out the base call silences both
 * for that report.
 */
using Quenda.Analytics;

namespace Quenda.Mediation;

// What every format does with a report: tell analytics, then the module's hub, then the manager's. A format adds its own share.
public abstract partial class QDMediationAdAbstract<M, MP>
{
    public const string EVENT_LOADING_TIME = "AdLoadingTime";
    public const string EVENT_PARAM_TYPE = "type";
    public const string EVENT_PARAM_UNIT_ID = "unitId";
    public const string EVENT_PARAM_NETWORK = "network";
    public const string EVENT_PARAM_PLACEMENT = "placement";
    public const string EVENT_PARAM_TIME = "time";
    public const string EVENT_PARAM_LOAD_ITERATION = "loadIteration";

    /// <summary>A failed load has no network of its own to name.</summary>
    const string FailedLoadNetwork = "Max";

    protected abstract AdType AnalyticsType { get; }

    /// <summary>
    /// Needs a finished load, since the fields come from LoadedAdInfo. The iteration counts the
    /// loads that this unit has begun, so its first load sends 1.
    /// </summary>
    protected internal void SendLoadingTimeEvent(string eventID, float timeToLoad) => QDAnalytics.NewDesignEvent(eventID, new()
    {
        [EVENT_PARAM_TYPE] = LoadedAdInfo.AdFormat,
        [EVENT_PARAM_PLACEMENT] = LoadedAdInfo.Placement,
        [EVENT_PARAM_NETWORK] = LoadedAdInfo.NetworkName,
        [EVENT_PARAM_UNIT_ID] = LoadedAdInfo.AdUnitIdentifier,
        [EVENT_PARAM_TIME] = timeToLoad,
        [EVENT_PARAM_LOAD_ITERATION] = _adIteration,
    }, eventValue: 0);

    /// <summary>Sends the unit's own measurement of its last load, in seconds.</summary>
    protected void SendLoadingTimeEvent() => SendLoadingTimeEvent(EVENT_LOADING_TIME, _timeToLoad);

    protected virtual void TriggerLoadedEventImpl() => Announce(AdAction.Loaded, LoadedAdInfo, hub => hub.Loaded);

    protected virtual void TriggerDisplayedEventImpl() => Announce(AdAction.Show, ShowingAdInfo, hub => hub.Displayed);

    /// <summary>
    /// The show's callback is not answered here. A format that owes an answer on closing must give
    /// it in its override, because TriggerClosedEvent forgets the callback right afterwards.
    /// </summary>
    protected virtual void TriggerClosedEventImpl() => Announce(AdAction.Dismissed, ShowingAdInfo, hub => hub.Closed);

    protected virtual void TriggerClickedEventImpl() => Announce(AdAction.Clicked, ShowingAdInfo, hub => hub.Clicked);

    /// <summary>
    /// This event also takes the unit id, so an inner lambda fits it to the one-argument shape that
    /// Announce expects and does the null check itself.
    /// </summary>
    protected virtual void TriggerImpressionEventImpl() =>
        Announce(AdAction.Impression, ShowingAdInfo, hub => ad => hub.Impression?.Invoke(AdUnitId, ad));

    protected virtual void TriggerLoadFailedEventImpl()
    {
        // Sent under the same action as a failed display; the fixed placement name marks it as a
        // failed load.
        QDAnalytics.NewAdEvent(
            AdAction.FailedShow, AnalyticsType, FailedLoadNetwork, QDMediationManager.FAILED_LOAD_PLACEMENT_NAME);
        OnBothHubs(hub => hub.LoadFailed?.Invoke());
    }

    protected virtual void TriggerDisplayFailedEventImpl()
    {
        Announce(AdAction.FailedShow, ShowingAdInfo, hub => hub.DisplayFailed);
        // Comes after the hub listeners and before TriggerDisplayFailedEvent clears the callback.
        CurrentCallback?.Invoke(false);
    }

    /// <summary>
    /// Handlers get the unit's own info object. ShowingAdInfo is reused from show to show, so a
    /// handler that needs the values later must take them at once.
    /// </summary>
    private protected void Announce(AdAction action, QDAdInfo ad, Func<QDAdEvents, Action<QDAdInfo>?> listeners)
    {
        QDAnalytics.NewAdEvent(action, AnalyticsType, ad.NetworkName, ad.Placement);
        OnBothHubs(hub => listeners(hub)?.Invoke(ad));
    }

    void OnBothHubs(Action<QDAdEvents> raise)
    {
        raise(MediationInstance.Callbacks.Of(adType));
        raise(Manager.Callbacks.Of(adType));
    }
}
