/*
 * Writes analytics events to the service journal, and drops them while collection is off;
 * collection starts on.
 */
namespace Cubevolley.StandIns;

sealed class LocalBackendAnalytics(ServiceJournal journal) : IBackendAnalytics
{
    const string Service = "backendAnalytics";

    bool collects = true;

    public void SetCollectionEnabled(bool enabled)
    {
        collects = enabled;
        journal.Record(Service, "setCollection", new { enabled });
    }

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        // DistinctBy keeps the first value of a repeated name, because ToDictionary throws on a
        // duplicate key.
        if (collects)
            journal.Record(Service, "event", new { name, parameters = parameters.DistinctBy(each => each.Name).ToDictionary() });
    }
}
