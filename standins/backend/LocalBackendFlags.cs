/*
 * Moves flag values through two stages: Fetch copies the settings' flags into fetched, and
 * Activate turns those into the active ones. GetBoolean looks in the active values first and then
 * in the defaults, so a fetch changes no reading until Activate has run.
 */
namespace Cubevolley.StandIns;

/// <summary>Serves the flags of the deployment settings.</summary>
sealed class LocalBackendFlags(BackendSettings settings, ServiceJournal journal) : IBackendFlags
{
    const string Service = "backendFlags";
    const float FetchSeconds = 0.2f;

    IReadOnlyDictionary<string, bool> defaults = new Dictionary<string, bool>();
    Dictionary<string, bool> fetched = [];
    Dictionary<string, bool> active = [];

    public FlagFetch LastFetch { get; private set; }

    public Task SetDefaults(IReadOnlyDictionary<string, bool> values)
    {
        journal.Record(Service, "setDefaults", new { values });
        return Latency.AsTask(0, () => defaults = values);
    }

    public Task Fetch(TimeSpan cacheExpiration)
    {
        journal.Record(Service, "fetch", new { cacheSeconds = cacheExpiration.TotalSeconds });
        var now = WallClock.Now;
        // A successful fetch younger than the expiry is reused. After a failure Succeeded is
        // false, so the next call tries again at once.
        if (LastFetch.Succeeded && now - LastFetch.Time < cacheExpiration)
            return Task.CompletedTask;

        return Latency.AsTask(FetchSeconds, () =>
        {
            // The result is stored before the throw, so a failure shows in LastFetch too, while
            // fetched keeps its earlier values. The time is that of the call, not of the answer.
            LastFetch = new(!settings.FetchFails, now);
            return LastFetch.Succeeded ? fetched = new(settings.Flags) : throw new IOException("The backend cannot be reached.");
        });
    }

    public Task Activate()
    {
        journal.Record(Service, "activate");
        // Both fields now share one dictionary. That holds because Fetch replaces the dictionary
        // and does not alter it.
        return Latency.AsTask(0, () => active = fetched);
    }

    public bool GetBoolean(string key)
    {
        // A key that neither dictionary holds reads as false.
        var value = active.GetValueOrDefault(key, defaults.GetValueOrDefault(key));
        journal.Record(Service, "read", new { key, value });
        return value;
    }
}
