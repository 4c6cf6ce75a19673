/*
 * Gathers log entries on the main thread into a bounded queue and renders the newest of them into
 * a label. Waking subscribes to the log book and destruction unsubscribes, so hiding the window
 * does not interrupt collection. New entries only mark the label stale, and the next update
 * rebuilds it if the window is visible.
 */
namespace Cubevolley.Platform;

/// <summary>
/// The in-game debug console: it collects the log from when it wakes, shows the latest lines and saves them all.
/// </summary>
public sealed class LogWindow : Component
{
    const int KeptLines = 10_000;
    const int ShownLines = 120;
    const int ShownLineLength = 400;

    /// <summary>Below this component's object, which stays active to go on collecting.</summary>
    public SceneObject Window = null!;

    public Label Lines = null!;

    readonly Queue<(float Seconds, LogEntry Entry)> kept = new();
    MainThread? mainThread;
    bool isStale;

    public bool IsVisible => Window.IsActive;

    public void Show()
    {
        // Updates skip the rebuild while the window is hidden, so the label may be out of date
        // here.
        Refresh();
        Window.SetActive(true);
    }

    public void Hide() => Window.SetActive(false);

    public void SaveTo(string path) => SafeFile.Write(path, string.Concat(kept.Select(line =>
        FormattableString.Invariant($"{line.Seconds,9:0.00} [{line.Entry.Kind}] {line.Entry.PlainText}\n"))));

    protected override void Wake()
    {
        mainThread = MainThread.Current;
        Log.Book.Written += OnWritten;
    }

    protected override void OnDestroyed() => Log.Book.Written -= OnWritten;

    protected override void Update()
    {
        if (isStale && IsVisible)
            Refresh();
    }

    static string Format((float Seconds, LogEntry Entry) line)
    {
        // The cut can lose a closing colour tag, so one is appended with the dots.
        var text = line.Entry.Text.Length > ShownLineLength
            ? line.Entry.Text[..ShownLineLength] + "...</color>"
            : line.Entry.Text;
        return FormattableString.Invariant(
            $"<color=#8F8BB8>{line.Seconds:0.0}</color>  {(line.Entry with { Text = text }).RichText}");
    }

    /// <summary>
    /// Entries arrive on the writer's thread; the time is read once the action runs, not when the
    /// line was written.
    /// </summary>
    void OnWritten(LogEntry entry) => mainThread?.Invoke(() =>
    {
        kept.Enqueue((GameTime.RealNow, entry));
        if (kept.Count > KeptLines)
            kept.Dequeue();
        isStale = true;
    });

    void Refresh() => (Lines.Text, isStale) = (string.Join('\n', kept.TakeLast(ShownLines).Select(Format)), false);
}
