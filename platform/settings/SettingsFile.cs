/*
 * Turns the JSON settings file into a DeploymentSettings object and refuses what it cannot place.
 * Read loads the text and puts the path in front of a complaint; Parse checks the outer shape and
 * hands the root to ReadGroup, which matches members to properties by reflection. ReadValue sends
 * nested settings classes back to ReadGroup and leaves other values to the serializer. A refusal
 * is a SettingsException, which names a faulty member by its dotted path.
 */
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
    /// <summary>
    /// Serves single values only, since ReadGroup checks the names and duplicates of settings
    /// classes itself. Values are deserialised by type, so a converter attribute on a settings
    /// property is not consulted.
    /// </summary>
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
            var reason = Path.Exists(path) ? "it is a folder, or may not be opened" : "there is no such file";
            throw new SettingsException(
                $"The settings file {path} cannot be read: {reason}. Check the path and its permissions.");
        }
        catch (SettingsException fault)
        {
            throw new SettingsException($"{path}: {fault.Message}");
        }
    }

    public static DeploymentSettings Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? (DeploymentSettings)ReadGroup(document.RootElement, typeof(DeploymentSettings), prefix: "")
                : throw new SettingsException("The settings must be one JSON object, in braces.");
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // The parser's own message quotes the text that it stumbled over.
            var place = fault is JsonException { LineNumber: { } line } ? $"line {line + 1}" : "its escapes";
            throw new SettingsException($"This is not valid JSON. Check {place}.");
        }
    }

    static object ReadGroup(JsonElement given, Type type, string prefix)
    {
        // The new instance supplies the defaults: a member that is missing or null leaves its
        // property as the class set it.
        var group = Activator.CreateInstance(type)!;
        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.CanWrite)
            .ToDictionary(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name));
        var seen = new HashSet<string>();
        foreach (var member in given.EnumerateObject())
        {
            var name = prefix + member.Name;
            // The match is case-sensitive: "offline" is found, "Offline" is refused.
            if (!properties.TryGetValue(member.Name, out var property))
                throw new SettingsException($"\"{name}\" is not a setting. Remove it or correct its spelling.");
            // The document keeps both of two equal names, so without this check the later one
            // would silently win.
            if (!seen.Add(name))
                throw new SettingsException($"\"{name}\" is given twice. Remove one.");
            if (member.Value.ValueKind != JsonValueKind.Null)
                property.SetValue(group, ReadValue(member.Value, property.PropertyType, name));
        }

        return group;
    }

    static object ReadValue(JsonElement given, Type type, string name)
    {
        // Strings, lists and dictionaries belong to another assembly and go to the serializer. So
        // does a group given as 5, which then fails as not being an object.
        if (given.ValueKind == JsonValueKind.Object && type.IsClass && type.Assembly == typeof(DeploymentSettings).Assembly)
            return ReadGroup(given, type, prefix: name + ".");

        try
        {
            return given.Deserialize(type, Format) is { } value && IsAcceptable(value) ? value : throw new JsonException();
        }
        catch (JsonException fault)
        {
            // A fault inside a list or map has a longer path: $[1] under installedApps is reported
            // as installedApps[1]. For the value itself the path is $, or null when thrown just
            // above.
            throw new SettingsException(fault.Path is ['$', _, ..]
                ? $"\"{name}{fault.Path[1..]}\" is unknown or of the wrong type. Correct or remove it."
                : $"\"{name}\" must be {Describe(type)}.");
        }
    }

    /// <summary>
    /// Catches what the serializer lets through: nulls within lists, relative or plain HTTP
    /// addresses, and numbers so large that they became infinity.
    /// </summary>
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

    /// <summary>
    /// bool, int and long are primitive too, so their cases must stand before the general one for
    /// numbers.
    /// </summary>
    static string Describe(Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        var plain when plain == typeof(Uri) => "an HTTPS address, or an HTTP one on loopback",
        var plain when plain == typeof(string) => "a text in quotes",
        var plain when plain == typeof(bool) => "true or false",
        var plain when plain == typeof(int) || plain == typeof(long) => "a whole number",
        { IsEnum: true } choice =>
            $"one of {string.Join(", ", Enum.GetNames(choice).Select(JsonNamingPolicy.CamelCase.ConvertName))}",
        var plain when plain.IsPrimitive || plain == typeof(decimal) => "a number",
        var plain when plain.IsAssignableTo(typeof(IList)) => "a list with no nulls in it",
        _ => "an object",
    };
}
