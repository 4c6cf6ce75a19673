using System.Diagnostics;

namespace Cubevolley.Tests;

static class Signals
{
    /// <summary><see cref="Process.Kill()"/> can only send SIGKILL, which leaves no time to tidy up.</summary>
    public static void Signal(this Process process, string name)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        shell.WaitForExit();
    }
}
