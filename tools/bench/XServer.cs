/*
 * Runs Xvfb as a child process for as long as the object lives, and offers its display name to
 * other programs.
 */
using System.Diagnostics;

namespace Cubevolley.Tools;

/// <summary>Xvfb on a display number that is free.</summary>
public sealed class XServer : IDisposable
{
    readonly Process process;

    public XServer(int width, int height, params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", .. options];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        process = Process.Start(start)!;
        // Drains standard error, since a full pipe would block the server.
        process.BeginErrorReadLine();
        // Waits for the number Xvfb reports through -displayfd; 99 becomes ":99".
        Name = ":" + (process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    public void Dispose()
    {
        process.Terminate();
        process.WaitForExit();
        process.Dispose();
    }
}
