/*
 * Plays at random, stops the game by a quit or as if by a crash, and checks that a new launch
 * finds what the player held. A round boots a save, lets PlayUntilQuit drive a Monkey to a random
 * stop, notes the Holdings, copies the folder for the crash before quitting, and starts the next
 * round from the quit save. ReadBack boots both saves once the played game is disposed. The
 * history covers one launch, while quitsAt grows over the rounds.
 */
using Xunit.Abstractions;
using SectionType = Cubevolley.Game.GeneralControl.SectionType;

namespace Cubevolley.Tests.Trials;

public sealed class QuitTrial(ITestOutputHelper output)
{
    static readonly int[] LevelsPlayed = Trial.Size<int[]>([0, 5, 7], [0, 2, 3, 5, 7, 12, 29, 45, 80]);
    static readonly int Quits = Trial.Size(6, 40);

    /// <summary>All that the player has held since the launch began.</summary>
    readonly HashSet<Holdings> history = [];

    /// <summary>How often each moment of the game has met a quit.</summary>
    readonly Dictionary<string, int> quitsAt = [];

    public static TheoryData<int> Seeds => Trial.Seeds(quick: 3, full: 36);

    static GeneralControl Control => GeneralControl.Instance;

    /// <summary>The section, the foremost panel and what is under way.</summary>
    static string Moment => Control.sectionType + (
        ScreenCanvas.GraphicAt(Launch.OpenSpace)?.Owner is { } cover ? $" under {PanelOf(cover)}" :
        Control.keepedCube is not null ? " dragging" :
        Control.isActiveInfiniteCubeBoost ? " boosted" :
        !Control.canShootCoin ? " settling" :
        Control.currentCoinObj?.Get<Coin>() is { IsNormal: false } ? " with a booster loaded" :
        GameManager.Instance.levelEnd ? " ended" :
        Control.startRun ? " running" : "");

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_quit_keeps_what_the_player_holds_and_a_crash_goes_back_to_what_was_once_held(int seed)
    {
        var chance = new Chance(seed);
        var save = SavedGame.After(LevelsPlayed[seed % LevelsPlayed.Length]);
        for (var quit = 0; quit < Quits; quit++)
        {
            Holdings held;
            SavedGame crashed;
            using (var game = save.Boot(setup => setup.Seed = chance.Integer(0, int.MaxValue)))
            {
                PlayUntilQuit(game.UntilLevel(), chance);
                // After a win the next launch must be one level further, with the stack kept. A
                // quit in the run section gives the stack up, so it is left out of both Stack and
                // Mass.
                held = GameManager.Instance.levelSuccess
                    ? Holdings.InPlay() with { Level = LevelManager.Instance.levelNumber + 1 }
                    : Holdings.InPlay(withStack: Control.sectionType != SectionType.RunSection);
                crashed = SavedGame.In(game.Folder.Path);
                save = SavedGame.Quit(game);
                Assert.Empty(game.Errors);
            }

            Assert.Equal(held, ReadBack(save));
            // The crash save may lag behind play, so it may match any frame since the launch, but
            // as a whole: one frame's board with another's boosters is no match.
            var afterCrash = ReadBack(crashed);
            Assert.True(history.Contains(afterCrash), $"A crash left {afterCrash}, which the player never held.");
        }

        foreach (var (moment, count) in quitsAt)
            output.WriteLine($"{count} quits: {moment}");
    }

    [Fact]
    public void A_crash_on_the_track_does_not_give_back_a_booster_whose_work_is_on_the_board()
    {
        using var game = Launch.Level(9, [1], ". . . 6 .", Boards.Unbeatable, save: () =>
            Preferences.SetInt(SaveKeys.BoosterCount(Booster.BoosterType.RainbowCoin), 1));
        game.TapToStart().Push(game.Booster(Booster.BoosterType.RainbowCoin).button).Shoot(lane: 2).Shoot(lane: 0).EnterRun();
        // The stack counts here even on the track, as no quit takes place. A save that still
        // counted the used booster would differ in Boosters.
        var (held, crashed) = (Holdings.InPlay(), SavedGame.In(game.Folder.Path));
        game.Engine.Dispose();
        Assert.Equal(held, ReadBack(crashed));
    }

    /// <summary>What a new launch finds. Its first frame must put all of that on the board and in the stack.</summary>
    static Holdings ReadBack(SavedGame save)
    {
        using var game = save.Boot();
        game.UntilLevel();
        var loaded = Holdings.Loaded();
        game.Step();
        var (rebuilt, hasMerged) = (Holdings.InPlay(), game.Control.hasMerge);
        // Merging two cubes of level 3, at 8 each, into one of level 4, at 16, changes the board
        // but not the mass, so Board itself is not compared.
        Assert.True(hasMerged ? rebuilt.Mass >= loaded.Mass : rebuilt.Mass == loaded.Mass, $"{loaded} was rebuilt as {rebuilt}.");
        Assert.Equal((loaded.Era, loaded.Stack, loaded.Boosters), (rebuilt.Era, rebuilt.Stack, rebuilt.Boosters));
        Assert.Empty(game.Errors);
        return loaded;
    }

    static string PanelOf(SceneObject part) => part.FindAbove<Panel>()?.Owner.Name ?? part.Parent?.Name ?? part.Name;

    /// <summary>Stops at a random frame, and the sooner the rarer the moment, so that brief panels get their turn.</summary>
    void PlayUntilQuit(Launch game, Chance chance)
    {
        var monkey = new Monkey(game, chance.Integer(0, int.MaxValue), usesDebugKeys: false);
        var (mass, mayLoseCubes) = (BigInteger.Zero, false);
        history.Clear();
        history.Add(Holdings.Loaded());
        while (true)
        {
            // Fetched before the step, because that frame may remove the level; the holdings then
            // come from DataManager instead.
            var control = game.Control;
            monkey.Step();
            var held = control.IsGone ? Holdings.Loaded() : Holdings.InPlay();
            history.Add(held);
            Assert.True(held.Mass >= mass || mayLoseCubes, $"Cubes vanished at {Moment}: {held}");

            // Only a bomb and the clearing of a full board take cubes away, and the board does not settle in between.
            mass = held.Mass;
            // The leave to lose cubes outlasts its cause until canShootCoin is true again, so a
            // bomb that has already left the list still excuses a loss while the board settles.
            mayLoseCubes = (mayLoseCubes && !control.canShootCoin) ||
                control.isFullGrid || control.coinListInMergeField.Exists(cube => cube.isBombCube);

            var (moment, earlier) = (Moment, quitsAt.GetValueOrDefault(Moment));
            // The range is 150 at a moment not yet met, 1,200 after one quit there and 9,600 from
            // the second on, where the shift stops at 6.
            if (!control.IsGone && chance.Integer(0, 150 << Math.Min(3 * earlier, 6)) == 0)
            {
                quitsAt[moment] = earlier + 1;
                return;
            }
        }
    }
}
