/*
 * Writes a note, a warning and an error to a TerminalLog and compares the whole output, once as a
 * player and once in the editor.
 */
using Cubevolley.Desktop;

namespace Cubevolley.Tests;

public class TerminalLogTests
{
    [Theory]
    [InlineData(false, "error: Broken|")]
    [InlineData(true, "Ready: List<int>|warning: Odd|error: Broken|")]
    public void Players_see_only_errors_and_nobody_sees_colour_tags(bool inEditor, string expected)
    {
        // A bar as line ending shows where each line stops, whatever the platform.
        var output = new StringWriter { NewLine = "|" };
        var log = new TerminalLog(output, showsEverything: inEditor);
        log.Write(new(LogKind.Info, "<color=#00FF00>Ready:</color> List<int>"));
        log.Write(new(LogKind.Warning, "Odd"));
        log.Write(new(LogKind.Error, "<color=red>Broken</color>"));
        Assert.Equal(expected, output.ToString());
    }
}
