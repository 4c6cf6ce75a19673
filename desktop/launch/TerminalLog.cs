using System.Text.RegularExpressions;

namespace Cubevolley.Desktop;

/// <summary>Shows the log in the terminal: errors and exceptions always, the rest only to a developer.</summary>
public sealed partial class TerminalLog(TextWriter output, bool showsEverything)
{
    public void Write(LogEntry entry)
    {
        if (!showsEverything && entry.Kind < LogKind.Error)
            return;

        var label = entry.Kind switch { LogKind.Info => "", LogKind.Warning => "warning: ", _ => "error: " };
        output.WriteLine(label + (entry.Exception?.ToString() ?? ColorTag().Replace(entry.Text, "")));
    }

    [GeneratedRegex("<color=[^<>]*>|</color>")]
    private static partial Regex ColorTag();
}
