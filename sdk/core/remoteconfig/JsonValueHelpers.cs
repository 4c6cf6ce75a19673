using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quenda.RemoteConfig;

public static class JsonValueHelpers
{
    /// <summary>Nodes are read lazily; this finds every flaw now, where the caller expects it, and not at first use.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonNode? Parse(string text)
    {
        try
        {
            var root = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
            root?.ToJsonString();
            return root;
        }
        catch (InvalidOperationException brokenEscape)
        {
            throw new JsonException(brokenEscape.Message, brokenEscape);
        }
    }

    /// <summary>A member's text, whatever its type; empty when it is missing.</summary>
    public static string Text(this JsonObject owner, string member) => TextOf(owner[member]);

    /// <summary>A boolean becomes a bool, a number a double, and anything else its text.</summary>
    public static object? GetObjectFromJsonNode(JsonNode? node) => node?.GetValueKind() switch
    {
        null => null,
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number => LenientText.ToDouble(TextOf(node)),
        _ => TextOf(node),
    };

    /// <summary>The first member of that name, depth first.</summary>
    public static JsonNode? FindNode(JsonNode? node, string key) => node switch
    {
        JsonObject members => members.Select(member => member.Key == key ? member.Value : FindNode(member.Value, key))
            .FirstOrDefault(found => found is not null),
        JsonArray items => items.Select(item => FindNode(item, key)).FirstOrDefault(found => found is not null),
        _ => null,
    };

    /// <param name="value">A bool, text, integer, float or range; anything else is left out.</param>
    public static void AddObjectToJsonArray(JsonArray array, object value)
    {
        if (ToNode(value) is { } node)
            array.Add(node);
    }

    /// <inheritdoc cref="AddObjectToJsonArray"/>
    public static void AddObjectToJsonObject(JsonObject owner, string key, object value)
    {
        if (ToNode(value) is { } node)
            owner[key] = node;
    }

    public static JsonObject CreateJsonRange(int start, int end) => new() { ["range"] = new JsonArray(start, end) };

    static string TextOf(JsonNode? node) => node?.GetValueKind() switch
    {
        null => "",
        JsonValueKind.String => node.GetValue<string>(),
        _ => node.ToJsonString(),
    };

    static JsonNode? ToNode(object value) => value switch
    {
        bool flag => flag,
        string text => text,
        int whole => whole,
        float real => real,
        Range range => CreateJsonRange(range.Start.Value, range.End.Value),
        _ => (JsonNode?)null,
    };
}
