using Cubevolley.Content;
using Cubevolley.StandIns;

namespace Cubevolley.Tools;

/// <summary>The scripted player at the whole game, headless, from the first launch on an empty data folder.</summary>
public sealed class Campaign : IDisposable
{
    /// <summary>No level takes this long unless play is stuck.</summary>
    const float PatienceSeconds = 600;

    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("cubevolley-");
    readonly HeadlessHost host;
    readonly ScriptedPlayer player;

    /// <summary>The SDK catches its own exceptions and logs them as errors, so these end a campaign too.</summary>
    string? error;

    public Campaign(int seed, bool steers = true)
    {
        var setup = new LaunchSetup { DataFolder = dataFolder.FullName, Seed = seed };

        // A fixed country, or the machine's own region would decide whether a consent popup comes up.
        setup.Settings.Country = "US";
        setup.Log.Written += line => error ??= line.Kind == LogKind.Error ? line.Text : null;
        GameContent.Install(setup);
        LocalServices.Install(setup);
        host = new HeadlessHost(setup);
        player = new ScriptedPlayer(host.Engine, steers);
    }

    /// <summary>Plays until the next level has loaded. An exception that the game logs is thrown from here.</summary>
    /// <exception cref="TimeoutException">Play is stuck.</exception>
    public LevelReport PlayLevel()
    {
        PlayUntil(() => GeneralControl.InstanceOrNull is not null);
        var (control, referee, worlds) = (GeneralControl.Instance, GameManager.Instance, WorldManager.Instance);
        var (number, scene, began) = (LevelManager.Instance.levelNumber, Scene.Index, GameTime.Frame);
        var (world, era) = (worlds.GetCurrentWorld().worldLevel, worlds.GetCurrentEra().eraName);

        var (fullBoards, wasFull) = (0, false);
        PlayUntil(() =>
        {
            fullBoards += referee.levelFail && !wasFull ? 1 : 0;
            wasFull = referee.levelFail;
            return referee.levelSuccess;
        });

        var brokenRows = Scene.FindAll<FinalMultipleObject>().Count(row => row.obstacleList.Exists(box => box.IsGone));
        PlayUntil(() => control.IsGone);
        var seconds = (GameTime.Frame - began) * GameTime.Delta;
        var (bestCube, gained) = (control.highestOpenedCubeLevel, control.cubeListStacked.Count);
        return new(number, scene, world, era, bestCube, gained, brokenRows, fullBoards, seconds);
    }

    public void Dispose()
    {
        try
        {
            host.Dispose();
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    void PlayUntil(Func<bool> done)
    {
        for (var left = GameTime.FramesIn(PatienceSeconds); !done(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Play is stuck in scene {Scene.Index}, at {Whereabouts()}.");
            player.Act();
            host.Step();
            if (error is not null)
                throw new InvalidOperationException($"An error was logged: {error}");
        }
    }

    static string Whereabouts() =>
        ScreenCanvas.GraphicAt(ScriptedPlayer.Grip)?.Owner.ToString() ?? GeneralControl.InstanceOrNull?.sectionType.ToString() ?? "boot";
}
