using System.Diagnostics;
using Cubevolley.Content;

namespace Cubevolley.Tools;

/// <summary>The simulation alone: its pace and its heap over a long game, and its slowest frames.</summary>
static class HeadlessBench
{
    const int TimedLevels = 30;
    const int EarlyLevel = 10;
    const int LateLevel = 100;
    const int StillRounds = 20;
    const int FramesARound = 300;

    public static Reading[] Measure() => [Pace(), HeapGrowth(), WorstStep(), StillFrame()];

    static Reading Pace()
    {
        var clock = Stopwatch.StartNew();
        using var game = new Playthrough(Situations.Seed).PlayLevels(TimedLevels);
        var played = TimeSpan.FromSeconds(GameTime.Frame * GameTime.Delta);
        return new(
            "timesRealTime", played / clock.Elapsed, $"{TimedLevels} levels from boot, the scripted player's thinking included");
    }

    /// <summary>
    /// The late scene gets the early one's cubes, or the figure would mostly say which of the two boards is fuller.
    /// </summary>
    static Reading HeapGrowth()
    {
        using var game = new Playthrough(Situations.Seed).PlayLevels(EarlyLevel);
        var (scene, restoreCubes) = (Scene.Index, Arrangements.CubesAsSavedNow());
        var early = LiveHeapIn(game, scene);
        var withOwnCubes = LiveHeapIn(game.PlayLevels(LateLevel - EarlyLevel), scene);
        restoreCubes();
        var late = LiveHeapIn(game, scene);
        var note = $"{early >> 10} KB, then {late >> 10} KB, in scene {scene} with the same cubes " +
            $"({withOwnCubes >> 10} KB with its own)";
        return new("heapGrowthPercent", 100.0 * (late - early) / early, note);
    }

    static long LiveHeapIn(Playthrough game, int scene)
    {
        Scene.Load(scene);
        game.Wait(1);
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Nobody steers, so all the fire goes into the splitters and cylinders in the middle of the road.</summary>
    static Reading WorstStep()
    {
        var track = new Track(length: 400);
        for (var distance = 40; distance < track.Length; distance += 60)
            track.At(distance, Pieces.Splitter()).At(distance + 15, Pieces.RollCylinder());

        using var game = Situations.HeavyRun(
            LevelManager.LastLevel, era: 0, Arrangements.WithTrack(LevelManager.LastLevel, track));
        var steps = new Timings();
        steps.Begin();
        game.WaitUntil(() =>
        {
            steps.End();
            var isOver = RunObject.Instance.Position.Z > track.Length;
            steps.Begin();
            return isOver;
        });
        var note =
            $"99th percentile of {steps.Count} frames: two warriors, quadra shots at the top rate, splitters, roll cylinders";
        return new("worstStepMs", steps.Percentile(99), note);
    }

    static Reading StillFrame()
    {
        // Nothing is saved, so the folder never comes to exist.
        var setup = new LaunchSetup { DataFolder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()) };
        using var host = new HeadlessHost(setup);
        Situations.FillStillScene();
        host.Step(FramesARound);

        var rounds = new Timings();
        for (var round = 0; round < StillRounds; round++)
        {
            rounds.Begin();
            host.Step(FramesARound);
            rounds.End();
        }

        return new("stillFrameMs", rounds.Median / FramesARound, "3,000 objects that stand still, one of them a mover");
    }
}
