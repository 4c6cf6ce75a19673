using Quenda.Mediation;

namespace Quenda.Monetization;

/// <summary>One module's subscription to the paid impressions of some ad types.</summary>
sealed class QDImpressionListener
{
    readonly List<(QDAdEvents Events, Action<string, QDAdInfo> Handler)> subscriptions = [];

    public void Start(IEnumerable<QDAdType> types, Action<QDAdType, QDAdInfo> handler)
    {
        foreach (var type in types)
        {
            var events = QDMediation.Callbacks.Of(type);
            subscriptions.Add((events, (_, ad) => handler(type, ad)));
            events.Impression += subscriptions[^1].Handler;
        }
    }

    public void Stop()
    {
        foreach (var (events, handler) in subscriptions)
            events.Impression -= handler;
        subscriptions.Clear();
    }
}
