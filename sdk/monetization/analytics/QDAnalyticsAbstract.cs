/*
 * Takes an event from the manager's bus or from a direct call and brings it to one service through
 * the abstract event methods. Every public Send method ends in the private Send, which logs and
 * drops the event in the editor, delivers it when the service is up, and otherwise pools it.
 * InitializeCallbacks subscribes to the bus and to the module's own OnInitialized, whose handler
 * SendAllPoolEvents replays the pool. A subclass supplies Init and the event methods.
 */
using System.Globalization;
using static Quenda.Analytics.QDAnalytics;

namespace Quenda.Analytics;

/// <summary>Carries events to one analytics service. Those that come before the service is up wait in a pool.</summary>
public abstract class QDAnalyticsAbstract<M, C, S> : QDModuleAbstract<M, C, S>
    where M : Component, new()
    where C : QDAnalyticsCallbacks, new()
    where S : QDModuleSettingsAbstract<S>
{
    static readonly LogWords ProgressionWords = new("Progression Event triggered : ", "Progression Event not sent in Editor: ");
    static readonly LogWords DesignWords = new("Design Event triggered : ", "Design Event not sent in Editor: ");
    static readonly LogWords AdWords = new("Ad Event triggered : ", "Ad Event not sent in Editor: ");

    /// <summary>
    /// Sends waiting for the service, in order of arrival.
    /// </summary>
    readonly List<Action> PoolEvents = [];
    /// <summary>
    /// Once set, it stays set: IsServiceUp is then false and Pool drops whatever it is given.
    /// </summary>
    bool isSwitchedOff;

    protected sealed override QDModule Parent => QDAnalyticsManager.Instance;

    /// <summary>Without the bus, a service gets only what is handed to it directly.</summary>
    protected virtual bool ListensToBus => true;

    /// <summary>A module that is switched off counts as initialised, but its service was never started.</summary>
    protected bool IsServiceUp => IsInitialized && !isSwitchedOff;

    public void SendProgressionEvent(LevelStatus status, string prog01, int score = NO_SCORE) =>
        SendProgression(status, [prog01], score);

    public void SendProgressionEvent(LevelStatus status, string prog01, string prog02, int score = NO_SCORE) =>
        SendProgression(status, [prog01, prog02], score);

    public void SendProgressionEvent(LevelStatus status, string prog01, string prog02, string prog03, int score = NO_SCORE) =>
        SendProgression(status, [prog01, prog02, prog03], score);

    /// <summary>
    /// The braces are part of the logged text: "shop:open" with 2 is logged as {shop:open ; 2}.
    /// </summary>
    public void SendDesignEventSimple(string eventId, float eventValue) =>
        Send(DesignWords, $"{{{eventId} ; {eventValue}}}", () =>
        {
            DesignEventSimple(eventId, eventValue);
            Callbacks.RaiseDesign(eventId, eventValue);
        });

    /// <summary>
    /// The log text is built now, but the dictionary itself is held until the send, so a caller
    /// must not change it while the event waits.
    /// </summary>
    public void SendDesignEventDictio(string eventId, Dictionary<string, object?> customFields, float eventValue = 0)
    {
        var fields = string.Concat(customFields.Select(field => $"\n{field.Key} : {field.Value} ;"));
        Send(DesignWords, $"{eventId} | value = {eventValue}{fields}", () =>
        {
            DesignEventDictio(eventId, customFields);
            Callbacks.RaiseDesign(eventId, customFields, eventValue);
        });
    }

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement) =>
        Send(AdWords, $"{{{adAction} ; {adType} ; {adSdkName} ; {adPlacement}}}", () =>
        {
            AdEvent(adAction, adType, adSdkName, adPlacement);
            Callbacks.RaiseAd(adAction, adType, adSdkName, adPlacement);
        });

    /// <summary>Keeps a send until the service is up.</summary>
    internal void Pool(Action send)
    {
        if (!isSwitchedOff)
            PoolEvents.Add(send);
    }

    /// <summary>A send that finds it is still too early may pool itself again; that one is kept.</summary>
    internal void SendAllPoolEvents(bool moduleInitialized)
    {
        // A false result leaves the pool as it is.
        if (!moduleInitialized)
            return;

        Log("Sending all pool events");
        // The loop runs over a copy because a send may pool itself again, and adding to a list
        // while it is enumerated throws. Clearing after the loop instead would lose those new
        // entries.
        var waiting = PoolEvents.ToArray();
        PoolEvents.Clear();
        foreach (var send in waiting)
            send();
    }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on a device that writes decimals with a comma; null
    /// becomes an empty string.
    /// </summary>
    protected static string TextOf(object? fieldValue) => Convert.ToString(fieldValue, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The id under which an ad event goes to a service that has no word for it.</summary>
    protected static string AdEventId(AdAction action, AdType type, string placement) =>
        CreateEventId($"Ad{action}", $"{type}", placement);

    /// <summary>Starts the service, and ends, now or later, by reporting the result.</summary>
    protected abstract void Init();

    /// <param name="parts">One, two or three.</param>
    protected abstract void ProgressionEvent(LevelStatus levelStatus, string[] parts, int score);

    protected abstract void DesignEventSimple(string eventId, float eventValue);

    protected abstract void DesignEventDictio(string eventId, Dictionary<string, object?> customFields);

    protected abstract void AdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement);

    protected void EventReceived(string eventName, bool eventReceived) => Callbacks.RaiseEventReceived(eventName, eventReceived);

    protected override void InitializeCallbacks()
    {
        // This is the manager's Callbacks, whereas the bare name Callbacks below is this module's
        // own.
        var bus = QDAnalytics.Callbacks;
        bus.Initialization += Initialize;
        Callbacks.OnInitialized += SendAllPoolEvents;
        if (!ListensToBus)
            return;

        // The three handlers share one name; the delegate type of each event picks the overload
        // with the matching number of parts.
        bus.OnSendProgressionEvent01 += SendProgressionEvent;
        bus.OnSendProgressionEvent02 += SendProgressionEvent;
        bus.OnSendProgressionEvent03 += SendProgressionEvent;
        bus.OnSendDesignEventSimple += SendDesignEventSimple;
        bus.OnSendDesignEventDictio += SendDesignEventDictio;
        bus.OnSendAdEvent += SendAdEvent;
    }

    protected sealed override void InitializeModule() => Init();

    protected override void ClearInitialization()
    {
        // Must mirror InitializeCallbacks. The removals need no ListensToBus test, since removing
        // a handler that was never added does nothing.
        var bus = QDAnalytics.Callbacks;
        bus.Initialization -= Initialize;
        Callbacks.OnInitialized -= SendAllPoolEvents;
        bus.OnSendProgressionEvent01 -= SendProgressionEvent;
        bus.OnSendProgressionEvent02 -= SendProgressionEvent;
        bus.OnSendProgressionEvent03 -= SendProgressionEvent;
        bus.OnSendDesignEventSimple -= SendDesignEventSimple;
        bus.OnSendDesignEventDictio -= SendDesignEventDictio;
        bus.OnSendAdEvent -= SendAdEvent;
    }

    protected override void SwitchOff()
    {
        // Set before the base call, so that whatever the base sets off already finds the service
        // down and the pool closed.
        isSwitchedOff = true;
        PoolEvents.Clear();
        base.SwitchOff();
    }

    /// <summary>
    /// The service is called first and the module's own callbacks after it, so listeners hear of an
    /// event only once the service call has returned without an exception. Design and ad events
    /// keep the same order.
    /// </summary>
    void SendProgression(LevelStatus status, string[] parts, int score) =>
        Send(ProgressionWords, $"{{ {status} ; {string.Join(" ; ", parts)} ; {score}}}", () =>
        {
            ProgressionEvent(status, parts, score);
            Callbacks.RaiseProgression(status, parts, score);
        });

    /// <summary>
    /// The description is made by the caller, so a replayed event logs the text it had when it was
    /// first sent.
    /// </summary>
    void Send(LogWords words, string description, Action send)
    {
        if (App.IsEditor)
        {
            LogWarning(words.Withheld + description);
        }
        else if (IsServiceUp)
        {
            Log(words.Sent + description);
            send();
        }
        else
        {
            // Pools a repeat of this whole method, not the bare send, so the state is tested again
            // at replay and the log line appears only when the event really goes out. A
            // switched-off module lands here too, and Pool then discards the event.
            Pool(() => Send(words, description, send));
        }
    }

    /// <summary>
    /// Withheld is the prefix for the editor, where an event is logged but not sent.
    /// </summary>
    readonly record struct LogWords(string Sent, string Withheld);
}
