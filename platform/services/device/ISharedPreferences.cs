namespace Cubevolley.Platform;

/// <summary>The system's own preferences for this app, where vendors' SDKs leave values for each other.</summary>
public interface ISharedPreferences
{
    string GetString(string key, string fallback);
}
