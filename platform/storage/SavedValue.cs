namespace Cubevolley.Platform;

/// <summary>Reads stored values that may be damaged: one that could never have been written is reported and skipped.</summary>
public static class SavedValue
{
    /// <summary>More than any player can collect, and far from overflowing.</summary>
    public const int MaxCount = 1_000_000;

    static readonly PerLaunch<HashSet<string>> reportedKeys = new(() => []);

    public static int Int(string key, int fallback = 0, int min = 0, int max = MaxCount)
    {
        var value = Preferences.GetInt(key, int.MinValue);
        return value >= min && value <= max ? value : Skip(key, fallback, $"a whole number from {min} to {max}");
    }

    /// <summary>Stored as 1 or 0. Anything else counts as no.</summary>
    public static bool Bool(string key, bool whenMissing = false) => Preferences.Has(key) ? Int(key, max: 1) == 1 : whenMissing;

    public static float Float(string key, float fallback, float min, float max)
    {
        var value = Preferences.GetFloat(key, float.NaN);
        return value >= min && value <= max ? value : Skip(key, fallback, $"a number from {min} to {max}");
    }

    /// <summary>Says once a launch that the key, if it is there at all, does not hold what was expected.</summary>
    public static T Skip<T>(string key, T fallback, string expected)
    {
        if (Preferences.Has(key) && reportedKeys.Value.Add(key))
            Log.Error($"Skipped the saved value \"{key}\": it is not {expected}.");
        return fallback;
    }
}
