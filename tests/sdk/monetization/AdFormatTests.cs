using Cubevolley.StandIns;
using Quenda.Core;
using Quenda.Mediation;

namespace Cubevolley.Tests;

public class AdFormatTests
{
    static int ViewsOnScreen => Scene.FindAll<AdView>().Count;

    [Fact]
    public void All_five_formats_load_but_none_shows_unasked_not_even_on_coming_back()
    {
        using var sdk = new AdsLaunch(remote: ["AppOpenFrequency=1"]).Started();

        sdk.Engine.SetPaused(true);
        sdk.Engine.SetPaused(false);
        sdk.StepSeconds(120);

        Assert.True(QuendaSDK.IsInitialized);
        Assert.True(QDMediation.IsBannerReady && QDMediation.IsInterstitialReady && QDMediation.IsRewardedReady);
        Assert.True(QDMediation.IsMrecReady && QDMediation.IsAppOpenReady);
        Assert.Empty(sdk.Calls("ads", "show"));
        Assert.Equal(0, ViewsOnScreen);
    }

    [Fact]
    public void An_interstitial_answers_true_however_early_it_is_closed_and_starts_the_timer()
    {
        using var sdk = new AdsLaunch().Started();
        // Before the first interstitial the time reads -1, which callers must not take for a
        // duration.
        Assert.Equal(-1, QDMediation.TimeSinceLastInterstitial);

        Assert.Equal([true], sdk.Watch(toTheEnd: false, QDAdType.Interstitial));
        sdk.StepSeconds(2);

        // The timer reads 2 two seconds after the ad was closed, so the time spent on the ad is
        // not counted.
        Assert.Equal(2, QDMediation.TimeSinceLastInterstitial, tolerance: 0.05f);
        Assert.Equal((1, 1), (Preferences.GetInt("count_INT"), Preferences.GetInt("nbInterstitial")));
    }

    [Fact]
    public void A_banner_asked_for_early_appears_once_loaded_pays_at_each_refresh_and_goes_when_ads_are_removed()
    {
        using var sdk = new AdsLaunch();
        // Loading takes longer than the two seconds of Started, so ShowBanner below comes before
        // the banner is ready.
        sdk.Network.LoadSeconds = 3;
        sdk.Started();

        QDMediation.ShowBanner("Menu");
        Assert.Equal(0, ViewsOnScreen);
        sdk.StepSeconds(40);
        // Two impressions are counted for one view, the first showing and one refresh, yet a
        // single Show event is sent.
        Assert.Equal((1, 2), (ViewsOnScreen, Preferences.GetInt("count_BN")));
        Assert.Single(sdk.Calls("playAnalytics", "ad").With("action", "Show").With("placement", "Menu"));

        QuendaSDK.RemoveAds();
        sdk.StepSeconds(40);
        Assert.Equal((0, 2), (ViewsOnScreen, Preferences.GetInt("count_BN")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_banner_that_is_hidden_before_it_has_loaded_never_appears(float askedAtSeconds)
    {
        using var sdk = new AdsLaunch();
        sdk.Network.LoadSeconds = 3;
        sdk.StepSeconds(askedAtSeconds);

        QDMediation.ShowBanner("Menu");
        QDMediation.HideBanner();
        sdk.StepSeconds(5);

        // The banner has loaded, so the empty screen is due to HideBanner and not to a failed
        // load.
        Assert.True(QDMediation.IsBannerReady);
        Assert.Equal(0, ViewsOnScreen);
    }

    [Fact]
    public void A_rectangle_answers_when_it_appears_lets_the_game_run_and_can_be_shown_again()
    {
        using var sdk = new AdsLaunch().Started();
        List<bool> heard = [];

        QDMediation.ShowMrec(heard.Add, "Pause");
        // Asking again while the rectangle is up does nothing: three calls give two answers and no
        // second AdShow for "Pause".
        QDMediation.ShowMrec(heard.Add, "Pause");
        sdk.Tap(Scene.Find<AdView>()!.Creative);
        Assert.False(GameTime.IsHeld);
        QDMediation.HideMrec();
        Assert.Equal(0, ViewsOnScreen);
        QDMediation.ShowMrec(heard.Add, "Again");

        Assert.Equal([true, true], heard);
        Assert.Equal(1, ViewsOnScreen);
        Assert.Equal(
            ["AdShow:MREC:Pause", "AdImpression:MREC:Pause", "AdClicked:MREC:Pause",
                "AdDismissed:MREC:Pause", "AdShow:MREC:Again"],
            sdk.Calls("playAnalytics", "design").Show("id").TakeLast(5));
    }
}
