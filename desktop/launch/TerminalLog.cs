namespace Cubevolley.Desktop;

/// <summary>Shows the log in the terminal: errors and exceptions always, the rest only to a developer.</summary>
public sealed class TerminalLog(TextWriter output, bool showsEverything)
{
    public void Write(LogEntry entry)
    {
        if (!showsEverything && entry.Kind < LogKind.Error)
            return;

        var label = entry.Kind switch { LogKind.Info => "", LogKind.Warning => "warning: ", _ => "error: " };
        output.WriteLine(label + entry.PlainText);
    }
}
