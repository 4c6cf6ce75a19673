namespace Cubevolley.Platform;

/// <summary>Hands each log line to its listeners, on whichever thread wrote it.</summary>
public sealed class LogBook
{
    public event Action<LogEntry>? Written;

    public bool Enabled { get; set; } = true;

    public void Write(LogKind kind, string text, Exception? exception = null)
    {
        if (Enabled || kind >= LogKind.Error)
            Written?.Invoke(new(kind, text, exception));
    }
}
