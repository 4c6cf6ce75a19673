using System.ComponentModel;
using System.Diagnostics;

namespace Quenda.Tools.Utils;

/// <summary>One git command. Make it on the main thread; it can then run on any.</summary>
/// <param name="command">Git's arguments. No shell reads them.</param>
public sealed class GitProcess(string command, string repositoryPath)
{
    readonly string _command = command;
    readonly LogBook log = Log.Book;

    readonly ProcessStartInfo _gitProcessInfo = new("git", command)
    {
        WorkingDirectory = repositoryPath,
        UseShellExecute = false,
        RedirectStandardOutput = true,
        CreateNoWindow = true,
    };

    /// <summary>Git has ended; true for exit code 0.</summary>
    public event Action<bool>? OnThreadEnded;

    /// <summary>Waits for git, and gives its standard output.</summary>
    /// <exception cref="InvalidOperationException">Git could not be run.</exception>
    public string Run()
    {
        var (output, succeeded) = RunToEnd();
        log.Write(LogKind.Info, output);
        OnThreadEnded?.Invoke(succeeded);
        return output;
    }

    /// <summary>Leaves git to finish: cut short, it would leave the repository locked.</summary>
    public void Kill() { }

    static void KillProcess(Process? process)
    {
        if (process is { HasExited: false })
            process.Kill();
    }

    (string Output, bool Succeeded) RunToEnd()
    {
        Process? process = null;
        try
        {
            process = Process.Start(_gitProcessInfo)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return (output, process.ExitCode == 0);
        }
        catch (Exception exception) when (exception is Win32Exception or IOException or InvalidOperationException)
        {
            foreach (var part in (string?[])[exception.Message, exception.Source, exception.StackTrace])
                log.Write(LogKind.Error, part ?? "");
            throw new InvalidOperationException($"Error running git command: {_command}\n{exception.Message}", exception);
        }
        finally
        {
            KillProcess(process);
            process?.Dispose();
        }
    }
}
