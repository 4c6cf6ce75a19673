/*
 * Follows the game from level to level: which scene comes next, what number it carries, what
 * analytics hears and what is paid. The scene index and the level number agree until level 30;
 * after that earlier scenes are replayed while the number goes on rising. GameManager ends a
 * level, and the success panel's button leads to the next one.
 */
using Quenda.Analytics;

namespace Cubevolley.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void After_the_last_level_earlier_ones_repeat_but_never_soon_and_the_number_keeps_rising()
    {
        using var game = Launch.Level(27);
        List<int> scenes = [27];
        for (var number = 28; number <= 45; number++)
        {
            game.Hit(Key.N);
            game.Hit(Key.N);
            Assert.Equal($"LEVEL {number}", game.Seconds(1.6f).Canvas.levelText.Text);
            // A replay must not be one of the four scenes played last.
            Assert.DoesNotContain(Scene.Index, scenes.TakeLast(4));
            scenes.Add(Scene.Index);
        }

        Assert.Equal([27, 28, 29, 30], scenes[..4]);
        Assert.InRange(scenes[4], 5, 25); // The first replay, after 27 to 30.
        Assert.All(scenes[4..], scene => Assert.InRange(scene, 5, 28));

        var before = LevelManager.Instance;
        // R loads the same scene afresh: a new LevelManager, but no change of level or number.
        game.Hit(Key.R);
        Assert.Equal((true, scenes[^1], 45), (before.IsGone, Scene.Index, LevelManager.Instance.levelNumber));
    }

    [Theory]
    [InlineData(new[] { 30, 29, 28, 27 }, 5, 25)]
    [InlineData(new[] { 30, 0, 0, 0 }, 6, 28)] // A save from before the last scenes were kept.
    public void A_replayed_level_is_drawn_from_all_of_its_range_and_only_from_it(int[] recent, int lowest, int highest)
    {
        var candidates = LevelManager.ReplayCandidates(recent);
        // Five hundred seeds for at most 23 candidates should draw every one, so the comparison
        // finds both a missing level and a stray one.
        var drawn = Enumerable.Range(0, 500).Select(seed => LevelManager.PickReplay(candidates, new Chance(seed))).ToHashSet();
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), drawn.Order());
    }

    [Fact]
    public void Analytics_hears_of_each_win_and_start_under_the_number_that_the_player_sees()
    {
        // The save points to scene 7 as a replay, yet the reports must say 30 and 31.
        using var game = Launch.Boot(save: () =>
        {
            Preferences.SetInt(SaveKeys.Level, 7);
            Preferences.SetInt(SaveKeys.IsLastLevel, 1);
        }).Seconds(2);
        List<string> reports = [];
        // Subscribed once the level is up, so its own start is not in the list.
        QDAnalytics.Callbacks.OnSendProgressionEvent01 += (status, level, score) => reports.Add($"{status} {level} {score}");

        game.ToRun().Win().Push(game.Canvas.successPanel.getRewardButton).Seconds(2);

        // The -1 is interpolated so that it is formatted by the same culture as in the reports.
        Assert.Equal([$"Complete 30 {-1}", $"Start 31 {-1}"], reports);
    }

    [Fact]
    public void The_success_panel_waits_for_an_open_gift_and_late_cubes_reach_the_next_level()
    {
        using var game = Launch.Level(stack: [2]);
        var referee = GameManager.Instance;
        // Holds back the end of the level, as an open gift does; GameEnd is remembered and takes
        // effect once this is true again.
        referee.canFinishLevel = false;
        referee.GameEnd(true);
        Assert.False(game.Seconds(3).Canvas.successPanel.Owner.IsActive);

        // Added after the level was won, so this cube must be carried over with the unused 2.
        game.Control.StackCopyOf(GeneralControl.CubeTemplate(6));
        referee.canFinishLevel = true;
        game.Push(game.Canvas.successPanel.getRewardButton).Until(() => Scene.Index == 2).Frames(1);
        Assert.Equal([2, 6], game.Stack);
    }

    [Theory]
    [InlineData(false, 11.5f)]
    [InlineData(true, 2)]
    public void The_loader_opens_the_saved_level_after_its_waits(bool isEditor, float seconds)
    {
        // Eight copies of one scene are enough for index 7 to exist.
        using var launch = new Sandbox(setup =>
            (setup.IsEditor, setup.Scenes) = (isEditor, [.. Enumerable.Repeat(setup.Scenes[0], 8)]));
        // Saved before the loader is created, which reads it to choose the scene.
        Preferences.SetInt(SaveKeys.Level, 7);
        Scene.Create("Loader").Add<LevelLoader>();
        launch.StepUntil(() => Scene.Index == 7);
        Assert.Equal(seconds, GameTime.Now, 0.05f);
    }

    [Fact]
    public void Spending_money_leaves_the_scores_and_an_ended_level_pays_nothing()
    {
        using var game = Launch.Level();
        var referee = GameManager.Instance;
        referee.UpdateMoney(20);
        // Spending lowers the money from 20 to 15 but not the score, and the 100 after GameEnd
        // counts for neither.
        referee.UpdateMoney(-5);
        referee.GameEnd(true);
        referee.UpdateMoney(100);
        Assert.Equal((15, 20), (Preferences.GetFloat(SaveKeys.AllMoney), Preferences.GetFloat(SaveKeys.AllScore)));
    }
}
