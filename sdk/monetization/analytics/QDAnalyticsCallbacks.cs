/*
 * Holds one event for each shape of analytics event, with internal Raise methods that invoke them.
 * On the manager's instance the handlers are the services' Send methods; on a service's instance
 * they are whoever wants to know what was delivered. Raising with no subscriber does nothing, and
 * the event is not kept for later ones.
 */
namespace Quenda.Analytics;

/// <summary>The manager's is the bus that the services listen to; a service's own tells what that service has sent.</summary>
public class QDAnalyticsCallbacks : QDModuleCallbacks
{
    public event Action<LevelStatus, string, int>? OnSendProgressionEvent01;

    public event Action<LevelStatus, string, string, int>? OnSendProgressionEvent02;

    public event Action<LevelStatus, string, string, string, int>? OnSendProgressionEvent03;

    public event Action<string, float>? OnSendDesignEventSimple;

    public event Action<string, Dictionary<string, object?>, float>? OnSendDesignEventDictio;

    public event Action<AdAction, AdType, string, string>? OnSendAdEvent;

    /// <summary>Keeps its handlers through <see cref="Clear"/>.</summary>
    public event Action<string, bool>? OnEventReceived;

    public override void Clear()
    {
        // An event can be set to null only inside its own class, so a new send event has to be
        // added to the lists below by hand.
        base.Clear();
        (OnSendProgressionEvent01, OnSendProgressionEvent02, OnSendProgressionEvent03) = (null, null, null);
        (OnSendDesignEventSimple, OnSendDesignEventDictio, OnSendAdEvent) = (null, null, null);
    }

    /// <param name="parts">One, two or three.</param>
    internal void RaiseProgression(LevelStatus status, string[] parts, int score)
    {
        // The length picks the event: ["World1", "Level2"] goes to OnSendProgressionEvent02. Any
        // length but one or two takes the last branch, which needs at least three parts.
        if (parts is [var only])
            OnSendProgressionEvent01?.Invoke(status, only, score);
        else if (parts is [var first, var second])
            OnSendProgressionEvent02?.Invoke(status, first, second, score);
        else
            OnSendProgressionEvent03?.Invoke(status, parts[0], parts[1], parts[2], score);
    }

    internal void RaiseDesign(string eventId, float value) => OnSendDesignEventSimple?.Invoke(eventId, value);

    internal void RaiseDesign(string eventId, Dictionary<string, object?> fields, float value) =>
        OnSendDesignEventDictio?.Invoke(eventId, fields, value);

    internal void RaiseAd(AdAction action, AdType type, string network, string placement) =>
        OnSendAdEvent?.Invoke(action, type, network, placement);

    internal void RaiseEventReceived(string eventName, bool received) => OnEventReceived?.Invoke(eventName, received);
}
