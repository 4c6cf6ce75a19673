/*
 * Follows the player's consent from the popup to the flags and events that vendors receive. With
 * InGermany the popup comes up at the start and holds the SDK back until Answer has set the
 * switches, while the default country starts without it. Vendor calls are read from the journal by
 * service name, and a choice made in one launch is carried to the next by a shared folder.
 */
using Quenda.Analytics;
using Quenda.Mediation;
using Quenda.UserConsent;

namespace Cubevolley.Tests;

public class ConsentFlagTests
{
    /// <summary>
    /// Names of the services in the journal. One left out here would not be checked for silence.
    /// </summary>
    static readonly string[] Vendors = ["ads", "playAnalytics", "backend", "backendAnalytics", "attribution", "social"];

    [Fact]
    public void No_vendor_hears_anything_until_the_player_has_answered_and_then_early_events_arrive_in_order()
    {
        using var sdk = new AdsLaunch(InGermany);
        QDAnalytics.NewProgressionEvent(LevelStatus.Start, "1");
        sdk.StepSeconds(30);
        QDAnalytics.NewProgressionEvent(LevelStatus.Complete, "1");
        QDAnalytics.NewProgressionEvent(LevelStatus.Start, "2");
        // Unlike the analytics events, this request is not queued: no ad is on screen once consent
        // is given.
        QDMediation.ShowRewarded(null, "Offer");
        QDMediation.HideBanner();
        sdk.StepSeconds(30);
        Assert.All(Vendors, vendor => Assert.Empty(sdk.Calls(vendor)));

        sdk.Answer(personalAds: true, analytics: true);
        sdk.Started();

        Assert.All(Vendors, vendor => Assert.NotEmpty(sdk.Calls(vendor)));
        Assert.Equal(
            ["Start 1", "Complete 1", "Start 2"], sdk.Calls("playAnalytics", "progression").Show("status", "parts", "score"));
        Assert.Null(sdk.Ad);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Each_vendor_gets_the_flags_that_the_answers_call_for(bool personalAds, bool analytics)
    {
        using var sdk = new AdsLaunch(InGermany);

        sdk.Answer(personalAds, analytics);
        // The watched ad produces the revenue events that are counted below.
        Assert.Equal([true], sdk.Watch());

        Assert.Equal(personalAds, Flag("ads", "setUserConsent", "given"));
        Assert.Equal(!personalAds, Flag("ads", "setDoNotSell", "doNotSell"));
        Assert.Equal(personalAds, sdk.Calls("ads", "setUserId").Count > 0);
        Assert.Equal(personalAds, Flag("attribution", "setDataSharing", "enabled"));
        Assert.Equal(
            ["eea 1", $"ad_personalization {(personalAds ? 1 : 0)}", $"ad_user_data {(personalAds ? 1 : 0)}"],
            sdk.Calls("attribution", "setDataSharing").Single()["options"]!.AsArray()!.Show("key", "value"));

        Assert.Equal(analytics, Flag("playAnalytics", "setSubmission", "enabled"));
        Assert.Equal(analytics, Flag("backendAnalytics", "setCollection", "enabled"));
        // Refusal is sent as a single "false", but agreement sends nothing at all.
        Assert.Equal(analytics ? [] : ["false"], sdk.Calls("attribution", "setMeasurementConsent").Show("given"));
        Assert.All(
            [sdk.Calls("playAnalytics", "ad"), sdk.Calls("backendAnalytics", "event"), sdk.Calls("attribution", "adRevenue")],
            events => Assert.Equal(analytics, events.Count > 0));

        // A flag may be sent several times as long as the value stays the same. No call, or two
        // different values, fails the test.
        bool Flag(string service, string call, string member) =>
            bool.Parse(Assert.Single(sdk.Calls(service, call).Show(member).Distinct()));
    }

    [Fact]
    public void The_ad_network_hears_at_once_of_consent_that_is_withdrawn_later()
    {
        using var sdk = new AdsLaunch().Started();

        QDUserConsent.ShowGDPR();
        sdk.Answer(personalAds: false, analytics: true);

        // The start may have sent a flag already, so the last one counts, and no further time
        // passes before it is read.
        Assert.Equal("false", sdk.Calls("ads", "setUserConsent").Show("given")[^1]);
    }

    [Fact]
    public void Analytics_switched_off_by_the_toggle_stay_off_in_the_next_launch()
    {
        // A folder passed in is not deleted by the launch, so the stored choice outlives the first
        // one, which must be closed before the next begins.
        using var folder = new TempFolder();
        using (new AdsLaunch(folder: folder).Started())
        {
            var page = Scene.Create("Page");
            var toggle = page.Add(new Toggle { OnLook = page.AddChild("On") });
            page.Add(new QDAnalyticsTrackingButton { enableAnalyticsToggle = toggle });
            Assert.True(toggle.IsOn);
            toggle.IsOn = false;
        }

        using var next = new AdsLaunch(folder: folder).Started();

        // The start first submits true, then the stored choice turns it off, so the order matters.
        Assert.Equal(["true", "false"], next.Calls("playAnalytics", "setSubmission").Show("enabled"));
    }

    static void InGermany(LaunchSetup setup) => setup.Settings.Country = "DE";
}
