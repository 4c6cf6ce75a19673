/*
 * Tests the merging phase by playing it: a board is written as text, cubes are shot at it and the
 * settled board is read back. The first row is the far end, and cubes drop towards it along their
 * lanes. A shot starts a cycle of merges and drop passes that ends when a pass finds nothing to
 * do, which is what UntilSettled waits for. Further tests cover the full board, the new best cube
 * and the minimum-cube action, and the last one plays random games and checks AssertConsistent
 * after each move.
 */
using CsCheck;
using Quenda.Analytics;
using static Cubevolley.Game.Booster.BoosterType;
using static Cubevolley.Tests.Boards;

namespace Cubevolley.Tests;

public sealed class MergeTests
{
    [Theory]
    [InlineData(". . . 3 .", 3, 2, ". . 4 . .")] // The shot cube absorbs its neighbour, on either side.
    [InlineData(". 3 . . .", 3, 2, ". . 4 . .")]
    [InlineData(". 3 . 3 .", 3, 2, ". . 5 . .")] // One level for each cube absorbed.
    [InlineData(". . 3 4 .", 3, 2, ". . 5 . .")] // The merged cube drops, and merges again.
    [InlineData("1 2 . . .", 3, 0, "1 2 . . . / 3 . . . .")]
    [InlineData(". . . 120 .", 120, 2, ". . 120 . .")]
    public void A_shot_resolves_the_board(string before, int cube, int lane, string after)
    {
        // The extra 9 keeps the stack from running out, which would end the merging phase.
        using var game = Launch.Level(stack: [cube, 9], board: before, highestCube: Unbeatable);
        game.TapToStart().Shoot(lane).UntilSettled();
        Assert.Equal(after, game.Board);
        Assert.Equal([9], game.Stack);
    }

    /// <summary>
    /// A cube absorbs all its equal neighbours at once: in the column of four, one 2 takes two
    /// others and becomes 4, and the last 2 is left over. Diagonals do not count, so the square
    /// also leaves a 2. The third board has no equals and just closes its gaps.
    /// </summary>
    [Theory]
    [InlineData("2 . . . . / 2 . . . . / 2 . . . . / 2 . . . .", "2 . . . . / 4 . . . .")]
    [InlineData("2 2 . . . / 2 2 . . .", "4 2 . . .")]
    [InlineData("1 . . . . / . . . . . / 2 . . . . / . . . . 3", "1 . . . 3 / 2 . . . .")]

    // Lane by lane, the corner of the L comes after both 50s; bringing it forward puts the second 50 first.
    [InlineData("50 50 3 52 . / . . 3 3 .", ". 51 5 52 .")]
    public void A_saved_board_settles_before_the_first_shot(string saved, string settled)
    {
        using var game = Launch.Level(board: saved);
        Assert.Equal(settled, game.UntilSettled().Board);
    }

    [Theory]
    [InlineData(". . . . 3", 0.2f + 0.15f)] // The flight, and a drop pass that finds nothing.
    [InlineData(". . . 3 .", 0.2f + 1 + 0.15f)] // One merge.
    [InlineData(". . 3 4 .", 0.2f + 1 + 0.15f + 1 + 0.15f)] // A merge, a drop and another merge.
    public void The_launcher_waits_for_each_pass_and_no_longer(string board, float seconds)
    {
        using var game = Launch.Level(stack: [3, 9], board: board, highestCube: Unbeatable).TapToStart().Shoot(lane: 2);
        var shotAt = GameTime.Now;

        game.UntilSettled();

        // The longest case adds up to 2.5 seconds. The tolerance works both ways, so a launcher
        // that is free too early fails as well.
        Assert.Equal(seconds, GameTime.Now - shotAt, tolerance: 0.03f);
    }

    [Fact]
    public void A_full_lane_refuses_the_shot_and_a_press_on_the_interface_never_shoots()
    {
        using var game = Launch.Level(stack: [40], board: OneTileFree, highestCube: Unbeatable);
        game.TapToStart().Shoot(lane: 0);
        // The drag begins on a booster button and ends over the board, and must not count as
        // aiming.
        game.Drag(game.Booster(RainbowCoin).Owner.Get<UiRect>().ScreenCenter, new(1000, 900));
        Assert.Equal([40], game.Seconds(1).Stack);
    }

    [Fact]
    public void A_full_board_fails_the_level_and_making_space_spares_the_four_best()
    {
        using var game = Launch.Level(stack: [40, 50], board: OneTileFree, highestCube: Unbeatable);
        List<LevelStatus> reports = [];
        QDAnalytics.Callbacks.OnSendProgressionEvent01 += (status, _, _) => reports.Add(status);
        // The 40 takes the last free tile and matches nothing, so the level fails. The
        // minimum-cube action is then asked for on the failed board, which must still hold 35
        // cubes and have reported one failure.
        game.TapToStart().Shoot(lane: 4).Until(() => GameManager.Instance.levelFail).Control.SetSmallestCoin();
        game.Seconds(1);
        Assert.Equal([LevelStatus.Fail], reports);
        Assert.Equal(35, PreferenceArrays.GetIntArray(SaveKeys.BoardLevels).Length);

        // Fitted after the failure, so it hears just the making of space.
        var ear = new Ear();
        game.Engine.Setup.Audio = ear;
        game.Push(game.Canvas.noSpaceFailPanel.getRewardButton).Control.MakeSpaceInGrid();
        game.Until(() => game.Control.currentCoinObj is not null).UntilSettled().AssertConsistent();
        var levels = game.Control.coinListInMergeField.ConvertAll(cube => cube.level);
        // Ten of the 35 cubes go, but not the 40 just shot or the 34, 33 and 32.
        Assert.Equal(25, levels.Count);
        Assert.Equal([32, 33, 34, 40], levels.Order().TakeLast(4));
        Assert.False(GameManager.Instance.levelEnd);

        // The cubes that go only shake and vanish: they were neither merged nor gained.
        Assert.DoesNotContain(ear.Heard, Sounds.Merges.Contains);
    }

    [Fact]
    public void A_board_that_is_full_at_the_first_tap_fails_and_then_goes_on()
    {
        using var game = Launch.Level(stack: [], board: Full, highestCube: Unbeatable);
        // A full board is not judged until the player taps, even after two seconds.
        Assert.False(game.Seconds(2).Control.isFullGrid);
        Assert.True(game.TapToStart().Control.isFullGrid);
        // With no cubes in the stack, going on leads straight to the upgrades.
        game.Push(game.Canvas.noSpaceFailPanel.getRewardButton).UntilUpgrade().AssertConsistent();
    }

    [Fact]
    public void A_new_best_cube_is_announced_and_lifts_the_smallest_ones()
    {
        // The shot 11 absorbs the one in lane 3 and becomes 12, one above the best so far.
        using var game = Launch.Level(stack: [11, 9], board: "1 5 . 11 2 / 3 . . . .", highestCube: 11);
        game.TapToStart().Shoot(lane: 2).Until(() => game.Control.canOpenNewCubePanel);
        Assert.False(game.Seconds(2.2f).Canvas.newCubePanel.Owner.IsActive);
        Assert.True(game.Seconds(0.15f).Canvas.newCubePanel.Owner.IsActive);
        Assert.Equal(3.5f, game.Control.minCanOpenCubeLevel2);

        game.Push(game.Canvas.newCubePanel.getRewardButton).Push(game.Canvas.minCanOpenCubePanel.getRewardButton);
        // A minimum of 3.5 lifts to 3: the 1 and the 2 both become 3, and the former 1 merges with
        // the 3 behind it into 4.
        Assert.Equal("4 5 12 . 3", game.UntilSettled().Board);
    }

    [Fact]
    public void The_minimum_cube_action_waits_for_a_shot_in_flight()
    {
        using var game = Launch.Level(
            stack: [1, 9], board: "7 . . 1 .", save: () => Preferences.SetFloat(SaveKeys.MinimumCube, 4));
        // The action is asked for in mid-flight. The two 1s first merge into 2, which is then
        // lifted to 4; lifting them before the landing would give two 4s and so a 5.
        game.TapToStart().Shoot(lane: 2).Control.SetSmallestCoin();
        game.Seconds(5).AssertConsistent();
        Assert.Equal("7 . 4 . .", game.Board);
    }

    [Fact]
    public void Whatever_is_shot_at_whatever_board_settles_and_leaves_it_consistent()
    {
        // At most 34 of the 35 tiles are described, so no game starts on a full board. A 0 is a
        // free tile.
        var boards = Gen.Int[0, 6].Array[0, 34].Select(cells =>
            string.Join(
                " / ", cells.Chunk(5).Select(row => string.Join(' ', row.Select(level => level == 0 ? "." : $"{level}")))));
        // A move is a cube's level, its lane and an extra: 0 loads a rainbow cube, 1 a bomb, 2
        // asks for the minimum-cube action, and 3 to 5 add nothing.
        var shots = Gen.Select(Gen.Int[1, 6], Gen.Int[0, 4], Gen.Int[0, 5]).Array[1, 14];

        // One thread, because the game is reached through static instances that parallel samples
        // would share.
        Gen.Select(boards, shots).Sample(iter: 60, threads: 1, assert: (board, moves) =>
        {
            // The 1 at the end leaves a cube in the stack after the last move.
            using var game = Launch.Level(5, [.. moves.Select(move => move.Item1), 1], board, Unbeatable);
            game.TapToStart();
            // TakeWhile asks again before each move, so the game stops as soon as the board is
            // full.
            foreach (var (_, lane, extra) in moves.TakeWhile(_ => !game.Control.isFullGrid))
            {
                game.Until(() => game.Control.currentCoinObj is not null).UntilSettled();
                _ = extra switch { 0 => game.Control.GetRainbowCube(), 1 => game.Control.GetBombCube(), _ => false };
                game.Shoot(lane);
                if (extra == 2)
                {
                    // Lifts 1s while the shot is still in flight, the moment at which the action
                    // has to wait.
                    game.Control.minCanOpenCubeLevel2 = 2.5f;
                    game.Control.SetSmallestCoin();
                }

                // The waiting action can start after the board first comes to rest, so a frame
                // passes and the board settles again before the check.
                game.UntilSettled().Frames(1).UntilSettled().Frames(1).AssertConsistent();
            }
        });
    }
}
