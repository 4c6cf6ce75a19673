/*
 * Runs the SDK inside the real game and follows its effects out to the recorded service calls, the
 * log and the saved preferences. Most tests boot the game, wait for the first level, act through
 * the game's own buttons or managers, and compare what each service heard. AskForEnergy is the
 * shared way to an ad: it pushes the energy button and then the reward button of the panel for
 * missing energy. One test starts in a level without the boot scene, where the same pushes must
 * have no effect.
 */
using System.Text.Json.Nodes;
using Cubevolley.StandIns;
using Quenda.Mediation;
using Quenda.MMP.AdjustMMP;

namespace Cubevolley.Tests;

/// <summary>The SDK as the real game uses it.</summary>
public class WatchedAdTests
{
    [Fact]
    public void One_watched_ad_can_be_followed_from_the_offer_to_every_service_and_into_the_save()
    {
        using var game = Launch.Boot().Until(() => Scene.Index == 1).Seconds(3);
        var services = new[] { "ads", "playAnalytics", "attribution", "social", "backendAnalytics" };
        // The calls made while booting are counted so that Heard can skip them. ToDictionary runs
        // at once, which fixes the counts before the ad is asked for.
        var earlier = services.ToDictionary(service => service, service => game.Calls(service).Count);
        // The query is evaluated when it is read, after the ad has finished, so it sees the new
        // calls.
        IEnumerable<JsonNode> Heard(string service) => game.Calls(service).Skip(earlier[service]);
        var energy = EnergyManager.Instance.energy;

        AskForEnergy(game).FinishAd(toTheEnd: true);
        game.Seconds(2);

        Assert.Equal(energy + 1, EnergyManager.Instance.energy);
        Assert.Equal(
            ["show local-rewarded FreeEnergyReward", "load local-rewarded"],
            Heard("ads").Show("call", "unit", "with.placement"));
        Assert.Equal(
            [
                "design RewardedFreeEnergyReward:succeeded", "ad Show FreeEnergyReward",
                "design AdImpression:RewardedVideo:FreeEnergyReward", "adRevenue FreeEnergyReward",
                "ad RewardReceived FreeEnergyReward",
                "design AdDismissed:RewardedVideo:FreeEnergyReward", "ad Loaded default", "design MaxAdLoadingTime",
            ],
            Heard("playAnalytics").Show("call", "id", "action", "placement"));
        // The aggregated report follows at once with the same 0.012, since no remote setting asks
        // for a larger batch.
        Assert.Equal(
            ["applovin_max_sdk 0.012 USD FreeEnergyReward", "applovin_max_sdk_aggregated 0.012 USD FreeEnergyReward", "rewarded"],
            Heard("attribution").Show("source", "amount", "currency", "placement", "event"));
        // Of the 0.012 earned, 0.01 is sent as a purchase. The other 0.002 is the FBStoredRevenue
        // checked in the save below.
        Assert.Equal(
            ["purchase 0.01 USD FreeEnergyReward", "event ad_revenue_0_01_usd"],
            Heard("social").Show("call", "amount", "currency", "parameters.adRevenuePlacement", "name"));
        Assert.Equal(
            ["ad_impression REWARDED local-rewarded 0.012", "custom_ad_impression REWARDED local-rewarded 0.012"],
            Heard("backendAnalytics").Show("name", "parameters.ad_format", "parameters.ad_unit_name", "parameters.value"));

        // The file is read while the game is still running, so the values must have been written
        // by now and not just on exit.
        var save = JsonNode.Parse(File.ReadAllText(game.Folder.File("preferences.json")))!;
        Assert.Equal(
            ["1 1 0.012 0.012 0.002"],
            new[] { save }.Show(
                "ints.count_RV", "ints.nbRV", "strings.qd_ltv", "strings.qd_ltv_ad_impression", "strings.FBStoredRevenue"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void No_account_key_reaches_the_log_or_a_file()
    {
        const string secret = "TOP-SECRET";
        using var sdk = new AdsLaunch(remote: ["QDLogLevel=1", "SendMaxLoadingEvents=1"], arrange: setup =>
        {
            var keys = setup.Settings;
            // One text serves for every key, so a single search covers them all.
            keys.SigningKey = keys.ApiKey = keys.GeolocationKey = keys.AdNetwork.Key = keys.Attribution.AppToken = secret;
            keys.PlayAnalytics.GameKey = keys.PlayAnalytics.SecretKey = keys.Social.ClientToken = secret;
        });

        sdk.Watch();
        QDVHAdjustVerification.SendEvent("level-5");
        sdk.StepSeconds(2);

        // Status 200 shows that the report was really posted, so the path that uses the keys has
        // run before the search.
        Assert.Equal(["200"], sdk.Calls("backOffice", "costPerEvent").Show("status"));
        // Both the files in the data folder and the log lines are searched, as a key could reach
        // either one alone.
        var written = Directory.GetFiles(App.DataFolder).Select(File.ReadAllText).Concat(sdk.Lines.Select(line => line.Text));
        Assert.DoesNotContain(written, text => text.Contains(secret));
    }

    [Fact]
    public void A_level_s_start_and_end_arrive_as_progression_events()
    {
        using var game = Launch.Boot().Until(() => Scene.Index == 1).Seconds(2);

        GameManager.Instance.GameEnd(true);
        // The reward button of the success panel leads on to scene 2, whose start is the third
        // event expected.
        game.Push(game.Canvas.successPanel.getRewardButton).Until(() => Scene.Index == 2).Frames(1);

        Assert.Equal(
            ["Start 1", "Complete 1", "Start 2"], game.Calls("playAnalytics", "progression").Show("status", "parts", "score"));
    }

    [Fact]
    public void In_a_level_that_was_opened_without_the_boot_scene_an_offer_does_nothing()
    {
        using var game = Launch.Level(1);

        AskForEnergy(game).Seconds(10);
        // The level is changed as well, to show that going on to the next one does not bring the
        // SDK to life.
        Scene.Load(2);
        game.Seconds(10);

        Assert.False(QDMediation.IsRewardedReady);
        Assert.Null(Scene.Find<FullScreenAd>());
        Assert.Empty(game.Calls("ads"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_same_launch_gets_the_same_answers_from_every_service()
    {
        // Each call boots a launch of its own and returns the whole journal as text, so a real
        // clock time or random value in any entry would make the two differ.
        static string Journal()
        {
            using var game = Launch.Boot().Until(() => Scene.Index == 1).Seconds(3);
            AskForEnergy(game).FinishAd(toTheEnd: true);
            return File.ReadAllText(game.Seconds(1).Folder.File("services.jsonl"));
        }

        Assert.Equal(Journal(), Journal());
    }

    static Launch AskForEnergy(Launch game) =>
        game.Push(game.Canvas.energyCollectableUI.Owner.GetBelow<Button>()).Push(game.Canvas.noEnergyPanel.getRewardButton);
}
