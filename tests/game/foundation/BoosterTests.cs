/*
 * Plays boosters and the limitless boost through a running level. WithBoosters launches level 5
 * with two rainbow and two bomb cubes saved; a press on a booster's button loads its cube in front
 * of the stack, Shoot sends it down a lane, and UntilSettled waits until the board is at rest. The
 * boost has two steps that must come in order: OnInfinitieCubeBoostReadySection empties the
 * launcher, then SetActiveInfiniteCubeBoost starts the timed phase.
 */
using static Cubevolley.Game.Booster.BoosterType;
using static Cubevolley.Tests.Boards;

namespace Cubevolley.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// Each special cube lands in lane 2 and picks one neighbour. The rainbow raises the higher
    /// one, so 6 becomes 7, and beside another 7 that goes on to merge into 8. The bomb removes the
    /// lower one, or the right-hand one of two equals. With no neighbour the special cube just
    /// vanishes, but its use is still spent.
    /// </summary>
    [Theory]
    [InlineData(RainbowCoin, ". 2 . 6 .", ". 2 . 7 .")]
    [InlineData(RainbowCoin, ". 2 . 6 7", ". 2 . 8 .")]
    [InlineData(RainbowCoin, "1 . . . .", "1 . . . .")]
    [InlineData(BombCoin, ". 2 . 6 .", ". . . 6 .")]
    [InlineData(BombCoin, ". 2 . 2 .", ". 2 . . .")]
    [InlineData(BombCoin, "1 . . . .", "1 . . . .")]
    public void A_special_cube_acts_on_a_neighbour_and_leaves_the_stack_alone(
        Booster.BoosterType type, string before, string after)
    {
        using var game = WithBoosters(before).TapToStart();
        game.Push(game.Booster(type).button).Shoot(lane: 2).UntilSettled().Frames(2).AssertConsistent();

        Assert.Equal(after, game.Board);
        Assert.Equal([40, 41], game.Stack);
        // The 40 that the booster displaced must be back in the launcher, ahead of the 41.
        Assert.Same(game.Control.cubeListStacked[0].Owner, game.Control.currentCoinObj);
        Assert.Equal("1", game.Booster(type).countText.Text);
    }

    [Fact]
    public void A_press_that_the_launcher_cannot_take_costs_nothing()
    {
        using var game = WithBoosters("").TapToStart();
        var (rainbow, bomb) = (game.Booster(RainbowCoin), game.Booster(BombCoin));
        // The first press loads a rainbow cube and takes one; the next two find a special cube
        // already loaded.
        game.Push(rainbow.button).Push(rainbow.button).Push(bomb.button);
        // This press comes while the shot is in flight, so the bombs stay at two.
        game.Shoot(lane: 0).Push(bomb.button);
        Assert.Equal((1, 2), (rainbow.count, bomb.count));
    }

    [Fact]
    public void A_bomb_on_the_last_free_tile_does_not_fail_the_level()
    {
        using var game = WithBoosters(OneTileFree).TapToStart();
        // The bomb fills the board for a moment, then goes and takes one of the 34 cubes with it,
        // which leaves 33.
        game.Push(game.Booster(BombCoin).button).Shoot(lane: 4).UntilSettled().Seconds(2);
        Assert.False(GameManager.Instance.levelFail);
        Assert.Equal(33, game.Control.coinListInMergeField.Count);
    }

    [Fact]
    public void A_booster_is_locked_until_its_level_and_gives_one_free_use_on_it()
    {
        using var game = Launch.Level(2).TapToStart();
        var (rainbow, bomb) = (game.Booster(RainbowCoin), game.Booster(BombCoin));
        Assert.Equal((true, "1"), (rainbow.button.Interactable, rainbow.countText.Text));
        Assert.Equal((false, "UNLOCK AT LEVEL 5"), (bomb.button.Interactable, bomb.unlockText.Text));
    }

    [Theory]
    [InlineData(new[] { 40 }, false)]
    [InlineData(new[] { 40, 41 }, true)]
    public void The_limitless_boost_makes_its_own_cubes_and_then_hands_back_to_the_stack(int[] stack, bool resumesStack)
    {
        // The 40 joins the 9 on the board, so two cubes lie there before the boost adds its own
        // two.
        using var game = Launch.Level(stack: stack, board: "9 . . . .", highestCube: Unbeatable).TapToStart().Shoot(lane: 0);
        game.Control.OnInfinitieCubeBoostReadySection();
        // With a 41 in the stack the launcher would have reloaded by now; the ready step holds it
        // empty.
        Assert.Null(game.Seconds(3.75f).Control.currentCoinObj);

        game.Control.SetActiveInfiniteCubeBoost(true);
        var began = GameTime.Now;
        game.Shoot(lane: 2).Shoot(lane: 4).UntilSettled();
        Assert.Equal(4, game.Control.coinListInMergeField.Count);

        game.Until(() => !game.Control.isActiveInfiniteCubeBoost);
        Assert.Equal(15, GameTime.Now - began, tolerance: 0.05f);
        // Shots during the boost take nothing from the stack.
        Assert.Equal(stack[1..], game.Seconds(2).Stack);
        Assert.Equal(resumesStack ? 41 : null, game.Control.currentCoinObj?.Get<Coin>().level);
        // An empty stack means that merging is over, so the upgrades run once the boost ends.
        Assert.Equal(!resumesStack, game.Upgrades.IsRunning);
    }

    [Fact]
    public void During_the_boost_a_shot_lands_later_and_a_new_best_cube_waits_to_be_announced()
    {
        using var game = Launch.Level(stack: [11, 11, 1], board: "1 . . . .", highestCube: 11);
        // The two 11s merge into a 12, which beats the highest cube of 11 and makes the
        // announcement due.
        game.TapToStart().Shoot(lane: 2).Shoot(lane: 2).Until(() => game.Control.canOpenNewCubePanel);
        game.Control.SetActiveInfiniteCubeBoost(true);

        game.Shoot(lane: 4);
        var shotAt = GameTime.Now;
        game.UntilSettled();
        Assert.Equal(0.45f + 0.15f, GameTime.Now - shotAt, tolerance: 0.03f); // The landing, and a drop pass.

        game.Until(() => !game.Control.isActiveInfiniteCubeBoost);
        // The wait for the panel counts from the end of the boost: still closed after 2.1 seconds,
        // open by 2.4.
        Assert.False(game.Seconds(2.1f).Canvas.newCubePanel.Owner.IsActive);
        Assert.True(game.Seconds(0.3f).Canvas.newCubePanel.Owner.IsActive);
    }

    [Fact]
    public void A_loaded_booster_that_the_boost_unloads_is_paid_back()
    {
        using var game = WithBoosters("").TapToStart();
        // The press takes the count from 2 to 1, and unloading the unused bomb gives it back.
        game.Push(game.Booster(BombCoin).button).Control.OnInfinitieCubeBoostReadySection();
        Assert.Equal(2, game.Booster(BombCoin).count);
    }

    /// <summary>
    /// Cubes of 40 and 41 match nothing on the test boards, so a merge there comes from the booster
    /// alone. Level 5 is where the bomb unlocks.
    /// </summary>
    internal static Launch WithBoosters(string board) => Launch.Level(5, [40, 41], board, Unbeatable, save: () =>
    {
        Preferences.SetInt("RainbowCoinCount", 2);
        Preferences.SetInt("BombCoinCount", 2);
    });
}
