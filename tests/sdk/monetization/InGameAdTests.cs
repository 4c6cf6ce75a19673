/*
 * Checks which child of an in-game ad spot is active as the remote setting InGameAdsConfig, the
 * passing of time and a provider's reports change. Spot builds an object with two placements whose
 * names end in their numbers, and Shown reads back the number of the active one, or a dash for
 * none. Shown throws if two are active at once, so each reading also proves that placements
 * exclude each other. Most cases run the SDK alone, and one boots the real game to look at the
 * billboard in its level.
 */
using Quenda.Core.Settings;
using Quenda.Monetization.InGameAds;

namespace Cubevolley.Tests;

public class InGameAdTests
{
    /// <summary>
    /// Each character of the setting names a placement, and those the spot lacks are skipped: 1x23
    /// alternates between 1 and 2, 52 stays on 2, and 5 alone shows nothing. The order of the
    /// digits sets who goes first, so 21 begins with 2.
    /// </summary>
    [Theory]
    [InlineData("0", "- - - -")]
    [InlineData("21", "2 1 2 1")]
    [InlineData("1x23", "1 2 1 2")]
    [InlineData("52", "2 2 2 2")]
    [InlineData("5", "- - - -")]
    public void Without_an_ad_the_configured_placements_take_turns(string config, string expected)
    {
        using var sdk = new AdsLaunch(remote: [$"InGameAdsConfig={config}"]);
        var spot = AddSpot();
        sdk.Started();

        // Select is lazy, so the readings and the steps between them happen while string.Join runs
        // in the assertion. Each reading is taken before its five-second step, which makes the
        // first one the state right after the start.
        var shown = expected.Split(' ').Select(_ =>
        {
            var now = Shown(spot);
            sdk.StepSeconds(5);
            return now;
        });

        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Fact]
    public void A_placement_stays_while_its_provider_has_an_ad_and_gives_way_when_a_request_fails()
    {
        using var sdk = new AdsLaunch(
            setup => setup.AddModuleSettings<ProviderSettings>("test", "Test", Color.White), ["InGameAdsConfig=21"]);
        var provider = Scene.Create("Provider").Add<Provider>();
        sdk.Started();
        var spot = AddSpot();
        var billboard = spot.Child("2").Child("Billboard").Id;

        provider.AdLoaded(billboard);
        provider.AdImpressionValidated();
        // Six seconds is more than the five after which placements without an ad take turns, so a
        // 2 here shows that the loaded ad held its place.
        sdk.StepSeconds(6);
        Assert.Equal("2", Shown(spot));
        provider.AdRequestFailed(billboard);
        Assert.Equal("1", Shown(spot));

        Assert.True(provider.IsInitialized);
        Assert.Contains("InGameAdImpression Billboards", sdk.Calls("playAnalytics", "design").Show("id", "fields.module"));
    }

    [Fact]
    public void A_level_s_placement_starts_as_the_level_loads_and_leaves_nothing_behind_when_it_goes()
    {
        using var sdk = new AdsLaunch(
            setup => setup.Scenes = [AdsLaunch.SdkAlone, () => new SceneObject("Level").AddChild(Spot()).Parent!],
            ["InGameAdsConfig=21"]).Started();
        SceneObject LoadLevel()
        {
            Scene.Load(1);
            sdk.Step();
            return Scene.Find<QDIGAdPlacementWithRemoteConfig>()!.Owner;
        }

        // The second load replaces the first level, so left is the spot of a level that is gone
        // while spot is in the current one.
        var (left, spot) = (LoadLevel(), LoadLevel());
        Assert.Equal("2", Shown(spot));
        Provider.Instance.AdRequestFailed(0);

        // The failure moves the living spot from 2 to 1. The old spot would have moved as well if
        // it were still listening to the provider.
        Assert.Equal(("2", "1"), (Shown(left), Shown(spot)));
    }

    [Theory]
    [InlineData("- - -")]
    [InlineData("3 1 3", "InGameAdsConfig=31", "InGameAdsBackfillRefreshRate=2")]
    public void The_billboard_beside_a_level_s_track_shows_what_the_remote_settings_name_in_turn(
        string expected, params string[] remote)
    {
        // The refresh rate of 2 matches the two-second steps below, so every reading falls in a
        // new turn: 3, 1, then 3 again.
        using var game = Launch.Boot(setup: setup => setup.Settings.RemoteConfig = [AdsLaunch.ConfigEntry(remote)])
            .Until(() => CanvasManager.InstanceOrNull is not null).Seconds(3).ToRun();
        var billboard = Assert.Single(Scene.FindAll<QDIGAdPlacementWithRemoteConfig>()).Owner;

        var shown = expected.Split(' ').Select(_ =>
        {
            var now = Shown(billboard);
            game.Seconds(2);
            return now;
        });

        Assert.Equal(expected, string.Join(' ', shown));
        Assert.Empty(game.Errors);
    }

    static SceneObject AddSpot() => Scene.Add(Spot());

    /// <summary>
    /// Parent leads back from the Billboard child to the object named 2, so anzuPlacement is the
    /// numbered object itself, which Shown can find among the spot's direct children.
    /// </summary>
    static SceneObject Spot()
    {
        var spot = new SceneObject("Spot");
        spot.Add(new QDIGAdPlacementWithRemoteConfig
        {
            advertyPlacement = spot.AddChild("1"),
            anzuPlacement = spot.AddChild("2").AddChild("Billboard").Parent,
        });
        return spot;
    }

    /// <summary>The number of the placement on show.</summary>
    static string Shown(SceneObject spot) =>
        spot.Children.SingleOrDefault(placement => placement.IsActive)?.Name.Split(' ')[^1] ?? "-";

    sealed class ProviderSettings : QDModuleSettingsAbstract<ProviderSettings>;

    /// <summary>
    /// A minimal provider that reports success as soon as it is initialized, so that a test can
    /// raise the ad events by hand.
    /// </summary>
    sealed class Provider : QDIGAdAbstract<Provider, ProviderSettings>
    {
        protected override string EventName => "Billboards";

        protected override string RemoteConfigKey => "Billboards";

        protected override void InitializeModule() => InitializationComplete(true);
    }
}
