/*
 * Checks how events are worded for the analytics service, when they are sent or held back, and how
 * ad impressions reach the backend. Events go in through QDAnalytics or through an ad that is
 * watched to its end, and come out in the journal of vendor calls or in the log. Settings and
 * remote values that decide at start whether a service is used must be passed to AdsLaunch, before
 * any step is taken.
 */
using Quenda.Analytics;
using Quenda.Core;
using Quenda.Mediation;

namespace Cubevolley.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Events_are_put_into_the_words_that_the_service_takes_and_none_reaches_the_backend()
    {
        using var sdk = new AdsLaunch().Started();
        // Starting up may send calls of its own, so those counted here are skipped below.
        var earlier = sdk.Calls("playAnalytics").Count;

        QDAnalytics.NewProgressionEvent(LevelStatus.Fail, "world 1", "", score: 0);
        QDAnalytics.NewProgressionEvent(LevelStatus.Complete, "a", "b", "c");
        QDAnalytics.NewDesignEvent("Popup: True", 2.5f);
        QDAnalytics.NewDesignEvent("Fields", new Dictionary<string, object?> { ["my-key"] = "a b-c", ["nothing"] = null });
        QDAnalytics.NewAdEvent(AdAction.Show, AdType.Video, "some net", "");
        QDAnalytics.NewAdEvent(AdAction.Impression, AdType.Banner, "N", "P");
        QDAnalytics.NewAdEvent(AdAction.Show, AdType.AppOpen, "N", "P");

        // Spaces and hyphens turn into underscores, empty or null values into ND, and a score of 0
        // is still sent. The video showing goes out as an ad event, while the banner impression
        // and the app-open showing become design events.
        Assert.Equal(
            [
                "progression Fail world_1/ND 0", "progression Complete a/b/c", "design Popup:_True 2.5", "design Fields a_b_c ND",
                "ad Show Video some_net ND", "design AdImpression:Banner:P N", "design AdShow:AppOpen:P N",
            ],
            sdk.Calls("playAnalytics").Skip(earlier).Show(
                "call", "status", "parts", "score", "id", "value", "fields.my_key", "fields.nothing", "fields.sdkNetwork",
                "action", "type", "network", "placement"));
        Assert.Empty(sdk.Calls("backendAnalytics", "event"));
    }

    /// <summary>
    /// The first row is the control, where both progression events are logged. Each other row takes
    /// away one condition and expects none.
    /// </summary>
    [Theory]
    [InlineData("no reason")]
    [InlineData("editor")]
    [InlineData("no key")]
    [InlineData("QDAnalytics=0")]
    [InlineData("QDGameAnalytics=0")]
    public void A_service_is_handed_events_only_if_it_is_to_be_used_and_ads_go_on_either_way(string reason)
    {
        string[] remote = reason.Contains('=') ? [reason, "QDLogLevel=1"] : ["QDLogLevel=1"];
        using var sdk = new AdsLaunch(remote: remote, arrange: setup =>
        {
            setup.IsEditor = reason == "editor";
            // A key of blanks alone counts as no key.
            setup.Settings.PlayAnalytics.SecretKey = reason == "no key" ? " " : "key";
        });

        // No step has been taken yet, so this event must be kept until the service is up to be
        // counted below.
        QDAnalytics.NewProgressionEvent(LevelStatus.Start, "1");
        Assert.Equal([true], sdk.Watch());
        QDAnalytics.NewProgressionEvent(LevelStatus.Complete, "1");

        // The journal would prove nothing: a service that has no session drops whatever it is handed.
        Assert.Equal(
            reason == "no reason" ? 2 : 0, sdk.Lines.Count(line => line.Text.Contains("Progression Event triggered : ")));
    }

    /// <summary>
    /// Both limits are exclusive: 4000 megabytes or 4 processors is still low, and 4001 with 5 is
    /// high.
    /// </summary>
    [Theory]
    [InlineData(4000, 8, "LowEnd")]
    [InlineData(8000, 4, "LowEnd")]
    [InlineData(4001, 5, "HighEnd")]
    public void A_device_is_high_end_only_with_both_the_memory_and_the_processors(int megabytes, int processors, string quality)
    {
        using var sdk = new AdsLaunch();
        var device = Device.Info with { MemoryMegabytes = megabytes, ProcessorCount = processors };
        // The replaced device has to be in place before Started runs, because the quality is sent
        // during the start.
        sdk.Engine.Setup.Services.Provide(() => device);

        Assert.Equal([quality], sdk.Started().Calls("playAnalytics", "setDimension").Show("value"));
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_never_reaches_the_game()
    {
        // Without this flag, Dispose would fail the test over the two errors provoked here.
        using var sdk = new AdsLaunch { ExpectsErrors = true };
        QDAnalytics.Callbacks.OnSendProgressionEvent01 += (_, _, _) => throw new InvalidOperationException("broken");
        QDMediation.Callbacks.ShowRewarded += (_, _) => throw new InvalidOperationException("broken");

        QDAnalytics.NewProgressionEvent(LevelStatus.Start, "1");
        QDMediation.ShowRewarded(null, "Offer");

        Assert.Equal(
            [
                "[QD Analytics] An exception was raised while sending Progression Event :broken",
                "[QD Mediation] An exception was raised while Showing Rewarded Ad :broken",
            ],
            sdk.Lines.Where(line => line.Kind == LogKind.Error).Select(line => line.Text.Split('\n')[0]));
    }

    [Fact]
    public void Impressions_paid_before_a_late_backend_is_up_all_arrive_each_with_its_own_revenue()
    {
        using var sdk = new AdsLaunch(setup => setup.Settings.Backend.CheckSeconds = 30).Started();
        // The first ad was loaded during Started and keeps its 0.012. The new revenue applies to
        // the one loaded after it, so a queue that reads the revenue late would report the wrong
        // amount.
        sdk.Network.Revenue = 0.5;
        sdk.Watch();
        sdk.Watch();
        sdk.StepSeconds(10);
        Assert.Empty(sdk.Calls("backendAnalytics"));

        // The clock is now past the 30 seconds of the check, and what was queued is sent, one
        // event name after the other.
        sdk.StepSeconds(20);

        Assert.Equal(
            ["ad_impression 0.012", "ad_impression 0.5", "custom_ad_impression 0.012", "custom_ad_impression 0.5"],
            sdk.Calls("backendAnalytics", "event").Show("name", "parameters.value"));
    }

    [Fact]
    public void A_custom_impression_sender_that_wakes_late_takes_over_the_finished_check()
    {
        using var sdk = new AdsLaunch().Started();
        Scene.Find<QDFirebaseCustomAdImpression>()!.Remove();
        sdk.Step();

        Scene.Create("Late").Add<QDFirebaseCustomAdImpression>();
        sdk.Watch(type: QDAdType.Interstitial);

        Assert.Equal(
            ["ad_impression INTER", "custom_ad_impression INTER"],
            sdk.Calls("backendAnalytics", "event").Show("name", "parameters.ad_format"));
        // A single check in the journal shows that the late sender used the earlier result and did
        // not ask again.
        Assert.Single(sdk.Calls("backend", "checkDependencies"));
    }

    [Theory]
    [InlineData(BackendStatus.Missing, "QDFirebase=1")]
    [InlineData(BackendStatus.Available, "QDFirebase=0")]
    public void A_backend_that_is_missing_or_switched_off_hears_nothing_at_all(BackendStatus status, string moduleSwitch)
    {
        using var sdk = new AdsLaunch(setup => setup.Settings.Backend.Status = status, [moduleSwitch, "SendMaxLoadingEvents=1"]);

        // A finished ad gives the backend something to hear, so the empty journal below has
        // meaning.
        Assert.Equal([true], sdk.Watch());

        Assert.Empty(sdk.Calls("backendAnalytics"));
    }
}
