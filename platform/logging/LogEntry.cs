using System.Text.RegularExpressions;

namespace Cubevolley.Platform;

public enum LogKind { Info, Warning, Error, Exception }

public sealed partial record LogEntry(LogKind Kind, string Text, Exception? Exception = null)
{
    /// <summary>For a terminal or a file: no colour tags, and an exception in full.</summary>
    public string PlainText => Exception?.ToString() ?? ColorTag().Replace(Text, "");

    /// <summary>For a rich label: warnings in yellow, errors in red.</summary>
    public string RichText =>
        Kind == LogKind.Info ? Text : $"<color={(Kind == LogKind.Warning ? "yellow" : "red")}>{Text}</color>";

    [GeneratedRegex("<color=[^<>]*>|</color>")]
    private static partial Regex ColorTag();
}
