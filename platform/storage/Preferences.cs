namespace Cubevolley.Platform;

/// <summary>The key-value store of all saved state. A key holds one value; read as another type it gives the fallback.</summary>
public static class Preferences
{
    static PreferenceStore Store => Engine.Current.Preferences;

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Has the store written as soon as this frame ends, rather than within the second.</summary>
    public static void Save() => Store.Hurry();
}
