using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quenda.RemoteConfig;

/// <summary>The cache file: one JSON object that maps each entry's name to the entry.</summary>
public static class Cache
{
    internal const string FreshContent = """{"":{}}""";

    public static string CachePath => Path.Combine(App.DataFolder, "remoteConfig.json");

    public static void Initialize()
    {
        if (!File.Exists(CachePath))
            Write(FreshContent);
    }

    /// <summary>A damaged file is replaced by an empty one, so that it is reported only once.</summary>
    public static JsonObject GetRoot()
    {
        Initialize();
        try
        {
            return JsonValueHelpers.Parse(File.ReadAllText(CachePath)) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Error($"{CachePath} is damaged and counts as empty.");
            Write(FreshContent);
            return [];
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            return [];
        }
    }

    public static void SaveCache(JsonObject root) => Write(root.ToJsonString());

    public static bool IsVariableCached(string? key) => key is not null && GetRoot().ContainsKey(key);

    public static void AddNode(JsonNode? node, string key)
    {
        if (node is not null)
            Edit(root => root[key] = node.DeepClone());
    }

    public static void RemoveNode(string? key)
    {
        if (key is not null)
            Edit(root => root.Remove(key));
    }

    /// <summary>On a full or read-only disk the fetched values still hold for this launch.</summary>
    static void Write(string content)
    {
        try
        {
            SafeFile.Write(CachePath, content);
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            Log.Warning($"The remote configuration cannot be cached: {fault.Message}");
        }
    }

    static void Edit(Action<JsonObject> change)
    {
        var root = GetRoot();
        change(root);
        SaveCache(root);
    }
}
