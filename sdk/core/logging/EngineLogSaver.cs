namespace Quenda.Tools.Debugging;

/// <summary>Copies the engine's log into the log file while it is enabled.</summary>
public sealed class EngineLogSaver : Component
{
    MainThread? mainThread;

    protected override void OnEnabled()
    {
        mainThread = MainThread.Current;
        EngineLog.Book.Written += OnWritten;
    }

    protected override void OnDisabled() => EngineLog.Book.Written -= OnWritten;

    void OnWritten(LogEntry entry) => mainThread?.Invoke(() => Save(entry));

    void Save(LogEntry entry)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(GameTime.Frame * 1000.0 / GameTime.FramesPerSecond));
        var stamp = $"{(int)time.TotalMinutes:00}:{time.Seconds:00}:{time.Milliseconds:00}";
        var type = entry.Kind == LogKind.Info ? "Log" : entry.Kind.ToString();
        try
        {
            FileLogger.Instance.WriteLog($"{stamp}\t[{type}] {entry.Text}");
            if (entry.Exception?.StackTrace is { Length: > 0 } stackTrace)
                FileLogger.Instance.WriteLog("\t\t\t\t\t" + stackTrace);
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            // The report of the fault is itself a log line, and would come straight back here.
            Enabled = false;
            EngineLog.Error($"The log is no longer saved: {fault.Message}");
        }
    }
}
