/*
 * Checks what survives when the game stops at an awkward moment and starts again. The tests launch
 * a level with a chosen board, stack or raw preferences, and most of them act for an exact time,
 * relaunch, and compare the board, stack, scene or booster count with what the player should find.
 * Two tests write damaged or empty saves instead and look at what the first launch makes of them.
 * Frame counts are tied to the timing of shots and merges, so a change to that timing can move a
 * case into another phase.
 */
using static Cubevolley.Game.Booster.BoosterType;
using static Cubevolley.Tests.Boards;

namespace Cubevolley.Tests;

public sealed class SavingTests
{
    /// <summary>
    /// The end is the same wherever the shot is cut off: the 3 joins the 3 in lane 2 to make a 4,
    /// which joins the 4 beside it to make a 5. The 9 stays in the stack.
    /// </summary>
    [Theory]
    [InlineData(0)] // In flight.
    [InlineData(30)] // Merging.
    [InlineData(78)] // Dropping.
    [InlineData(100)] // Merging again.
    public void A_quit_in_the_middle_of_a_shot_only_postpones_its_merges(int frames)
    {
        using var game = Launch.Level(3, [3, 9], ". . 3 4 .", Unbeatable).TapToStart().Shoot(lane: 2).Frames(frames);
        using var again = game.Relaunch().UntilSettled();
        Assert.Equal((3, ". . 5 . ."), (Scene.Index, again.Board));
        Assert.Equal([9], again.Stack);
    }

    /// <summary>
    /// A time of -1 means that the booster is chosen but not shot. The count stays at 2 while the
    /// cube is in flight and drops to 1 together with its effect: the rainbow turns the 6 into a 7,
    /// and the bomb clears it.
    /// </summary>
    [Theory]
    [InlineData(RainbowCoin, -1, 2, ". . . 6 .")]
    [InlineData(RainbowCoin, 40, 2, ". . . 6 .")]
    [InlineData(RainbowCoin, 50, 1, ". . . 7 .")]
    [InlineData(BombCoin, 55, 2, ". . . 6 .")]
    [InlineData(BombCoin, 62, 1, "")]
    public void A_booster_is_spent_only_once_its_cube_has_acted(
        Booster.BoosterType type, int framesAfterShot, int left, string board)
    {
        using var game = BoosterTests.WithBoosters(". . . 6 .").TapToStart();
        game.Push(game.Booster(type).button);
        if (framesAfterShot >= 0)
            game.Shoot(lane: 2).Frames(framesAfterShot);

        using var again = game.Relaunch();
        Assert.Equal((left, board), (again.Booster(type).count, again.Board));
        Assert.Empty(again.Errors);
    }

    [Fact]
    public void A_quit_while_cubes_are_being_lifted_keeps_each_of_them_once()
    {
        using var game = Launch.Level(board: "1 . 2 . 1", save: () => Preferences.SetFloat(SaveKeys.MinimumCube, 3)).TapToStart();
        game.Control.SetSmallestCoin();
        using var again = game.Seconds(1).Relaunch();
        // After one second only the first cube has been raised to the minimum of 3. The others
        // keep their old levels and tiles, so none is lost or saved twice.
        Assert.Equal("3 . 2 . 1", again.Board);
    }

    [Theory]
    [InlineData(false, 1, new int[0])]
    [InlineData(true, 2, new[] { 4 })]
    public void A_quit_on_the_track_keeps_the_stack_and_moves_on_only_after_a_win(bool hasWon, int level, int[] stack)
    {
        using var game = Launch.Level(stack: [], board: "3 . . . .").TapToStart().EnterRun();
        // This cube is gained during the run. It is kept only if the level is won, which is why
        // the lost case expects an empty stack.
        game.Control.StackCopyOf(GeneralControl.CubeTemplate(4));
        if (hasWon)
            GameManager.Instance.GameEnd(true);

        using var again = game.Relaunch();
        Assert.Equal((level, "3 . . . ."), (Scene.Index, again.Board));
        Assert.Equal(stack, again.Stack);
    }

    [Theory]
    [InlineData(0)] // The moment that the start button can be reached.
    [InlineData(0.5f)]
    public void The_board_and_stack_of_the_upgrade_section_are_saved_once_however_soon_the_run_begins(float wait)
    {
        using var game = Launch.Level(stack: [3], board: ". . . 3 .", highestCube: Unbeatable, setup: Editor);
        game.TapToStart().Shoot(lane: 2).Until(() => game.Upgrades.IsRunning).Seconds(wait);
        // The merged 4 lies on the damage field when the run begins, yet it must come back on its
        // board tile in lane 2.
        game.DragCube(game.CubeAt(2), game.Upgrades.damageUpgradeField.Position, frames: 3).Push(game.Canvas.startRunButton);
        Assert.Equal(GeneralControl.SectionType.RunSection, game.Seconds(1.5f).Control.sectionType);
        Assert.Single(game.Lines, line => line.Text.StartsWith("DataSaveCube"));

        using var again = game.Killed();
        Assert.Equal(". . 4 . .", again.Board);
        Assert.Empty(again.Stack);
    }

    [Fact]
    public void A_quit_before_a_new_scenes_first_frame_changes_nothing()
    {
        using var game = Launch.Level(stack: [5, 6], board: "3 . . . .");
        game.Hit(Key.N);
        // Until stops as soon as the index changes, so the quit comes before the new scene has set
        // up its cubes. A save made then must not replace the stored board and stack.
        using var again = game.Until(() => Scene.Index == 2).Relaunch();
        Assert.Equal((2, "3 . . . ."), (Scene.Index, again.Board));
        Assert.Equal([5, 6], again.Stack);
    }

    [Fact]
    public void Saved_cubes_without_a_template_or_a_tile_are_reported_and_the_rest_load()
    {
        using var game = Launch.Level(stack: [2, 9999, 0, 3], save: () =>
        {
            // Levels and tiles pair up by index. The 4 and the 7 load, while four cubes are
            // reported: the 5 for a taken tile, 9999 for its template, the 6 for a tile off the
            // board and the 8 for having no tile entry. The 9999 and 0 in the stack bring the
            // errors to six.
            PreferenceArrays.SetIntArray(SaveKeys.BoardLevels, [4, 5, 9999, 6, 7, 8]);
            PreferenceArrays.SetVector2Array(SaveKeys.BoardTiles, [new(0, 6), new(0, 6), new(1, 6), new(9, 9), new(4, 6)]);
        });
        Assert.Equal([2, 3], game.Stack);
        Assert.Equal("4 . . . 7", game.Board);
        Assert.Equal(6, game.Errors.Count());
    }

    [Fact]
    public void A_save_with_no_cube_at_all_begins_with_the_starting_cubes()
    {
        using var game = Launch.Level(save: () => Preferences.SetString(SaveKeys.Stack, "?"));
        Assert.Equal([1, 1, 1, 1, 1, 1, 1], game.Stack);
    }

    /// <summary>Keeps the log on, so that each save is seen.</summary>
    static void Editor(LaunchSetup setup) => setup.IsEditor = true;
}
