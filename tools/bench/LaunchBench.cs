/*
 * Times the built game as a separate process, in pairs of launches that share a fresh temporary
 * folder. The first of a pair finds only the settings file, the second whatever the first left
 * there. Only the first launches give the reading; the others appear in its note.
 */
using Cubevolley.Desktop;

namespace Cubevolley.Tools;

/// <summary>The built program, from the start of its process until its window shows a level.</summary>
static class LaunchBench
{
    const int Launches = 7;

    public static Reading[] Measure(BenchDisplay display)
    {
        var (newPlayer, returning) = (new Timings(), new Timings());
        for (var launch = 0; launch < Launches; launch++)
        {
            var dataFolder = Directory.CreateTempSubdirectory("cubevolley-");
            try
            {
                // With no consent popup, wherever this machine is.
                File.WriteAllText(Path.Combine(dataFolder.FullName, "settings.json"), """{"country": "US"}""");
                Time(display, dataFolder, newPlayer);
                Time(display, dataFolder, returning);
            }
            finally
            {
                dataFolder.Delete(recursive: true);
            }
        }

        var note = $"a new player, median of {Launches}; slowest {newPlayer.Slowest:0}; a returning one {returning.Median:0}";
        return [new("launchMs", newPlayer.Median, note)];
    }

    static void Time(BenchDisplay display, DirectoryInfo dataFolder, Timings timings)
    {
        timings.Begin();
        using var game = display.Start(App.Name, "--data-dir", dataFolder.FullName, Launcher.AnnounceOption);
        // Blocks until the game prints its first line, which stops the clock. Null means that the
        // output closed without one.
        if (game.StandardOutput.ReadLine() is null)
            throw new BenchException("The game ended before it showed a level.");
        timings.End();
        game.Kill();
        // Waits until the process is gone, so that it neither overlaps the next launch nor still
        // uses the folder when that is deleted.
        game.WaitForExit();
    }
}
