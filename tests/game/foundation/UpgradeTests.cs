/*
 * Checks the section between shooting and running, where cubes dragged onto three fields set the
 * warrior's fire rate, damage and range. Most tests start from Upgrading, which reaches the
 * section with an empty stack and a minimum cube of 4, so the board given is the board played.
 * They then drag cubes, press the button for the best cubes, or call SetSmallestCoin, and compare
 * the fields with the board. AssertConsistent follows most of the steps that move cubes between
 * tiles and fields.
 */
using static Cubevolley.Game.UpgradeManager.StatType;
using static Cubevolley.Tests.Boards;

namespace Cubevolley.Tests;

public sealed class UpgradeTests
{
    /// <summary>
    /// Cube 0 stands for an empty field and still gives the lowest stats, the same as cube 31 over
    /// a base of 30. This keeps a warrior without cubes able to shoot.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.8118f, 1.0148f, 20.074f)]
    [InlineData(1, 11, 1.9834f, 2.4793f, 27.3965f)]
    [InlineData(30, 31, 0.8118f, 1.0148f, 20.074f)]
    [InlineData(30, 56, 8.8f, 11, 70)]
    public void Stats_grow_with_the_height_above_the_worlds_base(int baseLevel, int cube, float rate, float hit, float range)
    {
        using var game = Launch.Level(save: () => Preferences.SetInt(SaveKeys.WorldBaseCube, baseLevel));
        Assert.Equal(rate, game.Upgrades.GetStatFromCoinLevel(fireRate, cube), 0.001f);
        Assert.Equal(hit, game.Upgrades.GetStatFromCoinLevel(damage, cube), 0.001f);
        Assert.Equal(range, game.Upgrades.GetStatFromCoinLevel(fireRange, cube), 0.001f);
    }

    [Fact]
    public void The_upgrade_section_begins_a_moment_after_the_last_shot_has_settled()
    {
        using var game = Launch.Level(stack: [3], highestCube: Unbeatable).TapToStart().Shoot(lane: 2).UntilSettled();
        var settledAt = GameTime.Now;
        game.Until(() => game.Control.sectionType == GeneralControl.SectionType.UpgradeSection);
        // The tolerance is needed because the change is noticed on a whole frame, not at the exact
        // moment.
        Assert.Equal(0.8f, GameTime.Now - settledAt, tolerance: 0.03f);
    }

    [Fact]
    public void A_cube_sets_the_stat_of_the_field_it_is_dragged_onto_until_it_is_dragged_back()
    {
        using var game = Upgrading("11 . 5 . .");
        var (cube, field, warrior) = (game.CubeAt(0), game.Upgrades.damageUpgradeField, game.Upgrades.GetCurrentGun());
        Assert.False(game.Canvas.startRunButton.IsRunning);

        // The 5 is dropped on a field that the 11 already holds and must not replace it: 2.4793 is
        // the damage of cube 11 in the stat table above.
        game.DragCube(cube, field.Position).DragCube(game.CubeAt(2), field.Position).Seconds(0.5f).AssertConsistent();
        Assert.Equal(2.4793f, warrior.damage, 0.001f);
        Assert.True(game.Canvas.startRunButton.IsRunning);

        game.DragCube(cube, Vector3.Zero).Seconds(0.5f).AssertConsistent();
        // With its field empty again, the damage is back at the value for cube 0.
        Assert.Equal(1.0148f, warrior.damage, 0.001f);
        Assert.False(game.Canvas.startRunButton.IsRunning);
    }

    [Fact]
    public void The_best_cubes_go_to_rate_damage_and_range_and_their_stats_go_on_the_run()
    {
        // The two 9s tie, and the one in lane 3 takes the fire rate before the one in lane 1 takes
        // the damage. The 5 gets the range, and the 2 is left over.
        using var game = Upgrading("5 9 2 9 .").EnterRun();
        Assert.Same(game.CubeAt(3), game.Upgrades.fireRateUpgradeField.currentCube);
        Assert.Same(game.CubeAt(1), game.Upgrades.damageUpgradeField.currentCube);
        Assert.Same(game.CubeAt(0), game.Upgrades.fireRangeUpgradeField.currentCube);
        Assert.Equal(game.Upgrades.fireRate * game.Upgrades.damage, game.Control.damagePerSecond);
        Assert.Single(game.Control.runObject.warriorList);
    }

    [Fact]
    public void A_lifted_cube_keeps_its_field_and_an_absorbed_one_leaves_it()
    {
        // The best cubes go 3 to rate, 2 to damage and 1 to range. All three are then lifted to 4,
        // and the neighbours in lanes 0 and 1 merge into a 5 in lane 0. The damage field therefore
        // loses its absorbed cube, while the range field now holds the 5.
        using var game = Upgrading("1 2 . 3 .");
        game.Push(game.Canvas.bestCoinButton).Seconds(0.6f).Control.SetSmallestCoin();
        game.UntilSettled().AssertConsistent();

        Assert.Equal("5 . . 4 .", game.Board);
        Assert.Equal(4, game.Upgrades.fireRateUpgradeField.currentCube?.level);
        Assert.Null(game.Upgrades.damageUpgradeField.currentCube);
        Assert.Equal(5, game.Upgrades.fireRangeUpgradeField.currentCube?.level);
    }

    [Theory]
    [InlineData(0, 0)] // It is lifted and merged.
    [InlineData(1, 1)] // Its tile changes, as the cube before it is absorbed.
    public void The_minimum_cube_action_can_meet_a_drag(int lane, int row)
    {
        // The 1 and 2 are lifted to 4 and merge into a 5 in lane 0, after which the 9 moves up
        // into the freed tile. The pointer holds a cube throughout, and its release must send that
        // cube to its new tile, not the one it was taken from.
        using var game = Upgrading("1 2 . . . / . 9 . . .");
        game.Press(game.ScreenPointOf(game.CubeAt(lane, row).Position + Space.Up));
        game.MoveTo(new(20, 1000));
        game.Control.SetSmallestCoin();
        game.UntilSettled().Release();
        game.Seconds(0.5f).AssertConsistent();
        Assert.Equal("5 9 . . .", game.Board);
    }

    [Fact]
    public void The_minimum_cube_action_still_works_once_the_board_is_hidden_for_the_run()
    {
        using var game = Upgrading("1 2 . . . / . 9 . . .").EnterRun();
        game.Control.SetSmallestCoin();
        game.UntilSettled().AssertConsistent();
        Assert.Equal("5 9 . . .", game.Board);
    }

    [Fact]
    public void Skipping_ahead_with_an_empty_board_still_leads_to_the_run_and_never_back()
    {
        using var game = Launch.Level();
        game.Hit(Key.U);
        // The second press of U comes during the run, where it must not bring the upgrade section
        // back.
        game.EnterRun().Hit(Key.U);
        Assert.Equal(GeneralControl.SectionType.RunSection, game.Seconds(1).Control.sectionType);
        Assert.True(game.Control.damagePerSecond > 0);
    }

    /// <summary>
    /// The empty stack lets the upgrade section begin without a shot, and the minimum of 4 is what
    /// SetSmallestCoin lifts the lower cubes to.
    /// </summary>
    static Launch Upgrading(string board) =>
        Launch.Level(1, [], board, Unbeatable, save: () => Preferences.SetFloat(SaveKeys.MinimumCube, 4))
            .TapToStart().UntilUpgrade();
}
