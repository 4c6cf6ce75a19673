using System.ComponentModel;
using System.Diagnostics;

namespace Cubevolley.Tools;

/// <summary>
/// Where the measured programs open their windows: on the user's display, or on a virtual one if there is none.
/// </summary>
sealed class BenchDisplay : IDisposable
{
    readonly XServer? server;

    public BenchDisplay()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;

        try
        {
            server = new XServer(540, 960);
        }
        catch (Win32Exception)
        {
            throw new BenchException("There is no display. Run this on a desktop, or install Xvfb and Mesa, as ./test.sh does.");
        }
    }

    /// <summary>Starts a program that was built beside this one, with its output to be read.</summary>
    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
        };
        // A machine with no display of its own has no sound card either, and each launch would say so.
        if (server is not null)
            (start.Environment["DISPLAY"], start.Environment["SDL_AUDIO_DRIVER"]) = (server.Name, "dummy");
        return Process.Start(start)!;
    }

    public void Dispose() => server?.Dispose();

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
