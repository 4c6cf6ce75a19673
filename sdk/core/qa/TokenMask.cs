using System.Text.Json.Nodes;

namespace Quenda.Core.QAMode;

/// <summary>
/// The tester's token is sent as the device id, so the back office may quote it in what is then stored, logged and shown.
/// The mask is not empty, and so a variable that is meant for this device still counts as device-specific.
/// </summary>
sealed class TokenMask(string token)
{
    const string Mask = "***";

    /// <summary>A shorter token turns up inside other words by chance, and is masked only where it stands alone.</summary>
    const int DistinctiveLength = 8;

    public string InText(string text) => token.Length switch
    {
        0 => text,
        < DistinctiveLength => string.Join(' ', text.Split(' ').Select(word => word == token ? Mask : word)),
        _ => text.Replace(token, Mask),
    };

    /// <summary>
    /// Goes by what the JSON means, since escapes can spell the token in many ways. A clean text stays as it is.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not JSON.</exception>
    public string InJson(string text)
    {
        var given = JsonValueHelpers.Parse(text);
        var masked = Masked(given);
        return JsonNode.DeepEquals(given, masked) ? text : masked!.ToJsonString();
    }

    JsonNode? Masked(JsonNode? node) => node switch
    {
        JsonArray items => new JsonArray([.. items.Select(Masked)]),
        JsonObject members => new JsonObject(members
            .Select(member => KeyValuePair.Create(InText(member.Key), Masked(member.Value)))
            .DistinctBy(member => member.Key)),
        JsonValue value when InText(value.ToString()) is var text && text != value.ToString() => text,
        _ => node?.DeepClone(),
    };
}
