/*
 * Gives in-game ad providers a shared way to report an ad's life. A provider calls the public Ad
 * methods; each logs, then raises the matching event on the provider's own callbacks and on the
 * shared ones of QDIGAds. Loads and failures also update the manager's AdsReady table, and
 * impressions and clicks are sent to analytics. Initialization follows the shared Initialization
 * event.
 */
using Quenda.Analytics;

namespace Quenda.Monetization.InGameAds;

/// <summary>The base of a provider of in-game ads, which tells it what becomes of each ad.</summary>
public abstract class QDIGAdAbstract<T, S> : QDModuleAbstract<T, QDIGAdsCallbacks, S>
    where T : Component, new()
    where S : QDModuleSettingsAbstract<S>
{
    public const string EVENT_ID_AD_IMPRESSION = "InGameAdImpression";
    public const string EVENT_ID_AD_CLICKED = "InGameAdClicked";
    public const string EVENT_PARAM_MODULE = "module";

    protected sealed override QDModule Parent => QDIGAdsManager.Instance;

    /// <summary>
    /// A player for whom in-game ads are switched off never needs the provider, whatever the base
    /// decides.
    /// </summary>
    public override bool MustBeInitialized() => base.MustBeInitialized() && !QuendaSDK.IsNoAd(QDAdType.INGAMEADS);

    public void AdDisplayed() => Announce("Ad displayed", events => events.RaiseDisplayed());

    public void AdLoaded(int placementId)
    {
        // The table changes before the event is raised, so a handler that asks whether the
        // placement has an ad gets the new answer.
        ChangeLoadedState(placementId, true);
        Announce("Ad loaded", events => events.RaiseLoaded(placementId));
    }

    public void AdRequestFailed(int placementId)
    {
        ChangeLoadedState(placementId, false);
        Announce("Ad request failed", events => events.RaiseRequestFailed(placementId));
    }

    public void AdImpressionValidated()
    {
        Announce("Ad impression validated", events => events.RaiseImpressionValidated());
        SendDesignEvent(EVENT_ID_AD_IMPRESSION);
    }

    public void AdCompleted() => Announce("Ad completed", events => events.RaiseCompleted());

    public void AdClicked()
    {
        Announce("Ad clicked", events => events.RaiseClicked());
        SendDesignEvent(EVENT_ID_AD_CLICKED);
    }

    protected static void ChangeLoadedState(int placementID, bool loaded) =>
        QDIGAdsManager.Instance.AdsReady[placementID] = loaded;

    protected override void InitializeCallbacks() => QDIGAds.Callbacks.Initialization += Initialize;

    protected override void ClearInitialization() => QDIGAds.Callbacks.Initialization -= Initialize;

    void Announce(string logLine, Action<QDIGAdsCallbacks> raise)
    {
        Log(logLine);
        raise(Callbacks);
        raise(QDIGAds.Callbacks);
    }

    /// <summary>
    /// The providers share the event ids, so the module parameter is what tells them apart.
    /// </summary>
    void SendDesignEvent(string eventId) =>
        QDAnalytics.NewDesignEvent(eventId, new Dictionary<string, object?> { [EVENT_PARAM_MODULE] = EventName });
}
