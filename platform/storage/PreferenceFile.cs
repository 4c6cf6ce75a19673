/*
 * Loads and saves the preferences as JSON with the sections ints, floats and strings. Read tries
 * the main file, then the backup, then gives an empty store, and tries to rename a damaged file so
 * that it is kept. TryWrite puts the last good content in the backup before it replaces the main
 * file. Read has to come first, since it finds that content and the damaged files that TryWrite
 * must move.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cubevolley.Platform;

/// <summary>The preference store on disk, with its last good version beside it.</summary>
sealed class PreferenceFile(string folder, LogBook log)
{
    readonly string path = Path.Combine(folder, "preferences.json");
    readonly string backupPath = Path.Combine(folder, "preferences.backup.json");

    /// <summary>Damaged files that could not be set aside yet. Nothing is written until they have been.</summary>
    readonly List<string> inTheWay = [];

    /// <summary>
    /// The bytes last read intact or fully written; null until there are any.
    /// </summary>
    byte[]? lastGood;
    /// <summary>
    /// Limits the log to one error per run of failed saves; a save that succeeds resets it.
    /// </summary>
    bool hasWarned;

    public Dictionary<string, object> Read() =>
        TryRead(path, "the backup is used") ?? TryRead(backupPath, "the game starts afresh") ?? [];

    public bool TryWrite(Dictionary<string, object> values)
    {
        var content = Serialize(values);
        try
        {
            // If a move fails, the list stays whole for the next attempt, and File.Exists then
            // passes over the files already moved.
            foreach (var damaged in inTheWay.Where(File.Exists))
                SetAside(damaged);
            inTheWay.Clear();
            // The backup goes first, so that a failure on the main file leaves an older version
            // intact. After saves A, B and C the backup holds B and the main file C; the first
            // save of a new store puts A in both.
            SafeFile.Write(backupPath, lastGood ?? content);
            SafeFile.Write(path, content);
            lastGood = content;
            hasWarned = false;
            return true;
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            if (!hasWarned)
                log.Write(LogKind.Error, $"Progress cannot be saved for now; it will be once the disk allows: {fault.Message}");
            hasWarned = true;
            return false;
        }
    }

    Dictionary<string, object>? TryRead(string source, string consequence)
    {
        if (!File.Exists(source))
            return null;

        try
        {
            var content = File.ReadAllBytes(source);
            var values = Parse(content);
            // Set only after parsing has succeeded, so damaged content cannot become the backup.
            lastGood = content;
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || SafeFile.IsDiskFault(fault))
        {
            log.Write(LogKind.Error, $"{source} is damaged{TrySetAside(source)}; {consequence}.");
            return null;
        }
    }

    string TrySetAside(string source)
    {
        try
        {
            return $" and was set aside as {SetAside(source)}";
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            inTheWay.Add(source);
            return "";
        }
    }

    static string SetAside(string source)
    {
        // Earlier damaged files are kept: if damaged-1 exists, the next becomes damaged-2.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(source, aside);
        return Path.GetFileName(aside);
    }

    /// <summary>A value of the wrong type costs only its own key; a wrong shape makes the whole file unreadable.</summary>
    Dictionary<string, object> Parse(byte[] content)
    {
        using var document = JsonDocument.Parse(new MemoryStream(content));
        var values = new Dictionary<string, object>();
        // EnumerateObject throws InvalidOperationException on anything but an object, which
        // TryRead treats as damage.
        foreach (var section in document.RootElement.EnumerateObject())
        {
            foreach (var entry in section.Value.EnumerateObject())
            {
                // A key that stands in two sections keeps the value read last.
                if (ParseValue(section.Name, entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    log.Write(
                        LogKind.Error, $"Skipped the saved value \"{entry.Name}\": it does not belong in \"{section.Name}\".");
            }
        }

        return values;
    }

    /// <summary>
    /// 2.5 under ints gives null, 7 under floats gives 7f, and a number beyond the range of float
    /// is refused.
    /// </summary>
    static object? ParseValue(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        ("ints", JsonValueKind.Number) when value.TryGetInt32(out var whole) => whole,
        ("floats", JsonValueKind.Number) when value.TryGetSingle(out var real) && float.IsFinite(real) => real,
        ("strings", JsonValueKind.String) => value.GetString(),
        _ => null,
    };

    static byte[] Serialize(Dictionary<string, object> values)
    {
        JsonObject ints = [], floats = [], strings = [];
        // Sorting gives equal stores the same bytes. NaN and the infinities, which JSON numbers
        // cannot express, are left out.
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int whole)
                ints[key] = whole;
            else if (value is float real && float.IsFinite(real))
                floats[key] = real;
            else if (value is string text)
                strings[key] = text;
        }

        using var content = new MemoryStream();
        // The writer must be disposed before ToArray, or text still in its buffer would be
        // missing.
        using (var writer = new Utf8JsonWriter(content, new() { Indented = true }))
            new JsonObject { ["ints"] = ints, ["floats"] = floats, ["strings"] = strings }.WriteTo(writer);
        return content.ToArray();
    }
}
