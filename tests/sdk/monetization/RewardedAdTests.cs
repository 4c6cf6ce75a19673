using Quenda.Core;
using Quenda.Mediation;

namespace Cubevolley.Tests;

public class RewardedAdTests
{
    [Fact]
    public void Only_an_ad_that_is_watched_to_its_end_pays()
    {
        using var sdk = new AdsLaunch();

        Assert.Equal([true], sdk.Watch());
        // The unfinished ad stands between two finished ones to show that it answers false and
        // does not spoil the next.
        Assert.Equal([false], sdk.Watch(toTheEnd: false));
        Assert.Equal([true], sdk.Watch());
    }

    [Fact]
    public void The_hub_hears_of_an_ad_in_order_and_finds_its_revenue_already_counted()
    {
        using var sdk = new AdsLaunch();
        List<string> heard = [];
        var hub = QDMediation.Callbacks;
        hub.OnRewardedAdLoaded += ad => heard.Add($"loaded {ad.Placement}");
        hub.OnRewardedAdDisplayed += ad => heard.Add($"displayed {ad.Placement}");
        // The totals are read inside the callback, since reading them after the ad could not show
        // that they were updated before the hub was told.
        hub.OnRewardedAdImpression += (unit, _) =>
            heard.Add($"paid {unit} {QDLTVMeasurement.GetLtv()} {Preferences.GetInt("count_RV")}");
        hub.OnRewardedAdClicked += _ => heard.Add("clicked");
        hub.OnRewardedAdRewardReceived += _ => heard.Add("reward");
        hub.OnRewardedAdClosed += _ => heard.Add("closed");

        // Starting comes after the handlers are attached; otherwise the first loaded event would
        // be missed.
        sdk.Started();
        // The placement is known only once the ad is shown, so the loads before and after it carry
        // the name default.
        QDMediation.ShowRewarded(earned => heard.Add($"caller {earned}"), "Offer");
        sdk.Tap(sdk.Ad!.Creative);
        sdk.FinishAd(toTheEnd: true);
        sdk.StepSeconds(1);

        Assert.Equal(
            [
                "loaded default", "displayed Offer", "paid local-rewarded 0.012 1", "clicked", "reward", "closed", "caller True",
                "loaded default",
            ],
            heard);
    }

    [Fact]
    public void An_ad_holds_the_game_and_hides_every_tap_from_it_even_the_closing_one()
    {
        using var sdk = new AdsLaunch().Started();
        var game = Scene.Create("Game").Add<PointerWatcher>();
        sdk.Step();
        var before = GameTime.Now;

        QDMediation.ShowRewarded(null, "Offer");
        // The topmost graphic at this point must belong to the ad, or the tap below would prove
        // nothing about what the ad hides.
        Assert.True(ScreenCanvas.GraphicAt(new(5, 5))?.Owner.IsWithin(sdk.Ad!.Owner));
        sdk.Tap(new Vector2(5, 5));
        sdk.FinishAd(toTheEnd: true);

        // Game time is compared for equality: showing, tapping and closing the ad must not advance
        // it at all.
        Assert.Equal(before, GameTime.Now);
        Assert.False(GameTime.IsHeld);
        Assert.False(game.SawPointer);
    }

    [Theory]
    [InlineData("no fill")]
    [InlineData("slow load")]
    [InlineData("ads removed")]
    public void A_request_that_finds_no_ad_is_dropped_and_never_served_later(string reason)
    {
        using var sdk = new AdsLaunch();
        sdk.Network.Fill = reason != "no fill";
        // Five seconds keeps the load unfinished when the ad is requested right after the start.
        sdk.Network.LoadSeconds = reason == "slow load" ? 5 : 0.1f;
        sdk.Started();
        if (reason == "ads removed")
            QuendaSDK.RemoveAds(QDAdType.Rewarded);

        QDMediation.ShowRewarded(_ => Assert.Fail("The caller must hear nothing."), "Offer");
        // Fill is restored so that an ad does become ready within the ten seconds. Only then does
        // the absence of a show prove that the request was dropped and not just still waiting.
        sdk.Network.Fill = true;
        sdk.StepSeconds(10);

        Assert.True(QDMediation.IsRewardedReady);
        Assert.Empty(sdk.Calls("ads", "show"));
    }

    [Fact]
    public void A_display_failure_answers_false_and_the_next_ad_works()
    {
        using var sdk = new AdsLaunch().Started();
        // Set after the start, so the ad has loaded and it is the showing that fails.
        sdk.Network.DisplayFails = true;
        List<bool> heard = [];

        QDMediation.ShowRewarded(heard.Add, "Offer");
        sdk.StepSeconds(1);

        Assert.Equal([false], heard);
        Assert.False(GameTime.IsHeld);
        // An ad that never appeared earns nothing, so the total stays at zero.
        Assert.Equal(0, QDLTVMeasurement.GetLtvValue());
        Assert.Contains(
            "FailedShow LocalExchange Offer", sdk.Calls("playAnalytics", "ad").Show("action", "network", "placement"));
        sdk.Network.DisplayFails = false;
        Assert.Equal([true], sdk.Watch());
    }

    [Fact]
    public void Ads_that_were_removed_at_launch_pay_again_once_restored()
    {
        using var sdk = new AdsLaunch(remote: ["QDNoAds=1"]).Started();
        // Nothing is loaded while ads are removed, so the ad watched below has to be loaded after
        // the restoring.
        Assert.Empty(sdk.Calls("ads", "load"));

        QuendaSDK.RestoreAds();

        Assert.Equal([true], sdk.Watch());
    }

    sealed class PointerWatcher : Component
    {
        public bool SawPointer { get; private set; }

        /// <summary>
        /// The flag only ever goes up, so a press or release in a single frame is still seen when
        /// the test reads it at the end.
        /// </summary>
        protected override void Update() => SawPointer |= Input.PointerPressed || Input.PointerReleased;
    }
}
