/*
 * Holds string values in memory and mirrors them to a JSON file. The constructor reads the file
 * once, GetString then answers from memory, and each Put rewrites the whole file. Disk faults are
 * logged and do not reach the caller.
 */
using System.Text.Json;

namespace Cubevolley.StandIns;

/// <summary>What a phone's system would keep for the app, in a file of the data folder. Losing it loses no progress.</summary>
sealed class LocalSharedPreferences : ISharedPreferences
{
    readonly string path;
    readonly Dictionary<string, string?> values;

    public LocalSharedPreferences(string folder)
    {
        path = Path.Combine(folder, "shared-preferences.json");
        values = Read(path);
    }

    /// <summary>
    /// A key stored with null gives the fallback, just as a missing key does.
    /// </summary>
    public string GetString(string key, string fallback) => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// The entries of one call share a single write, so keys that belong together should be put
    /// together.
    /// </summary>
    public void Put(params ReadOnlySpan<(string Key, string Value)> entries)
    {
        foreach (var (key, value) in entries)
            values[key] = value;

        try
        {
            SafeFile.Write(path, JsonSerializer.Serialize(values));
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            Log.Warning($"The shared preferences last only for this launch: {fault.Message}");
        }
    }

    static Dictionary<string, string?> Read(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            // A file with nothing but the JSON word null deserializes to null. The throw treats it
            // like broken text.
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? throw new JsonException();
        }
        catch (Exception fault) when (fault is JsonException || SafeFile.IsDiskFault(fault))
        {
            // The file stays as it is until the next Put overwrites it.
            Log.Error($"{path} cannot be read and counts as empty.");
            return [];
        }
    }
}
