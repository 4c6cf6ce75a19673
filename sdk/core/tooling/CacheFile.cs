using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quenda.Tools.Utils;

/// <summary>
/// A value kept as a JSON file in the data folder. A damaged file throws a <see cref="JsonException"/> and is left as it is.
/// </summary>
/// <param name="data">What a newly created file holds.</param>
public sealed class CacheFile<T>(string fileName, T? data = null) where T : class
{
    static readonly JsonSerializerOptions Format = new() { WriteIndented = true, IncludeFields = true };

    readonly string _fileName = fileName;
    readonly T? _data = data;

    public string Path => $"{App.DataFolder}/{_fileName}.json";

    public T? Read()
    {
        if (File.Exists(Path))
            return JsonSerializer.Deserialize<T>(File.ReadAllText(Path), Format);

        Log.Warning(Path + " doesn't exist !");
        return null;
    }

    public void Create()
    {
        if (File.Exists(Path))
            Log.Warning(Path + " already exist !");
        else if (_data is not null)
            Update(_data);
        else
            SafeFile.Write(Path, Cache.FreshContent);
    }

    public void Update(T data) => SafeFile.Write(Path, JsonSerializer.Serialize(data, Format));

    public void AddNode(JsonNode? node, string key)
    {
        if (node is not null)
            Edit(root => root[key] = node.DeepClone());
    }

    public void RemoveNode(string? key)
    {
        if (key is not null)
            Edit(root => root.Remove(key));
    }

    void Edit(Action<JsonObject> change)
    {
        var root = JsonValueHelpers.Parse(File.ReadAllText(Path)) as JsonObject ??
            throw new JsonException($"{Path} holds no object.");
        change(root);
        SafeFile.Write(Path, root.ToJsonString(Format));
    }
}
