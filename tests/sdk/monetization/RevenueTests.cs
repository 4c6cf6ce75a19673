/*
 * Follows the revenue of watched ads into the stored totals, the attribution reports and the
 * social purchases, along with the thresholds, milestones and cohort that are reported beside
 * them. Most tests prepare stored values or remote settings, play ads of known worth through Watch
 * or WatchAdsWorth, then read the calls recorded for each service. Stored values must be written
 * in beforeBoot, because the SDK goes on from what it finds there. Tests that span several
 * launches share one folder, which carries both the preferences and the recorded calls from one
 * launch to the next.
 */
using System.Globalization;
using System.Text.Json;
using Quenda.Core;
using Quenda.Mediation;
using Quenda.MMP;
using Quenda.MMP.AdjustMMP;
using Quenda.MMP.Facebook;
using Quenda.MMP.Facebook._UnitTest;
using Quenda.MMP.FacebookLtvTracking;

namespace Cubevolley.Tests;

public class RevenueTests
{
    /// <summary>
    /// Parsed with the invariant culture because a test here makes the comma the current decimal
    /// separator, while the stored text uses a point.
    /// </summary>
    static double Unreported => double.Parse(Preferences.GetString("FBStoredRevenue"), CultureInfo.InvariantCulture);

    /// <summary>
    /// An impression adds 0.012. The unreported amount then ends 0.01 below the total, as 1.512
    /// gives 1.502 and 0.012 gives 0.002, but a negative sum has nothing to report and stays whole
    /// at -0.488. Text that is no finite number counts as zero.
    /// </summary>
    [Theory]
    [InlineData("1.5", "1.512", 1.502)]
    [InlineData("-0.5", "-0.488", -0.488)]
    [InlineData("much", "0.012", 0.002)]
    [InlineData("NaN", "0.012", 0.002)]
    [InlineData("-Infinity", "0.012", 0.002)]
    public void Totals_go_on_from_the_stored_number_in_any_culture_or_else_from_nothing(
        string stored, string expected, double unreported)
    {
        // Under this culture the point groups digits, so code that read 1.5 without naming a
        // culture would get 15.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        using var sdk = new AdsLaunch(beforeBoot: () =>
        {
            // All three totals get the same text, since each is read and repaired on its own path.
            foreach (var key in new[] { "qd_ltv", "qd_ltv_ad_impression", "FBStoredRevenue" })
                Preferences.SetString(key, stored);
        });
        // A damaged total starts again from nothing, so it ends at one impression's worth.
        var damaged = expected == "0.012";
        // A damaged total is also logged as an error, which the launch has to be told to accept.
        sdk.ExpectsErrors = damaged;
        Assert.Equal(damaged ? "0" : stored, QDLTVMeasurement.GetLtv());

        sdk.Watch();

        Assert.Equal(
            (expected, expected, unreported), (QDLTVMeasurement.GetLtv(), QDMediationLtvTracker.GetImpressionLtv(), Unreported));
    }

    [Fact]
    public void Revenue_is_batched_and_scaled_as_the_remote_configuration_says()
    {
        using var sdk = new AdsLaunch(remote:
        [
            "RevenueEventFrequency=3", "RevenueAmountMultiplier=2", "RevenueAmountIncrementer=5",
            "FBRevenueEventFrequency=2", "FBRevenueAmountMultiplier=3", "FBRevenueMinValue=0.02",
        ]);

        WatchAdsWorth(sdk, 0.01, 0.02, 0.03);

        var reports = sdk.Calls("attribution", "adRevenue");
        Assert.Equal(
            ["0.01 Offer", "0.02 Offer", "0.03 Offer"], reports.With("source", "applovin_max_sdk").Show("amount", "placement"));
        // The three impressions come to 0.06. Doubled that is 0.12, and the incrementer of 5 adds
        // 0.00005.
        var batch = Assert.Single(reports.With("source", "applovin_max_sdk_aggregated").With("placement", "aggregated"));
        Assert.Equal(0.12005, (double)batch["amount"]!, precision: 9);
        // After two impressions 0.03 is waiting, of which the minimum of 0.02 is reported, times
        // 3, as 0.06. The 0.01 left over and the third impression's 0.03 make the 0.04 still
        // unreported, as the next pair is not complete.
        Assert.Equal(["0.06 aggregated"], sdk.Calls("social", "purchase").Show("amount", "parameters.adRevenueUnit"));
        Assert.Equal(0.04, Unreported, precision: 9);
    }

    [Fact]
    public void An_impression_before_the_social_module_is_up_adds_to_the_stored_amount()
    {
        using var sdk = new AdsLaunch(remote: ["QDMMP=0"], beforeBoot: () => Preferences.SetString("FBStoredRevenue", "0.004"));

        WatchAdsWorth(sdk, 0.007);

        Assert.Empty(sdk.Calls("social"));
        // The stored 0.004 and the new 0.007 make 0.011. That is above the 0.01 reported in other
        // tests, yet it is kept because no social module is there to send it.
        Assert.Equal(0.011, Unreported, precision: 9);
    }

    [Fact]
    public void A_social_module_that_is_switched_off_stops_hearing_impressions()
    {
        using var sdk = new AdsLaunch(remote: ["QDFacebook=0"]);

        sdk.Watch();

        Assert.Empty(sdk.Calls("social"));
        // Unlike the launch with QDMMP=0, this one does not even store the amount.
        Assert.False(Preferences.Has("FBStoredRevenue"));
    }

    [Fact]
    public void In_the_social_module_s_place_its_checking_variant_does_the_same_work_and_logs_what_is_amiss()
    {
        // Created outside the scene so that the test can compare it with QDFacebook.Instance and
        // call CheckConditions on it later.
        var variant = new QDFacebookUnitTest();
        // With a frequency of 2, three impressions make one purchase and leave one impression
        // over.
        using var sdk = new AdsLaunch(setup => setup.Scenes = [SceneWithVariant], ["QDLogLevel=1", "FBRevenueEventFrequency=2"]);

        WatchAdsWorth(sdk, 0.02, 0.02, 0.02);
        variant.CheckConditions();

        Assert.Equal((variant, true), (QDFacebook.Instance, QuendaSDK.IsInitialized));
        Assert.Single(sdk.Calls("social", "purchase"));
        // Skip(1) drops what stands before the [UnitTest] mark, so lines without the mark yield
        // nothing and the others just their message.
        Assert.Equal(
            [
                "Facebook module initialized successfully</color>", "Aggregated revenue is not as expected</color>",
                "Revenue event frequency is not as expected</color>",
            ],
            sdk.Lines.SelectMany(line => line.Text.Split("[UnitTest]").Skip(1)));

        SceneObject SceneWithVariant()
        {
            var scene = AdsLaunch.SdkAlone();
            // The usual object's parent is needed for the replacement, so it is read before the
            // object is destroyed. Destroying it also removes its other components, which is why
            // the manager and the tracker are added again beside the variant.
            var usual = scene.GetBelow<QDFacebook>().Owner;
            var replacement = usual.Parent!.AddChild("Attribution");
            usual.DestroyNow();
            replacement.Add<QDMMPManager>();
            replacement.Add(variant);
            replacement.Add<QDFacebookLtvTracker>();
            return scene;
        }
    }

    [Fact]
    public void Each_threshold_is_reported_once_an_install_as_the_total_passes_it()
    {
        using var folder = new TempFolder();
        // The block disposes the first launch before the second opens the same folder. The total
        // goes from 0.095 to 0.21 here, then to 0.22 and 0.32 in the second launch.
        using (var first = new AdsLaunch(
            folder: folder, beforeBoot: () => Preferences.SetString("qd_ltv_ad_impression", "0.095")))
            WatchAdsWorth(first, 0.115);
        using var second = new AdsLaunch(folder: folder);

        WatchAdsWorth(second, 0.01, 0.1);

        // The second launch's calls include those the first one recorded in the shared folder, so
        // a threshold reported again after the restart would appear twice.
        Assert.Equal(
            ["ad_revenue_0_0_usd", "ad_revenue_0_1_usd", "ad_revenue_0_2_usd", "ad_revenue_0_3_usd"],
            second.Calls("social", "event").Show("name"));
    }

    [Fact]
    public void Retention_days_and_ad_milestones_are_tracked_once_each()
    {
        using var folder = new TempFolder();
        var clock = new SteppedClock();
        string[] tracked = [];
        // The hours add up to 0, 25, 26, 50 and 74 since the first launch. Day 1 is reported at 25
        // and not again at 26, day 2 has no event, and day 3 comes at 74.
        foreach (var hoursLater in new[] { 0, 25, 1, 24, 24 })
        {
            clock.Advance(TimeSpan.FromHours(hoursLater));
            using var sdk = new AdsLaunch(setup => setup.Clock = clock, folder: folder);
            sdk.Watch();
            // Overwritten on each pass, because the shared folder makes the last launch list the
            // events of all five. The fifth watched ad adds rewarded-5 to its usual event.
            tracked = sdk.Calls("attribution", "event").Show("event");
        }

        Assert.Equal(["rewarded", "day-1", "rewarded", "rewarded", "rewarded", "day-3", "rewarded", "rewarded-5"], tracked);
    }

    [Theory]
    [InlineData("CONFIG", "none")]
    [InlineData("ABTEST", "t1")]
    public async Task Attribution_starts_with_the_player_s_cohort_in_the_remote_environment(string entryType, string cohort)
    {
        // Both entry types set the same parameter, so the environment is Sandbox either way. Only
        // the ABTEST entry makes its id, t1, the player's cohort.
        var entry = new { id = "t1", name = "exp", type = entryType, param_name = "AdjustSandbox", param_value = 1 };
        // Declared outside the launch so that the result can be awaited after disposal. The launch
        // is stepped until the task completes, as nothing would move it on afterwards.
        Task<string> id;
        using (var sdk = new AdsLaunch(setup => setup.Settings.RemoteConfig = [JsonSerializer.SerializeToElement(entry)])
            .Started())
        {
            Assert.Equal(
                [$"user_cohort {cohort}", "QuendaSDK 1.0.0", "Sandbox"],
                sdk.Calls("attribution").Take(3).Show("key", "value", "environment"));
            id = QDAdjust.Instance.GetAdjustId();
            sdk.StepUntil(() => id.IsCompleted);
        }

        Assert.Equal("local-attribution-id", await id);
    }

    [Fact]
    public void News_of_the_install_comes_from_another_thread_but_is_heard_on_the_main_one()
    {
        using var sdk = new AdsLaunch(
            setup => setup.Settings.Attribution = new() { Network = "Posters", DeepLink = "cubevolley://gift" });
        var main = MainThread.Current;
        List<(string, bool)> heard = [];
        // The handlers are attached before the start so that news arriving during startup is not
        // missed.
        QDMMP.Callbacks.OnAttributionChanged += info => heard.Add((info.network, main.IsCallingThread));
        QDMMP.Callbacks.OnDeferredDeepLink += link => heard.Add((link, main.IsCallingThread));

        sdk.Started();

        Assert.Equal([("Posters", true), ("cubevolley://gift", true)], heard);
        Assert.Contains("NetworkAttribution:Posters", sdk.Calls("playAnalytics", "design").Show("id"));
    }

    /// <summary>
    /// The launch must not be started yet: the first Watch starts it, and an ad loaded earlier
    /// would already carry another price.
    /// </summary>
    static void WatchAdsWorth(AdsLaunch sdk, params double[] revenues)
    {
        // An ad's price is fixed when its load is answered, which is after the ad before it has closed.
        foreach (var revenue in revenues)
        {
            sdk.Network.Revenue = revenue;
            sdk.Watch();
        }
    }
}
