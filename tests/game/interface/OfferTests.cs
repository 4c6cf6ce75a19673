/*
 * Follows the rewarded offers from their buttons to what the player receives. Offers maps a
 * placement to its level, the route to its button and a number that the reward must raise, so one
 * test can run them all. Boot writes the level and stack to the preferences, starts at the boot
 * scene and waits for the canvas. Two further tests cover an ad network with nothing to show and
 * the remote flag's effect on the new cube panel.
 */
using Cubevolley.StandIns;

namespace Cubevolley.Tests;

/// <summary>The six offers from the boot scene on, with the SDK and the stand-in ad network behind them.</summary>
public sealed class OfferTests
{
    /// <summary>For each placement: its level, the way to its button, and the number that its reward raises.</summary>
    static readonly Dictionary<string, (int Level, Func<Launch, Button> Reach, Func<Launch, int> Measure)> Offers = new()
    {
        ["FreeEnergyReward"] = (1, game => game.OpenFreeEnergy().Canvas.noEnergyPanel.getRewardButton,
            _ => EnergyManager.Instance.energy),
        ["NewCubePanelReward"] = (1, game => game.ToNewCubePanel().Canvas.newCubePanel.getButton,
            game => game.BoosterCount()),
        ["DoubleGunReward"] = (3, game => game.ToRun().Canvas.doubleGunOfferPanel.getRewardButton,
            _ => RunObject.Instance.warriorList.Count),
        ["CapacityReward"] = (8, game => game.ToRun().Canvas.capacityOfferPanel.getRewardButton,
            _ => DataManager.Instance.starCapacityCount),
        ["LimitlessCubeReward"] = (6, game => game.TapToStart().Canvas.infiniteCubeBoostPanel.getRewardButton,
            game => game.Canvas.infiniteCubeBoostActivePanelObj.IsActive ? 1 : 0),
        ["X2CubeReward"] = (1, game => game.ToRun().Win().Canvas.successPanel.getButton,
            game => game.Stack.Length),
    };

    /// <summary>
    /// Built from the keys of Offers, so a new entry there is tested without further changes.
    /// </summary>
    public static TheoryData<string> Placements => [.. Offers.Keys];

    [Theory]
    [MemberData(nameof(Placements))]
    public void An_offer_pays_only_for_an_ad_watched_to_its_end(string placement)
    {
        var (level, reach, measure) = Offers[placement];
        using var game = Boot(level);
        var button = reach(game);
        // Taken after the button is reached, since the way there can itself change the number.
        var before = measure(game);
        Assert.Null(Scene.Find<FullScreenAd>());

        // An ad that is cut short must leave the button usable, because the same one is pressed
        // again below.
        game.Push(button).FinishAd(toTheEnd: false);
        Assert.Equal(before, measure(game.Seconds(2)));
        Assert.False(GameManager.Instance.hasWatchedRewardedAd);

        game.Push(button).FinishAd(toTheEnd: true);
        Assert.True(measure(game.Frames(5)) > before);
        Assert.True(GameManager.Instance.hasWatchedRewardedAd);
        Assert.Contains(placement, File.ReadAllText(game.Folder.File("services.jsonl")));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void With_no_ad_to_show_the_player_can_decline_and_later_levels_offer_only_the_side_button()
    {
        // With Fill off, pressing the reward button gives nothing, and the panel has to stay open
        // for the player to decline.
        using var game = Boot(3, setup => setup.Settings.AdNetwork.Fill = false).ToRun();
        var offer = game.Canvas.doubleGunOfferPanel;
        game.Push(offer.getRewardButton).Push(offer.noThanksbutton).Seconds(0.4f).AssertSceneIsFree();
        Assert.Single(RunObject.Instance.warriorList);
        Assert.False(game.Control.startRun);

        // On the next level the offer is a side button that does not block the scene, and it goes
        // once a tap starts the run.
        game.Win().Push(game.Canvas.successPanel.getRewardButton).Seconds(2).ToRun().AssertSceneIsFree();
        Assert.Equal((true, false), (game.Canvas.doubleGunSideButton.IsRunning, game.Canvas.capacitySideButton.IsRunning));
        game.Tap(Launch.OpenSpace);
        Assert.False(game.Seconds(0.4f).Canvas.doubleGunSideButton.Owner.IsActive);
    }

    [Fact]
    public void The_remote_flag_lets_the_new_cube_panel_show_and_give_normal_cubes()
    {
        using var game = Boot(1, setup => setup.Settings.Backend.Flags["isDiffRewardEggVersion"] = true).ToNewCubePanel();
        var panel = game.Canvas.newCubePanel;
        // The reward is random, so the panel is opened again until it offers two 3s. If 50 draws
        // do not bring them, the loop just ends and the stack check below decides.
        for (var draws = 0; draws < 50 && !panel.content.Texts().SequenceEqual(["x2", "3"]); draws++)
            game.Control.OpenNewCubePanel();

        game.Push(panel.getButton).FinishAd(toTheEnd: true);
        Assert.Equal([1, 3, 3], game.Seconds(0.5f).Stack);
        game.AssertSceneIsFree();
    }

    /// <summary>
    /// The canvas does not exist yet in the boot scene, so InstanceOrNull is polled until it does.
    /// </summary>
    static Launch Boot(int level, Action<LaunchSetup>? setup = null) => Launch.Boot(setup: setup, save: () =>
    {
        Preferences.SetInt(SaveKeys.Level, level);
        PreferenceArrays.SetIntArray(SaveKeys.Stack, [4, 4, 1]);
    }).Until(() => CanvasManager.InstanceOrNull is not null).Seconds(4);
}
