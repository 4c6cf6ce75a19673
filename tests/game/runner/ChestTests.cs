/*
 * Checks chests on the track and the gifts that come with milestone levels. Shots or direct hits
 * open a chest, its gifts line up while the squad stands still, and then they go to the stack or
 * the boosters before the run goes on. Running into a shut chest ends the run instead. The draws
 * behind a gift are tested apart from any track, by repeating them with one source of chance.
 */
using static Cubevolley.Content.Pieces;

namespace Cubevolley.Tests;

public sealed class ChestTests
{
    [Fact]
    public void A_volley_opens_a_chest_once_and_its_gifts_line_up_before_they_are_stacked()
    {
        using var run = new TestRun(new Track(300).At(30, Chest(Lane.Right, 1).Rainbow().Bomb()), bestCube: 20);
        var chest = run.Start().One<Chest>();
        for (var shot = 0; shot < 3; shot++)
            run.Shoot(x: 4, z: 25);

        run.Game.Seconds(1);
        // A further hit on the opened chest, which must not open it again: the counts below stay
        // at one.
        chest.OnHitChest(1);
        run.Game.Seconds(3.5f);
        Assert.False(run.Squad.canMove || run.Warrior.canFire);
        // One cube, the rainbow and the bomb, spread evenly about the middle while the squad
        // waits.
        Assert.Equal([-3, 0, 3], run.All<Coin>().Where(cube => cube.isGiftCoin).Select(cube => cube.Position.X));

        run.Game.Until(() => chest.IsGone, withinSeconds: 2.2f);
        var control = GeneralControl.Instance;
        Assert.Equal([control.GetRandomCoinLevel(true, 1)], run.Gained);
        Assert.True(run.Gained[0] > 10);
        Assert.Equal(
            (1, 1, 1), (control.stackedRainbowCubeCount, control.stackedBombCubeCount, FinalSection.Instance.openedChestCount));
        Assert.True(run.Squad.canMove && MainCamera.Instance.followObject == RunSection.Instance.cameraPoint3);
    }

    /// <summary>
    /// The value starts at 50. A hit of 49 leaves 1, which is not below one, and the chest stays
    /// shut; 49.5 leaves 0.5 and it opens. In both cases the bullet is still on loan afterwards.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(49.5f, true)]
    public void A_chest_with_a_value_opens_below_one_and_never_stops_a_bullet(float damage, bool opens)
    {
        using var run = new TestRun(new Track(300).At(30, Chest(0, 0)));
        run.One<Chest>().SetValue(50);
        run.Shoot(x: 0, z: 25, damage);
        run.Game.Seconds(0.3f);
        Assert.Equal((opens, 1), (!run.Squad.canMove, run.Pool.LentCount));
    }

    [Fact]
    public void Running_into_a_shut_chest_ends_the_run_and_it_stays_shut()
    {
        using var run = new TestRun(new Track(300).At(10, Chest(0, 0, 0)));
        run.Start(firing: false).Game.Until(() => run.Squad.HasEnded);
        // The run has ended by now, so a hit that would have opened the chest does nothing, and
        // the single cube gained is the reward of the end.
        run.One<Chest>().OnHitChest(1);
        run.UntilTheEnd().Game.Seconds(8);
        Assert.True(GameManager.Instance.levelSuccess);
        Assert.Single(run.Gained);
    }

    [Theory]
    [InlineData(0, new[] { 1 }, new[] { 0 })]
    [InlineData(10, new[] { 3, 4, 5, 6 }, new[] { 0, 1 })]
    [InlineData(30, new[] { 12 }, new[] { 0, 3 })]
    public void A_gift_grows_with_its_level(int level, int[] cubeCounts, int[] rainbowCounts)
    {
        // One source serves both assertions, so the second continues where the first stopped. With
        // 500 draws each listed count must turn up at least once, and no other may.
        var (chance, draws) = (new Chance(1), Enumerable.Range(0, 500));
        Assert.Equal(cubeCounts, draws.Select(_ => Gift.DrawCubeCount(level, chance)).Distinct().Order());
        Assert.Equal(rainbowCounts, draws.Select(_ => Gift.DrawRainbowCount(level, chance)).Distinct().Order());
    }

    [Fact]
    public void A_milestones_gift_is_saved_with_the_win_and_comes_before_the_success_panel()
    {
        // GiftLevel is null on levels without a gift, and OfType drops those.
        Assert.Equal([10, 20, 30], Enumerable.Range(1, 30).Select(level => Tracks.For(level).GiftLevel).OfType<int>());
        using var run = new TestRun(new Track(10) { GiftLevel = 30 });
        run.Start(firing: false).UntilTheEnd();
        // One cube for the end of the run and the twelve of a level 30 gift. They are in the saved
        // stack before the gift panel is answered, so quitting there would lose nothing.
        Assert.Equal(1 + 12, run.Gained.Length);
        Assert.Equal(run.Gained, PreferenceArrays.GetIntArray(SaveKeys.Stack));

        run.Game.Seconds(5);
        var panel = CanvasManager.Instance.giftPanel;
        Assert.True(panel.Owner.IsActiveInScene && !GameManager.Instance.successPanel.IsActive);
        run.Game.Tap(panel.getRewardButton);
        run.Game.Until(() => GameManager.Instance.successPanel.IsActiveInScene, withinSeconds: 2);
    }
}
