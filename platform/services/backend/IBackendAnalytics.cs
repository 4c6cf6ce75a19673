namespace Cubevolley.Platform;

/// <summary>The mobile backend's analytics: named events with named parameters.</summary>
public interface IBackendAnalytics
{
    /// <summary>Names to which the backend's reports give a meaning of their own.</summary>
    const string AdImpressionEvent = "ad_impression", LevelNameParameter = "level_name", ValueParameter = "value";

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}
