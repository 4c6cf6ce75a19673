using System.Diagnostics;

namespace Cubevolley.Tools;

public static class Signals
{
    /// <summary>Sends SIGTERM. <see cref="Process.Kill()"/> sends SIGKILL, which leaves no time to tidy up.</summary>
    public static void Terminate(this Process process)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s TERM {process.Id}"]);
        shell.WaitForExit();
    }
}
