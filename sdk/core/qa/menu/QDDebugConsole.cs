namespace Quenda.Tools.Debugging;

/// <summary>The running log under the debug panels.</summary>
public sealed class QDDebugConsole : QDSingleton<QDDebugConsole>
{
    /// <summary>Beyond this many characters the oldest lines go, or a long session would slow every frame.</summary>
    public const int MaxLogSize = 16000;

    public Label? _text;
    public ScrollView? _scrollRect;

    MainThread? mainThread;
    string? _lastMessage;

    public void Init()
    {
        mainThread = MainThread.Current;
        Log.Book.Written -= OnWritten;
        Log.Book.Written += OnWritten;
    }

    public void AddMessage(string text)
    {
        if (_text is null)
            return;

        var all = _text.Text + text;
        _text.Text = all.Length > MaxLogSize ? all[(all.IndexOf('\n', all.Length - MaxLogSize - 1) + 1)..] : all;
    }

    public void Clear()
    {
        _text?.Text = "";
        _scrollRect?.ScrollToEnd();
    }

    protected override void OnDestroyed() => Log.Book.Written -= OnWritten;

    void OnWritten(LogEntry entry) => mainThread?.Invoke(() =>
    {
        if (entry.Text != _lastMessage)
            AddMessage(entry.RichText + "\n");
        _lastMessage = entry.Text;
    });
}
