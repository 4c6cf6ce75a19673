using System.Diagnostics;
using Cubevolley.Tools;

namespace Cubevolley.Tests;

/// <summary>The built program in a process of its own, which by default plays its sound to nowhere.</summary>
public sealed class RunningGame : IDisposable
{
    /// <summary>Only a failing test ever waits this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;

    public RunningGame(VirtualDisplay? display, params string[] arguments) : this(display, hasAudioDevice: true, arguments) { }

    /// <param name="hasAudioDevice">False names an audio driver that does not exist, as on a machine with no sound.</param>
    public RunningGame(VirtualDisplay? display, bool hasAudioDevice, string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Cubevolley.dll"), .. arguments])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = hasAudioDevice ? "dummy" : "none",
            },
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public void WaitUntil(Func<bool> done, string what)
    {
        for (var clock = Stopwatch.StartNew(); !done();)
        {
            if (process.WaitForExit(TimeSpan.FromMilliseconds(50)))
                Assert.Fail($"The game ended before {what}: {errors.Result}");
            Assert.True(clock.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    public (int ExitCode, string[] ErrorLines) WaitForEnd()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public (int ExitCode, string[] ErrorLines) Terminate()
    {
        process.Terminate();
        return WaitForEnd();
    }

    /// <summary>SIGKILL: the end, with no time to tidy up.</summary>
    public (int ExitCode, string[] ErrorLines) Kill()
    {
        process.Kill();
        return WaitForEnd();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
