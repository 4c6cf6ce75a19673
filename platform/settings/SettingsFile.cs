using System.Collections;
using System.Net;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cubevolley.Platform;

/// <summary>The settings cannot be used. The message names the member but never its value, which may be a key.</summary>
public sealed class SettingsException(string message) : Exception(message);

/// <summary>Reads <see cref="DeploymentSettings"/> strictly: a misspelt member must not pass for an absent one.</summary>
public static class SettingsFile
{
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    public static DeploymentSettings Read(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            var reason = Directory.Exists(path) ? "it is a folder" : File.Exists(path) ? "it may not be opened" : "there is no such file";
            throw new SettingsException($"The settings file {path} cannot be read: {reason}. Check the path and its permissions.");
        }
        catch (SettingsException fault)
        {
            throw new SettingsException($"{path}: {fault.Message}");
        }
    }

    public static DeploymentSettings Parse(string json)
    {
        using var document = ParseObject(json);
        var settings = new DeploymentSettings();
        var properties = typeof(DeploymentSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.CanWrite)
            .ToDictionary(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name));
        var seen = new HashSet<string>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (!properties.TryGetValue(member.Name, out var property))
                throw new SettingsException($"\"{member.Name}\" is not a setting. Remove it or correct its spelling.");
            if (!seen.Add(member.Name))
                throw new SettingsException($"\"{member.Name}\" is given twice. Remove one.");
            if (member.Value.ValueKind != JsonValueKind.Null)
                property.SetValue(settings, ReadValue(member, property.PropertyType));
        }

        return settings;
    }

    static JsonDocument ParseObject(string json)
    {
        try
        {
            var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document
                : throw new SettingsException("The settings must be one JSON object, in braces.");
        }
        catch (JsonException fault)
        {
            // The parser's own message quotes the text that it stumbled over.
            throw new SettingsException($"This is not valid JSON. Check line {fault.LineNumber + 1}.");
        }
    }

    static object ReadValue(JsonProperty member, Type type)
    {
        try
        {
            if (member.Value.Deserialize(type, Format) is { } value && IsAcceptable(value))
                return value;
        }
        catch (JsonException fault) when (fault.Path is ['$', _, ..])
        {
            throw new SettingsException($"\"{member.Name}{fault.Path[1..]}\" is unknown or of the wrong type. Correct or remove it.");
        }
        catch (JsonException)
        {
            // Refused below, as a whole.
        }

        throw new SettingsException($"\"{member.Name}\" must be {Describe(type)}.");
    }

    static bool IsAcceptable(object? value) => value switch
    {
        null => false,
        Uri address => address.IsAbsoluteUri && (address.Scheme == "https" || (address.Scheme == "http" && IsLoopback(address))),
        float or double => double.IsFinite(Convert.ToDouble(value)),
        IDictionary map => map.Values.Cast<object?>().All(IsAcceptable),
        IList list => list.Cast<object?>().All(IsAcceptable),
        _ => true,
    };

    static bool IsLoopback(Uri address) =>
        address.Host == "localhost" || (IPAddress.TryParse(address.Host, out var host) && IPAddress.IsLoopback(host));

    static string Describe(Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        var plain when plain == typeof(Uri) => "an HTTPS address, or an HTTP one on loopback",
        var plain when plain == typeof(string) => "a text in quotes",
        var plain when plain == typeof(bool) => "true or false",
        var plain when plain == typeof(int) || plain == typeof(long) => "a whole number",
        { IsEnum: true } choice => $"one of {string.Join(", ", Enum.GetNames(choice).Select(JsonNamingPolicy.CamelCase.ConvertName))}",
        var plain when plain.IsPrimitive || plain == typeof(decimal) => "a number",
        var plain when plain.IsAssignableTo(typeof(IList)) => "a list with no nulls in it",
        _ => "an object",
    };
}
