using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Cubevolley.StandIns;

/// <summary>
/// services.jsonl: one line for each call that reaches a stand-in. Any thread may write. Never give it a secret.
/// </summary>
sealed class ServiceJournal(string folder, LogBook log)
{
    const long RollOverBytes = 1_000_000;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly string path = Path.Combine(folder, "services.jsonl");
    readonly Lock gate = new();
    bool hasWarned;

    /// <param name="details">An object whose properties become the line's other members.</param>
    public void Record(string service, string call, object? details = null)
    {
        var line = JsonSerializer.SerializeToNode(details, Format) as JsonObject ?? [];
        line.Insert(0, "service", service);
        line.Insert(1, "call", call);
        lock (gate)
            Append(line.ToJsonString() + "\n");
    }

    void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > RollOverBytes)
                File.Move(path, Path.ChangeExtension(path, ".previous.jsonl"), overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            if (!hasWarned)
                log.Write(LogKind.Warning, $"Service calls are not being recorded: {fault.Message}");
            hasWarned = true;
        }
    }
}
