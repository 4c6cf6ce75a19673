using System.Diagnostics;
using Cubevolley.Content;
using Cubevolley.Desktop;

namespace Cubevolley.Tools;

/// <summary>
/// The real window, uncapped, and drawn as a game that has fallen behind draws it: a frame is events, simulation, drawing,
/// then waiting for the driver to finish the frame before and showing it.
/// </summary>
sealed class WindowBench(GameWindow window)
{
    const int BoardFrames = 300;
    const int SurveyBoardFrames = 30;

    /// <summary>While the busiest run is being looked for, only every so many frames are drawn.</summary>
    const int SurveyStride = 30;

    static readonly string[] Eras = [.. Worlds.EraNames];

    public static Reading[] Measure()
    {
        // As a launch does, so that the first levels find what it prepares.
        WarmUp.Begin();
        using var window = new GameWindow(waitsForDisplay: false);
        var bench = new WindowBench(window);
        return [bench.LevelLoads(), bench.Board(), bench.Run(), PeakMemory()];
    }

    static Reading PeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        return new("peakMemoryMb", process.PeakWorkingSet64 / 1e6, "resident, in the window, after every track and every era");
    }

    /// <summary>Triangles are what tracks differ in, and unlike time they pick the same track on every machine.</summary>
    static int MedianTriangles(int level)
    {
        using var game = Situations.HeavyRun(level, era: 0);
        var (list, counts) = (new DrawList(), new List<int>());
        game.Stepped += () =>
        {
            if (GameTime.Frame % SurveyStride != 0)
                return;
            game.Engine.Draw(list);
            counts.Add(list.Meshes.Sum(draw => draw.Mesh.Indices.Length / 3));
        };
        game.PlayUntil(() => RunObject.Instance.HasEnded);
        return counts.Order().ElementAt(counts.Count / 2);
    }

    /// <summary>
    /// Meshes are welded when first drawn, so a load lasts until the new level's first picture is in the window.
    /// </summary>
    Reading LevelLoads()
    {
        using var game = new Playthrough(Situations.Seed, arrange: window.Install);
        var loads = new Timings();
        game.PlayLevels(0).Wait(GameTime.Delta);
        Show(game);
        for (var level = 1; level <= LevelManager.LastLevel; level++)
        {
            var control = GeneralControl.Instance;

            // The clock starts anew before each frame, and runs on from the one that loads.
            game.PlayUntil(() =>
            {
                if (!control.IsGone)
                    loads.Begin();
                return control.IsGone;
            });
            game.Wait(GameTime.Delta);
            Show(game);
            loads.End();
        }

        return new(
            "levelLoadMs", loads.Slowest, $"slowest of {loads.Count}, up to the level's first picture; median {loads.Median:0}");
    }

    Reading Board()
    {
        var era = SlowestEra(era => BoardFramesIn(era, SurveyBoardFrames));
        return new(
            "mergeFrameMs", BoardFramesIn(era, BoardFrames).Median, $"a full board, {Eras[era]} era, {window.Description}");
    }

    Reading Run()
    {
        var level = Enumerable.Range(1, LevelManager.LastLevel).MaxBy(MedianTriangles);
        var era = SlowestEra(era => RunFrames(level, era, SurveyStride));
        var frames = RunFrames(level, era, stride: 1);
        var note = $"track {level}, {Eras[era]} era, under the heaviest fire; 95th percentile {frames.Percentile(95):0}";
        return new("runFrameMs", frames.Median, note);
    }

    static int SlowestEra(Func<int, Timings> time) => Enumerable.Range(0, Eras.Length).MaxBy(era => time(era).Median);

    Timings BoardFramesIn(int era, int count)
    {
        using var game = Situations.FullBoard(era, window.Install);
        return TimeFrames(game, game.WaitUntil, () => count-- == 0, stride: 1);
    }

    Timings RunFrames(int level, int era, int stride)
    {
        using var game = Situations.HeavyRun(level, era, window.Install);
        return TimeFrames(game, game.PlayUntil, () => RunObject.Instance.HasEnded, stride);
    }

    Timings TimeFrames(Playthrough game, Func<Func<bool>, Playthrough> stepUntil, Func<bool> done, int stride)
    {
        var (frames, host) = (new Timings(), new WindowHost(window, game.Engine));
        game.Stepped += () =>
        {
            if (GameTime.Frame % stride == 0)
            {
                host.ReadEvents();

                // A frame drawn after many undrawn ones would find the driver idle, so it waits for its own picture.
                if (stride == 1)
                    window.Present(game.Engine);
                else
                    Show(game);
                frames.End();
            }

            frames.Begin();
        };
        frames.Begin();
        stepUntil(done);
        window.Show();
        return frames;
    }

    void Show(Playthrough game)
    {
        window.Present(game.Engine);
        window.Show();
        window.Finish();
    }
}
