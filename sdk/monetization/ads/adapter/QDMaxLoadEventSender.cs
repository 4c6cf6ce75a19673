/*
 * Reports ad loads, successful or failed, as groups of analytics events. Initialize subscribes to
 * the channels of all formats straight away and decides later, when the remote configuration is
 * ready, whether to stay subscribed. Both handlers pass through SendLoad, which sends the outcome,
 * the waterfall and three events per network attempt, all ending in the same id. The FieldsOf
 * methods turn the network's objects into the values to send.
 */
using Quenda.Analytics;
using Quenda.Analytics.FirebaseA;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Quenda.Mediation.ApplovinMax;

/// <summary>
/// When a remote switch asks for it, tells the backend's analytics whom each load asked and what they answered.
/// </summary>
public sealed class QDMaxLoadEventSender : Singleton<QDMaxLoadEventSender>
{
    public const string RC_SEND_MAX_LOADING_EVENTS = "SendMaxLoadingEvents";
    public const string EVENT_AD_LOADED = "MaxLoad";
    public const string EVENT_LOAD_ERROR = "MaxLoadError";
    public const string EVENT_WATERFALL_INFO = "Wf";
    public const string EVENT_NETWORK_INFO = "Nw";
    public const string EVENT_CREDENTIALS = "Cr";
    public const string EVENT_ERROR_INFO = "Er";

    public void Initialize()
    {
        // With this default the reports stop once the configuration is ready, unless it sets the
        // value to 1.
        QDRemoteConfig.AddDefaultValue(RC_SEND_MAX_LOADING_EVENTS, 0);
        foreach (var channel in QDMax.Channels)
        {
            // Subscribed before the switch is known, so that loads finishing before the
            // configuration arrives are reported too.
            channel.Loaded += SendAdLoadedEvent;
            channel.LoadFailed += SendAdLoadFailedEvent;
        }

        QDRemoteConfig.Callbacks.OnInitialized += _ =>
        {
            if (QDRemoteConfig.GetIntValue(RC_SEND_MAX_LOADING_EVENTS) != 1)
                StopSendingEvents();
        };
    }

    /// <summary>
    /// Reports stay off afterwards unless Initialize runs again.
    /// </summary>
    public void StopSendingEvents()
    {
        foreach (var channel in QDMax.Channels)
        {
            channel.Loaded -= SendAdLoadedEvent;
            channel.LoadFailed -= SendAdLoadFailedEvent;
        }
    }

    public void SendAdLoadedEvent(string adUnitId, AdDetails? ad)
    {
        var identity = string.Concat(
            ad?.Placement, ad?.Revenue, ad?.Network, ad?.UnitId, ad?.Format, ad?.NetworkPlacement, ad?.CreativeId,
            ad?.RevenuePrecision, ad?.Buyer);
        SendLoad(EVENT_AD_LOADED, FieldsOf(ad), ad?.Waterfall, identity);
    }

    public void SendAdLoadFailedEvent(string adUnitId, AdError? error)
    {
        // The unit id comes from the event's own argument, since none is read from the error.
        var identity = string.Concat(
            adUnitId, error?.Code, error?.Message, error?.LoadFailureInfo, error?.SupplierCode, error?.SupplierMessage);
        SendLoad(EVENT_LOAD_ERROR, FieldsOf(error), error?.Waterfall, identity);
    }

    /// <param name="identity">With the waterfall and the time, it makes the id that ties one load's events together.</param>
    static void SendLoad(string kind, Fields outcome, AdWaterfall? waterfall, string identity)
    {
        try
        {
            // Made once and shared by the events below; reading the clock again for each would
            // give them different ids.
            var id = QDAPIHelpers.CreateUniqueId(identity + waterfall?.Name + WallClock.Now);
            Send(outcome);
            Send(FieldsOf(waterfall), EVENT_WATERFALL_INFO);
            // Attempts are numbered from 0. With two of them the paths run from MaxLoad, Wf, Nw0
            // to MaxLoad, Wf, Nw1, Er, and the load sends 2 + 2 * 3 = 8 events. Without a
            // waterfall only the first two go out.
            foreach (var (place, attempt) in (waterfall?.Attempts ?? []).Index())
            {
                Send(FieldsOf(attempt), EVENT_WATERFALL_INFO, EVENT_NETWORK_INFO + place);
                Send(new(attempt.Credentials), EVENT_WATERFALL_INFO, EVENT_NETWORK_INFO + place, EVENT_CREDENTIALS);
                // An attempt without an error still sends this event, with null values.
                Send(FieldsOf(attempt.Error), EVENT_WATERFALL_INFO, EVENT_NETWORK_INFO + place, EVENT_ERROR_INFO);
            }

            void Send(Fields fields, params string[] path) =>
                QDFireBase.Instance.SendDesignEventDictio(QDAnalytics.CreateEventId([kind, .. path, id]), fields);
        }
        catch (Exception exception)
        {
            // Caught here so that a failure in reporting does not reach the network's event and
            // its other listeners; the rest of this load's events are not sent.
            Log.Error($"[MAX EVENT LOADER]{exception}");
        }
    }

    /// <summary>
    /// A null ad gives the same keys with null values.
    /// </summary>
    static Fields FieldsOf(AdDetails? ad) => new()
    {
        ["placement"] = ad?.Placement,
        ["revenue"] = ad?.Revenue,
        ["networkName"] = ad?.Network,
        ["adUnitId"] = ad?.UnitId,
        ["adFormat"] = ad?.Format,
        ["networkPlacement"] = ad?.NetworkPlacement,
        ["creativeId"] = ad?.CreativeId,
        ["precision"] = ad?.RevenuePrecision,
        ["dspName"] = ad?.Buyer,
    };

    static Fields FieldsOf(AdWaterfall? waterfall) => new()
    {
        ["name"] = waterfall?.Name,
        ["testName"] = waterfall?.TestName,
        ["latency"] = waterfall?.LatencyMillis,
    };

    static Fields FieldsOf(AdAttempt attempt) => new()
    {
        ["name"] = attempt.Supplier?.Name,
        ["adapterVersion"] = attempt.Supplier?.AdapterVersion,
        ["sdkVersion"] = attempt.Supplier?.SdkVersion,
        ["adapterClassName"] = attempt.Supplier?.Adapter,
        ["adLoadState"] = attempt.State,
        ["isBidding"] = attempt.IsBidding,
        ["latency"] = attempt.LatencyMillis,
    };

    static Fields FieldsOf(AdError? error) => new()
    {
        ["code"] = error?.Code,
        ["message"] = error?.Message,
        ["adLoadFailureInfo"] = error?.LoadFailureInfo,
        ["mediatedNetworkErrorCode"] = error?.SupplierCode,
        ["mediatedNetworkErrorMessage"] = error?.SupplierMessage,
    };
}
