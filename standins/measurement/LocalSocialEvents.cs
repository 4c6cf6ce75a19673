/*
 * Journals social events whether or not Initialize has succeeded. IsInitialized tells the caller
 * if the account had both its app id and its client token.
 */
namespace Cubevolley.StandIns;

sealed class LocalSocialEvents(ServiceJournal journal) : ISocialEvents
{
    const string Service = "social";
    const float StartSeconds = 0.3f;

    public bool IsInitialized { get; private set; }

    public void Initialize(SocialAccount account, Action done)
    {
        journal.Record(Service, "initialize", new { account.AppId });
        Latency.After(StartSeconds, () =>
        {
            // An incomplete account still leads to done, so success shows only in this property,
            // which is therefore set first.
            IsInitialized = account is { AppId.Length: > 0, ClientToken.Length: > 0 };
            done();
        });
    }

    public void ActivateApp() => journal.Record(Service, "activateApp");

    public void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, string> parameters) =>
        journal.Record(Service, "purchase", new { amount, currency, parameters });

    public void LogEvent(string name) => journal.Record(Service, "event", new { name });
}
