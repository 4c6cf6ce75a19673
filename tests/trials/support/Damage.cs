using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Cubevolley.Tests.Trials;

/// <summary>The ways in which a stored value or a file can be wrong.</summary>
static class Damage
{
    /// <summary>From a key's section of the preferences and its value, to what stands there instead.</summary>
    public static readonly Dictionary<string, Func<string, JsonNode, (string Section, JsonNode? Value)>> OfValues = new()
    {
        ["missing"] = (section, _) => (section, null),
        ["in the wrong section"] = (section, value) => (section == "strings" ? "ints" : "strings", value),
        ["of the wrong type"] = (section, _) => section == "strings" ? ("ints", 7) : ("strings", "seven"),
        ["truncated"] = (section, value) => (section, section == "strings" ? $"{value}"[..($"{value}".Length / 2)] : 0.5),
        ["zero"] = Replace(0, ""),
        ["negative"] = Replace(-3, "-3"),
        ["9999"] = Replace(9999, ArrayOf(9999, 9999, 9999)),
        ["huge"] = Replace(int.MaxValue, "1e308"),
        ["far future"] = Replace(1_000_000, "12/31/9999 23:59:59"),
        ["far past"] = Replace(int.MinValue, "01/01/0001 00:00:01"),
        ["not a number"] = Replace(2, "NaN"),
        ["out of place"] = Replace(30, ArrayOf(0, -1, int.MinValue, 3, int.MaxValue)),
    };

    /// <summary>From a file's content to what is found instead; null is no file at all.</summary>
    public static readonly Dictionary<string, Func<byte[], byte[]?>> OfFiles = new()
    {
        ["missing"] = _ => null,
        ["empty"] = _ => [],
        ["truncated"] = content => content[..(content.Length / 2)],
        ["binary"] = content => [.. content.Select(each => (byte)~each)],
        ["a list"] = _ => "[1, null]"u8.ToArray(),
        ["null"] = _ => "null"u8.ToArray(),
        ["broken escape"] = content => Edited(content, text => text.Replace("\":", "\\ud800\":")),
        ["nulls inside"] = WithLeaves(null),
        ["numbers inside"] = WithLeaves(-1e300),
        ["texts inside"] = WithLeaves("nonsense"),
    };

    static Func<string, JsonNode, (string, JsonNode?)> Replace(int number, string text) =>
        (section, _) => (section, section == "strings" ? text : number);

    static string ArrayOf(params int[] words) => Convert.ToBase64String([1, .. words.SelectMany(BitConverter.GetBytes)]);

    static byte[] Edited(byte[] content, Func<string, string> edit) =>
        Encoding.UTF8.GetBytes(edit(Encoding.UTF8.GetString(content)));

    /// <summary>Keeps the shape of a JSON file and the types of its entries, and replaces every other value in it.</summary>
    static Func<byte[], byte[]?> WithLeaves(JsonNode? leaf) => content => Edited(content, text =>
        Regex.Replace(text, """(?<="(?!type")\w+": ?)("[^"]*"|[-\w.]+)""", leaf?.ToJsonString() ?? "null"));
}
