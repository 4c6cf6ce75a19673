namespace Cubevolley.Platform;

public readonly record struct FlagFetch(bool Succeeded, DateTime Time);

/// <summary>The mobile backend's remote flags. Fetched values count once activated. Tasks may end on any thread.</summary>
public interface IBackendFlags
{
    FlagFetch LastFetch { get; }

    Task SetDefaults(IReadOnlyDictionary<string, bool> defaults);

    /// <param name="cacheExpiration">Values fetched less than this long ago are not asked for again.</param>
    Task Fetch(TimeSpan cacheExpiration);

    Task Activate();

    /// <summary>The activated value, else the default, else false.</summary>
    bool GetBoolean(string key);
}
