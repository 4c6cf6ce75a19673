using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Quenda.Core.QAMode.Consts;

namespace Quenda.RemoteConfig.VHRemoteConfig;

/// <summary>A configuration or an A/B test, as the publisher's API sends it and the cache keeps it.</summary>
public sealed class RemoteEntry(JsonObject json)
{
    public const int DEFAULT_MATURATION_TIME = 7;

    public JsonObject Json => json;

    public string Id => json.Text(KEY_ID);

    public string Name => json.Text(KEY_NAME);

    public bool IsConfig => json.Text(KEY_TYPE) == VALUE_CONFIG;

    public bool IsAbTest => json.Text(KEY_TYPE) == VALUE_ABTEST;

    public bool IsCanceled => json.Text(KEY_STATUS) == "CANCELED";

    /// <summary>The remote keys that the entry sets, in order.</summary>
    public IEnumerable<KeyValuePair<string, JsonNode?>> Variables => json[KEY_PARAMS] as JsonObject ?? SingleVariable;

    IEnumerable<KeyValuePair<string, JsonNode?>> SingleVariable =>
        json.ContainsKey("param_name") ? [new(json.Text("param_name"), json["param_value"])] : [];

    int MaturationDays =>
        int.TryParse(json.Text("maturationTime"), CultureInfo.InvariantCulture, out var days) ? days : DEFAULT_MATURATION_TIME;

    /// <exception cref="JsonException">The text is not an array or object of entries.</exception>
    public static List<RemoteEntry> ParseAll(string text)
    {
        IEnumerable<JsonNode?> nodes = JsonValueHelpers.Parse(text) switch
        {
            JsonArray items => items,
            JsonObject members => members.Select(member => member.Value),
            _ => throw new JsonException("The answer is not a list of entries."),
        };
        return [.. nodes.Select(node =>
            new RemoteEntry(node as JsonObject ?? throw new JsonException("An entry is no object.")))];
    }

    /// <summary>In the cache a test's start is the moment at which this player joined it.</summary>
    public void JoinAt(DateTime now) => json["startTs"] = DateUtils.ToInvariant(now);

    /// <summary>
    /// A start that cannot be read would count from now at every launch, so the test would never mature. It is put
    /// right once, to the moment from which it is counted.
    /// </summary>
    /// <returns>The text that could not be read, or null when there was nothing to put right.</returns>
    public string? MendUnreadableStart(DateTime now)
    {
        if (json.Text("startTs") is not { Length: > 0 } joined || DateUtils.IsDate(joined))
            return null;
        JoinAt(now);
        return joined;
    }

    /// <summary>Whether a player who has joined this test is still in it.</summary>
    public bool IsValidAt(DateTime now) => !IsCanceled && json.Text("startTs") is { Length: > 0 } joined &&
        (now - DateUtils.ConvertInvariant(joined)).TotalDays < MaturationDays;

    public QDABTest ToAbTest() => new(
        Id, Name, json.Text("startTs"), json.Text("endTs"), json.Text("maturationTime"), json.Text("cohort"), json.Text("app_id"),
        json.Text(KEY_TYPE), json.Text("os"), json.Text(KEY_BUILD), json.Text(KEY_STATUS), json.Text("quality"),
        json.Text("lastUpdateUserId"), json.Text("updateTime"));
}
