using System.Diagnostics;
using Xunit.Abstractions;

namespace Cubevolley.Tests.Trials;

/// <summary>
/// The built program, ended with SIGKILL at a random moment or just as the save or its backup is being written.
/// </summary>
public sealed class KillTrial(ITestOutputHelper output) : IDisposable
{
    const int DebugCubes = 10;

    static readonly string?[] Ambushes = ["preferences.json.tmp", "preferences.backup.json.tmp", null, null];

    readonly TempFolder folder = new();
    readonly VirtualDisplay display = new(270, 480);

    public void Dispose()
    {
        display.Dispose();
        folder.Dispose();
    }

    [WindowFact]
    public void The_next_launch_always_reads_a_whole_save()
    {
        File.WriteAllText(folder.File("settings.json"), """{ "country": "JP" }""");
        File.WriteAllText(folder.File(SavedGame.PreferencesFile), """{ "ints": { "LEVELID": 9 } }""");
        var (chance, before) = (new Chance(1), (Level: 9, Grants: 0));
        for (var round = 0; round < Trial.Size(2, 52); round++)
        {
            var ambush = Ambushes[round % Ambushes.Length];
            using (var game = new RunningGame(display, "--data-dir", folder.Path))
            {
                if (round % Ambushes.Length == 3)
                    Thread.Sleep(chance.Integer(0, 2000));
                else
                    PlayUntilSaving(game, ambush, chance);
                Assert.Empty(game.Kill().ErrorLines);
            }

            var after = ReadBack();
            Assert.True(after.Level >= before.Level && after.Grants >= before.Grants, $"{before} went back to {after}.");
            output.WriteLine($"{after}, with {Directory.GetFiles(folder.Path, "*.tmp").Length} files half written");
            before = after;
        }
    }

    /// <summary>The keys grant ten cubes and a booster of each kind, then save by skipping a section and the level.</summary>
    void PlayUntilSaving(RunningGame game, string? ambush, Chance chance)
    {
        var session = StoredSession();
        game.WaitUntil(() => StoredSession() != session && display.Screenshot().Distinct().Count() > 1000, "a level was shown");
        display.Xdotool("mousemove 135 240 key z i u n");
        if (ambush is null)
        {
            Thread.Sleep(chance.Integer(0, 2500));
            return;
        }

        // A write takes a few milliseconds. Should this thread miss one, the play time is saved every ten seconds.
        for (var clock = Stopwatch.StartNew(); !File.Exists(folder.File(ambush));)
            Assert.True(clock.Elapsed.TotalSeconds < 90, "The game did not save.");
    }

    string? StoredSession() =>
        File.ReadLines(folder.File(SavedGame.PreferencesFile)).FirstOrDefault(line => line.Contains("CurrentSessionNumber"));

    /// <summary>A save made of two moments would hold the cubes of more grants, or fewer, than the boosters.</summary>
    (int Level, int Grants) ReadBack()
    {
        using var game = SavedGame.In(folder.Path).Boot();
        game.UntilLevel().Step();
        Assert.Empty(game.Errors);

        var grants = game.Booster(Booster.BoosterType.BombCoin).count;
        Assert.Equal(grants, game.Booster(Booster.BoosterType.RainbowCoin).count);
        Assert.Equal(DataManager.StartingCubeCount + grants * DebugCubes, game.Stack.Length);
        return (LevelManager.Instance.levelNumber, grants);
    }
}
