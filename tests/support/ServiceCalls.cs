using System.Text.Json.Nodes;

namespace Cubevolley.Tests;

/// <summary>Reads services.jsonl, as somebody following the game from outside would.</summary>
static class ServiceCalls
{
    public static List<JsonNode> Calls(this HeadlessHost launch, string service, string? call = null)
    {
        var path = Path.Combine(launch.Engine.Setup.DataFolder, "services.jsonl");
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return
        [
            .. lines.Select(line => JsonNode.Parse(line)!)
                .Where(line => line.Member("service") == service && (call is null || line.Member("call") == call)),
        ];
    }

    /// <summary>Each call as the values of some of its members, with blanks between. A dot reaches into an object.</summary>
    public static string[] Show(this IEnumerable<JsonNode> calls, params string[] members) =>
        [.. calls.Select(call => string.Join(' ', members.Select(call.Member).Where(value => value.Length > 0)))];

    public static IEnumerable<JsonNode> With(this IEnumerable<JsonNode> calls, string member, string value) =>
        calls.Where(call => call.Member(member) == value);

    static string Member(this JsonNode call, string path)
    {
        var value = path.Split('.').Aggregate((JsonNode?)call, (node, name) => node?[name]);
        return value is JsonArray items ? string.Join('/', items) : value?.ToString() ?? "";
    }
}
