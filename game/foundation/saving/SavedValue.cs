namespace Cubevolley.Game;

/// <summary>Reads stored numbers that may be damaged: one that the game could never have written is reported and skipped.</summary>
public static class SavedValue
{
    /// <summary>More than any player can collect, and far from overflowing.</summary>
    public const int MaxCount = 1_000_000;

    static readonly PerLaunch<HashSet<string>> reportedKeys = new(() => []);

    public static int Int(string key, int fallback, int min = 0, int max = MaxCount)
    {
        var value = Preferences.GetInt(key, int.MinValue);
        return value >= min && value <= max ? value : Skip(key, fallback, $"a whole number from {min} to {max}");
    }

    public static float Float(string key, float fallback, float min, float max)
    {
        var value = Preferences.GetFloat(key, float.NaN);
        return value >= min && value <= max ? value : Skip(key, fallback, $"a number from {min} to {max}");
    }

    internal static T Skip<T>(string key, T fallback, string expected)
    {
        if (Preferences.Has(key) && reportedKeys.Value.Add(key))
            Log.Error($"Skipped the saved value \"{key}\": it is not {expected}.");
        return fallback;
    }
}
