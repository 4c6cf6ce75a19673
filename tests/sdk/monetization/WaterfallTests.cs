using Quenda.Core;
using Quenda.Mediation;
using Quenda.Mediation.ApplovinMax;

namespace Cubevolley.Tests;

public class WaterfallTests
{
    /// <summary>
    /// The parts are format, priority, platform, unit id and an optional time-out, which is -1 when
    /// absent. Spaces and letter case are forgiven. A priority that overflows an int or uses other
    /// digits than 0 to 9 becomes -1, but an empty priority or id, an unknown platform or a
    /// time-out that is no number rejects the unit.
    /// </summary>
    [Theory]
    [InlineData("RV:1:ANDROID:abc123", "Rewarded 1 Android abc123 -1")]
    [InlineData(" bn : 2 : amazon : x : 15 ", "Banner 2 Amazon x 15")]
    [InlineData("AppOpen:0:ios:u:0", "AppOpen 0 IOS u 0")]
    [InlineData("INT:99999999999:ANDROID:u", "Interstitial -1 Android u -1")]
    [InlineData("MREC:٣:ANDROID:u:4", "MREC -1 Android u 4")]
    [InlineData("RV:1:ANDROID:abc:def", null)]
    [InlineData("RV:1:WINDOWS:abc", null)]
    [InlineData("RV::ANDROID:abc", null)]
    [InlineData("RV:1:ANDROID:", null)]
    public void A_remote_ad_unit_is_read_or_rejected_but_never_throws(string text, string? expected)
    {
        using var sandbox = new Sandbox();

        var unit = new QDAdUnitRemote(text);

        Assert.Equal(expected, unit.IsValid() ? $"{unit.adType} {unit.prio} {unit.platform} {unit.unitId} {unit.timeout}" : null);
    }

    [Fact]
    public void Units_load_by_priority_and_the_wait_doubles_after_each_empty_pass_until_an_ad_has_closed()
    {
        // The iOS unit and the unreadable text are left out. Priority 1 goes before 2, and a goes
        // before c because it is listed first, so a pass is a, c, b although b heads the list.
        using var sdk = Launch("RV:2:ANDROID:b", "RV:1:ANDROID:a", "RV:1:ANDROID:c", "RV:0:IOS:other", "nonsense");
        (sdk.Network.Fill, sdk.Network.LoadSeconds) = (false, 1);

        // Every load takes 1 s; the passes are 2, 4 and 8 s apart.
        Assert.Equal("a@0 c@1 b@2 a@5 c@6 b@7 a@12 c@13 b@14 a@23", Loads(sdk, seconds: 23));

        sdk.Network.FillByUnit["c"] = true;
        // The unit a is still loading from the last check, so c is the next request. It fills, and
        // a minute without any further load shows that a ready ad stops the waterfall.
        Assert.Equal("c@0", Loads(sdk, seconds: 60));

        sdk.Network.FillByUnit["c"] = false;
        sdk.Watch();
        // The unit b fails at 2 s and a follows at 4 s, so the wait is back to 2 s and has not
        // gone on to 16.
        Assert.Equal("c@0 b@1 a@4", Loads(sdk, seconds: 4));
    }

    [Fact]
    public void A_unit_that_times_out_is_passed_over_while_its_late_answer_still_counts()
    {
        using var sdk = Launch("RV:1:ANDROID:slow:3", "RV:2:ANDROID:empty");
        sdk.Network.LoadSeconds = 1;
        sdk.Network.LoadSecondsByUnit["slow"] = 12;
        sdk.Network.FillByUnit["empty"] = false;

        // The time-out of 3 s moves on to empty, which fails at 4 s. A new pass would be due at 6
        // s, but none begins while slow is still loading.
        Assert.Equal("slow@0 empty@3", Loads(sdk, seconds: 11));
        Assert.True(QDMax.Instance.DefaultRewarded!.IsLoading());

        // Loads has stepped about 11.1 s since the first request, so this brings the time past the
        // 12 s at which slow answers.
        sdk.StepSeconds(1.1f);
        Assert.True(QDMediation.IsRewardedReady);
    }

    [Fact]
    public void A_time_out_that_comes_after_the_answer_is_not_a_second_failure()
    {
        using var sdk = Launch("RV:1:ANDROID:quick:3", "RV:2:ANDROID:slow");
        (sdk.Network.Fill, sdk.Network.LoadSeconds) = (false, 1);
        // The unit quick fails at 1 s, slow runs from 1 to 6 s, and the 2 s wait puts the next
        // pass at 8. The time-out of quick falls at 3 s, in the middle of that.
        sdk.Network.LoadSecondsByUnit["slow"] = 5;

        // Counted twice, quick's failure would end the pass at 3 s, while slow is still loading.
        Assert.Equal("quick@0 slow@1 quick@8", Loads(sdk, seconds: 8));
    }

    [Fact]
    public void A_failure_while_an_ad_is_on_screen_leaves_the_waterfall_until_the_ad_closes()
    {
        // The unit best times out at 1 s, so empty starts loading, but best still answers at 1.5 s
        // and is shown. The failure of empty comes at 3.5 s, and without the rule under test spare
        // would be loaded then.
        using var sdk = Launch("RV:1:ANDROID:best:1", "RV:2:ANDROID:empty", "RV:3:ANDROID:spare");
        (sdk.Network.LoadSecondsByUnit["best"], sdk.Network.LoadSecondsByUnit["empty"]) = (1.5f, 2.5f);
        sdk.Network.FillByUnit["empty"] = false;

        Assert.Equal([true], sdk.Watch());

        Assert.Equal(["best", "empty", "best"], sdk.Calls("ads", "load").With("format", "rewarded").Show("unit"));
    }

    [Fact]
    public void Of_two_ready_units_the_better_shows_and_the_other_stays_out_of_its_way()
    {
        using var sdk = Launch("RV:1:ANDROID:best:1", "RV:2:ANDROID:second");
        // Three seconds is longer than the time-out of 1 s, so second is requested too and both
        // are ready after five.
        sdk.Network.LoadSecondsByUnit["best"] = 3;
        sdk.StepSeconds(5);
        List<bool> heard = [];

        QDMediation.ShowRewarded(heard.Add, "Offer");
        sdk.Step();
        // The request made while an ad is on screen must go unanswered, which leaves a single true
        // in heard.
        QDMediation.ShowRewarded(heard.Add, "Intruder");
        sdk.FinishAd(toTheEnd: true);
        Assert.Equal([true], heard);

        // The unit best needs three seconds to load again, so this time the ready second is shown.
        Assert.Equal([true], sdk.Watch());
        Assert.Equal(["best", "second"], sdk.Calls("ads", "show").Show("unit"));
    }

    [Fact]
    public void A_unit_asked_for_by_name_gives_way_to_one_that_is_ready_and_with_none_ready_starts_loading()
    {
        using var sdk = Launch("RV:1:ANDROID:best", "RV:2:ANDROID:named").Started();
        // The start has loaded only best, since a filled unit ends the pass. The request for named
        // is therefore served by best.
        QDMax.Instance.ShowAd(QDAdType.Rewarded, "named", "First", null);
        sdk.FinishAd(toTheEnd: true);
        QDMax.Instance.ShowAd(QDAdType.Rewarded, "named", "Second", _ => Assert.Fail("The caller must hear nothing."));

        Assert.Equal(["best First"], sdk.Calls("ads", "show").Show("unit", "with.placement"));
        Assert.Equal("named", sdk.Calls("ads", "load").Show("unit")[^1]);
        Assert.Equal("RewardedNoAdSecond:NoAdReady", sdk.Calls("playAnalytics", "design").Show("id")[^1]);
    }

    [Fact]
    public void A_network_that_starts_after_the_module_has_timed_out_loads_once_and_serves_the_held_request()
    {
        using var sdk = new AdsLaunch();
        sdk.Network.StartSeconds = 8;
        sdk.Started();

        QDMediation.ShowBanner("Menu");
        sdk.StepSeconds(5);
        // The start went on without the network, which needs 8 s, so nothing can have been loaded
        // yet. The banner request is being held.
        Assert.Empty(sdk.Calls("ads", "load").With("format", "rewarded"));

        sdk.StepSeconds(3);
        // Exactly one load is expected: starting late must not add to a load that the module
        // queued when it gave up waiting.
        Assert.Single(sdk.Calls("ads", "load").With("format", "rewarded"));
        Assert.True(QDMediationManager.Instance.IsAdShowing(QDAdType.Banner));
    }

    [Fact]
    public void The_remote_switches_name_every_unit_to_the_network()
    {
        // The unit given with spaces is trimmed to b, and the empty and blank ones are left out of
        // what the network is told. Entry 99 shows that the numbers of remote units may have gaps.
        using var sdk = new AdsLaunch(
            setup => setup.Settings.AdNetwork = new() { BannerUnit = " b ", RectangleUnit = "", AppOpenUnit = " " },
            [
                "qd_applovin_backtoback=0", "qd_applovin_auto_retry=0",
                "max_ad_unit_0=RV:0:ANDROID:u1", "max_ad_unit_99=INT:0:ANDROID:u2",
            ]);

        sdk.Started();

        Assert.Equal(
            [
                "disable_b2b_ad_unit_ids b,u2,u1", "banner b disable_auto_retries", "interstitial u2 disable_auto_retries",
                "rewarded u1 disable_auto_retries",
            ],
            sdk.Calls("ads", "setParameter").Show("key", "value", "format", "unit", "with.key"));
    }

    [Theory]
    [InlineData("0", true, 0)]
    [InlineData("1", true, 11)]
    [InlineData("1", false, 11)]
    public void Load_details_reach_the_backend_only_when_asked_for(string remoteSwitch, bool fill, int expectedEvents)
    {
        // The other formats are emptied so that the rewarded unit alone loads and all events
        // describe one load.
        using var sdk = new AdsLaunch(
            setup =>
                setup.Settings.AdNetwork = new() { InterstitialUnit = "", BannerUnit = "", RectangleUnit = "", AppOpenUnit = "" },
            [$"SendMaxLoadingEvents={remoteSwitch}"]);
        sdk.Network.Fill = fill;

        var events = sdk.Started().Calls("backendAnalytics", "event");

        var kind = fill ? "MaxLoad" : "MaxLoadError";
        const string Error = "code message adLoadFailureInfo mediatedNetworkErrorCode mediatedNetworkErrorMessage";
        const string Network = "name adapterVersion sdkVersion adapterClassName adLoadState isBidding latency";
        // The fields that follow the event names differ by outcome. With the table below there are
        // 2 events for the load and its waterfall and 3 for each of the 3 network places, which
        // makes the 11 expected.
        var outcome = fill ? "placement revenue networkName adUnitId adFormat networkPlacement creativeId precision dspName" : Error;
        (string Path, string Fields)[] expected =
        [
            ("", outcome), ("_Wf", "name testName latency"),
            .. from place in "012" from part in new[] { ("", Network), ("_Cr", "slot"), ("_Er", Error) }
            select ($"_Wf_Nw{place}{part.Item1}", part.Item2),
        ];
        // The id is whatever follows the kind in the first name, and every other event must end in
        // the same one. It is null when nothing was sent, which does no harm as no expected entry
        // is then taken.
        var id = events.Show("name").FirstOrDefault()?[kind.Length..];
        Assert.Equal(
            expected.Take(expectedEvents).Select(each => $"{kind}{each.Path}{id} {each.Fields}"),
            events.Select(each => $"{each["name"]} {string.Join(' ', each["parameters"]!.AsObject().Select(field => field.Key))}"));
    }

    /// <summary>
    /// The index only numbers the settings, while the priority comes from each unit's own text. The
    /// launch is returned before it starts, so the network can still be set up.
    /// </summary>
    static AdsLaunch Launch(params string[] units) => new(remote: [.. units.Select((unit, i) => $"max_ad_unit_{i}={unit}")]);

    /// <summary>The rewarded loads from the next one on, each with the whole seconds since that one.</summary>
    static string Loads(AdsLaunch sdk, float seconds)
    {
        string[] SoFar() => sdk.Calls("ads", "load").With("format", "rewarded").Show("unit");

        // Earlier loads are counted first and skipped, so a test can call Loads again for the next
        // stretch.
        var seen = SoFar().Length;
        sdk.StepUntil(() => SoFar().Length > seen);
        List<string> loads = [];
        // The first step is just 0.1 s, so each later look comes a little after the whole second
        // and a load due on that second is counted in it. The end is included: 23 seconds give 24
        // looks.
        for (var second = 0; second <= seconds; second++)
        {
            sdk.StepSeconds(second == 0 ? 0.1f : 1);
            loads.AddRange(SoFar().Skip(seen + loads.Count).Select(unit => $"{unit}@{second}"));
        }

        return string.Join(' ', loads);
    }
}
