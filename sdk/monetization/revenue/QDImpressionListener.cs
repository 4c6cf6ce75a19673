using Quenda.Mediation;

namespace Quenda.Monetization;

/// <summary>One module's subscription to the paid impressions of some ad types.</summary>
sealed class QDImpressionListener
{
    readonly List<(QDAdEvents Events, Action<string, QDAdInfo> Handler)> subscriptions = [];

    /// <param name="handler">Gets a copy that it may keep: a unit writes its next impression over the last.</param>
    public void Start(IEnumerable<QDAdType> types, Action<QDAdType, QDAdInfo> handler)
    {
        foreach (var type in types)
        {
            var events = QDMediation.Callbacks.Of(type);
            subscriptions.Add((events, (_, ad) => handler(type, CopyOf(ad))));
            events.Impression += subscriptions[^1].Handler;
        }
    }

    public void Stop()
    {
        foreach (var (events, handler) in subscriptions)
            events.Impression -= handler;
        subscriptions.Clear();
    }

    static QDAdInfo CopyOf(QDAdInfo ad)
    {
        var copy = new QDAdInfo();
        copy.Set(ad);
        return copy;
    }
}
