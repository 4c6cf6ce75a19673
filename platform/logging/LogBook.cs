namespace Cubevolley.Platform;

/// <summary>Hands each log line to its listeners, on whichever thread wrote it.</summary>
public sealed class LogBook
{
    string[] secrets = [];

    public event Action<LogEntry>? Written;

    public bool Enabled { get; set; } = true;

    /// <summary>Keeps a secret out of all later lines, whoever may quote it.</summary>
    public void Conceal(string secret)
    {
        if (secret.Length > 0 && !secrets.Contains(secret))
            secrets = [.. secrets, secret];
    }

    public void Write(LogKind kind, string text, Exception? exception = null)
    {
        if (Enabled || kind >= LogKind.Error)
            Written?.Invoke(new(kind, secrets.Aggregate(text, static (line, secret) => line.Replace(secret, "***")), exception));
    }
}
