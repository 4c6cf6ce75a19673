/*
 * Holds back the answers to rewarded ads and gives them at chosen moments, to check that a reward
 * is paid once and does no harm when it comes late. Listen has to be applied to a game before its
 * ad button is pressed; it collects the callbacks in a list from which PayAll answers them. Paid
 * callbacks stay in that list, so a second PayAll repeats them, and several tests use this to look
 * for double rewards. The results are read from the stack, the boosters, the scene index and the
 * panels.
 */
using Quenda.Mediation;

namespace Cubevolley.Tests;

/// <summary>What each reward gives, with the ads answered by hand: at once, twice, or long after their moment.</summary>
public sealed class RewardTests
{
    /// <summary>
    /// Grows during a test and is not cleared. xUnit makes a new instance of the class for each
    /// test, so no callback passes from one to the next.
    /// </summary>
    readonly List<Action<bool>> requests = [];

    [Fact]
    public void Free_energy_comes_once_in_ten_hours_across_launches()
    {
        using var first = Listen(Launch.Level()).OpenFreeEnergy();
        first.Hammer(first.Canvas.noEnergyPanel.getRewardButton);
        PayAll();
        Assert.Equal(11, EnergyManager.Instance.energy);

        // After 9:29:30 away, some 30 minutes of the ten hours are left, shown as "00h 30m" with
        // the button still off. The 31 minutes added below pass the limit.
        using var second = first.Relaunch(away: new TimeSpan(9, 29, 30)).OpenFreeEnergy();
        var panel = second.Canvas.noEnergyPanel;
        Assert.Equal("00h 30m", panel.getFreeEnergyTimerViewObj.Texts()[0]);
        Assert.False(panel.getRewardButton.IsRunning);

        second.Push(panel.closeButton).Clock.Advance(TimeSpan.FromMinutes(31));
        Assert.True(second.OpenFreeEnergy().Canvas.noEnergyPanel.getRewardButton.IsRunning);
    }

    [Fact]
    public void An_unreadable_free_energy_date_does_not_lock_the_offer()
    {
        // The offer is marked as used and its date cannot be parsed. Without a readable date no
        // waiting time could run out, so the offer has to be open.
        using var game = Launch.Level(save: () =>
        {
            Preferences.SetInt(SaveKeys.CanUseFreeEnergy, 0);
            Preferences.SetString(SaveKeys.FreeEnergyUsed, "31/31/31");
        });
        Assert.True(game.OpenFreeEnergy().Canvas.noEnergyPanel.getRewardButton.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_new_cube_reward_is_what_was_shown_and_leads_to_the_minimum_cube_once(bool comesLate)
    {
        using var game = Listen(Launch.Level(stack: [11, 11, 1], highestCube: 11)).ToNewCubePanel();
        var (panel, minimum) = (game.Canvas.newCubePanel, game.Canvas.minCanOpenCubePanel);
        // The labels read like "x2", so the first character is cut off before parsing. The sum is
        // taken now, before the panel closes, as the amount that must be paid.
        var shown = panel.content.Texts().Sum(count => int.Parse(count[1..]));
        game.Hammer(panel.getButton);
        if (!comesLate)
            PayAll();
        else
            game.Push(panel.getRewardButton);

        game.Push(minimum.getRewardButton);
        PayAll();
        game.Seconds(2).AssertSceneIsFree();
        Assert.Equal(shown, game.BoosterCount());
    }

    [Fact]
    public void The_stack_and_the_boosters_of_the_run_are_doubled_once_and_reach_the_next_level()
    {
        using var game = Listen(Launch.Level(7, stack: [1, 2, 3])).ToRun();
        var (rainbow, bomb) = (game.Control.rainbowCoinPrefab, game.Control.bombCoinPrefab);
        // Three cubes, one rainbow and two bombs double to 6, 2 and 4. The six boosters then
        // arrive in level 8 with the stack written twice in its old order.
        game.Win(rainbow, bomb, bomb).Hammer(game.Canvas.successPanel.getButton);
        PayAll();
        Assert.Equal(["x6", "x2", "x4"], game.Canvas.successPanel.content.Texts());

        game.Seconds(2);
        Assert.Equal((8, 6), (Scene.Index, game.BoosterCount()));
        Assert.Equal([1, 2, 3, 1, 2, 3], game.Stack);
    }

    [Fact]
    public void A_reward_that_outlives_its_level_changes_nothing_in_the_next()
    {
        using var game = Listen(Launch.Level(stack: [1])).ToRun().Win();
        // The ad is asked for, then the level is left by the other button, so the answer arrives
        // in level 2. It must neither double the new stack nor move the game on to a third level.
        game.Push(game.Canvas.successPanel.getButton).Push(game.Canvas.successPanel.getRewardButton).Seconds(2);
        PayAll();
        Assert.Equal([1], game.Seconds(2).Stack);
        Assert.Equal(2, Scene.Index);
    }

    [Fact]
    public void A_second_warrior_who_comes_after_the_start_does_not_silence_the_squad()
    {
        using var game = WithSideButton(SaveKeys.DoubleGunSideButton).ToRun();
        // The ad is requested before the tap that starts the run and is answered half a second
        // after it, when the first warrior is already running.
        game.Push(game.Canvas.doubleGunSideButton).Tap(Launch.OpenSpace);
        game.Seconds(0.5f);
        PayAll();
        game.Until(() => game.Control.objectPooler.LentCount >= 2, withinSeconds: 3);
        Assert.Equal(2, RunObject.Instance.warriorList.Count);
        // Bullets go back to the pool when they are spent, so one on loan four seconds later shows
        // that the squad still fires.
        game.Seconds(4).Until(() => game.Control.objectPooler.LentCount > 0, withinSeconds: 2);
    }

    [Fact]
    public void The_fourth_star_is_kept_and_never_offered_again()
    {
        using var first = Listen(Launch.Level(8, stack: [1])).ToRun();
        // The offer panel is refused first, so the fourth star has to come from the side button.
        first.Push(first.Canvas.capacityOfferPanel.noThanksbutton).Push(first.Canvas.capacitySideButton);
        PayAll();
        Assert.False(first.Canvas.capacitySideButton.IsRunning);
        first.Frames(1);
        // Inactive star panels are included, and Distinct reduces their sizes to one value: a
        // panel left with three stars would add a second.
        Assert.Equal(
            [4], Scene.FindAll<CubeUpPanel>(includeInactive: true).Select(stars => stars.starFillImageList.Count).Distinct());

        using var second = first.Win().Relaunch().ToRun();
        Assert.Equal(4, DataManager.Instance.starCapacityCount);
        Assert.False(second.Canvas.capacitySideButton.IsRunning);
        second.AssertSceneIsFree();
    }

    [Fact]
    public void The_limitless_boost_is_counted_in_once_and_its_timer_goes_with_it()
    {
        using var game = WithSideButton(SaveKeys.InfiniteCubeSideButton).TapToStart();
        var display = game.Canvas.infiniteCubeBoostActivePanelObj;
        game.Hammer(game.Canvas.infiniteCubeBoostSideButton);
        PayAll();
        // The boost must stay off while the count runs, one second for each word.
        foreach (var count in (string[])["3", "2", "1", "GO!"])
        {
            Assert.Equal([count], display.Texts());
            Assert.False(game.Control.isActiveInfiniteCubeBoost);
            game.Seconds(1);
        }

        game.Seconds(4.75f);
        // The repeated answer falls in the middle of the boost. It must not restart the countdown
        // or lengthen the timer, which stands at ten here and is gone 10.5 seconds later.
        PayAll();
        // Formatted rather than written out, so that the decimal mark follows the current culture.
        Assert.Equal([$"{10:F1}"], display.Texts());
        Assert.False(game.Seconds(10.5f).Canvas.infiniteCubeBoostActivePanelObj.IsActive);
    }

    [Fact]
    public void A_boost_that_comes_after_the_merge_section_leaves_no_countdown_on_the_screen()
    {
        using var game = WithSideButton(SaveKeys.InfiniteCubeSideButton).TapToStart();
        // The ad is still open when the merge section ends; its answer then has no countdown to
        // start.
        game.Push(game.Canvas.infiniteCubeBoostSideButton).Shoot(lane: 2).UntilUpgrade();
        PayAll();
        Assert.False(game.Frames(1).Canvas.infiniteCubeBoostActivePanelObj.IsActive);
    }

    [Fact]
    public void A_scene_that_comes_round_again_does_not_repeat_its_offer()
    {
        using var game = Launch.Level(6, save: () => Preferences.SetInt(SaveKeys.IsLastLevel, 1));
        game.TapToStart().Seconds(1).AssertSceneIsFree();
    }

    Launch WithSideButton(string key) => Listen(Launch.Level(7, stack: [1], save: () => Preferences.SetInt(key, 1)));

    /// <summary>
    /// Leaves the ads unanswered: the callback is kept until PayAll runs. Returns the game so that
    /// it can wrap a launch in a chain.
    /// </summary>
    Launch Listen(Launch game)
    {
        QDMediation.Callbacks.ShowRewarded += (callback, _) => requests.Add(callback!);
        return game;
    }

    /// <summary>Reports every ad asked for so far as watched, those already paid included.</summary>
    void PayAll()
    {
        // Without a request the loop would do nothing, and a test that expects no change would
        // pass for the wrong reason.
        Assert.NotEmpty(requests);
        // ForEach throws if the list grows while it runs, so an answer that asks for another ad at
        // once would fail the test.
        requests.ForEach(answer => answer(true));
    }
}
