/*
 * Registers the settings of the modules for ads, analytics and marketing, with one log colour for
 * each of the three groups. SdkAssets.Install calls Install last, and every entry goes through its
 * AddModuleSettings, which only stores a factory. Modules that need accounts bring a fill
 * delegate, which copies them from App.Settings when the asset is created. The attribution module
 * also gets lists of event triggers, generated from the two tables of days and counts.
 */
using Quenda.Analytics;
using Quenda.Analytics.FirebaseA;
using Quenda.Analytics.GA;
using Quenda.Mediation;
using Quenda.Mediation.ApplovinMax;
using Quenda.MMP;
using Quenda.MMP.AdjustMMP;
using Quenda.MMP.Facebook;
using Quenda.MMP.FacebookLtvTracking;
using Quenda.Monetization.InGameAds;

namespace Cubevolley.Content;

/// <summary>The settings assets of the modules for ads and measurement. Accounts come from the deployment settings.</summary>
static class MonetizationAssets
{
    /// <summary>
    /// Each number makes one trigger with a name of its own: 3 becomes "day-3".
    /// </summary>
    static readonly int[] RetentionDays = [1, 3, 5, 7];
    /// <summary>
    /// Serves rewarded ads and interstitials alike, so one more number here adds two triggers and
    /// two event names.
    /// </summary>
    static readonly int[] AdMilestones = [5, 10, 15, 20, 25];

    public static void Install(LaunchSetup setup)
    {
        setup.AddModuleSettings<QDMediationSettings>("mediation", "Mediation", Palette.Purple);
        // The method is passed on, not called: it runs when the factory creates the asset, so
        // App.Settings is not read during Install.
        setup.AddModuleSettings<QDApplovinMaxSettings>("mediation.network", "Ad Network", Palette.Purple, FillAdNetwork);
        setup.AddModuleSettings<QDIGAdsSettings>("ingameads", "In-game Ads", Palette.Purple);

        setup.AddModuleSettings<QDAnalyticsSettings>("analytics", "Analytics", Palette.Orange);
        // Only the Android pair of keys is filled in; other key fields of the asset keep what its
        // constructor gave them.
        setup.AddModuleSettings<QDGameAnalyticsSettings>("analytics.play", "Play Analytics", Palette.Orange, asset =>
        {
            asset.gameAnalyticsAndroidGameKey = App.Settings.PlayAnalytics.GameKey;
            asset.gameAnalyticsAndroidSecretKey = App.Settings.PlayAnalytics.SecretKey;
        });
        setup.AddModuleSettings<QDFirebaseSettings>("analytics.backend", "Backend Analytics", Palette.Orange);

        setup.AddModuleSettings<QDMMPSettings>("marketing", "Marketing", Palette.Pink);
        setup.AddModuleSettings<QDAdjustSettings>("marketing.attribution", "Attribution", Palette.Pink, FillAttribution);
        setup.AddModuleSettings<QDFacebookSettings>("marketing.social", "Social Revenue", Palette.Pink,
            asset => asset._facebookSettings = new(App.Settings.Social.AppId, App.Settings.Social.ClientToken));
        setup.AddModuleSettings<QDFacebookLtvTrackerSettings>("marketing.social.thresholds", "Social Thresholds", Palette.Pink);
    }

    /// <summary>
    /// Copies the SDK key and one unit id per ad format. The names differ in one place: what the
    /// asset calls Mrec is the rectangle unit in the deployment settings.
    /// </summary>
    static void FillAdNetwork(QDApplovinMaxSettings asset)
    {
        var network = App.Settings.AdNetwork;
        asset.maxSdkKey = network.Key;
        asset.androidInterstitialAdUnitId = network.InterstitialUnit;
        asset.androidRewardedAdUnitId = network.RewardedUnit;
        asset.androidBannerAdUnitId = network.BannerUnit;
        asset.androidMrecAdUnitId = network.RectangleUnit;
        asset.androidAppOpenAdUnitId = network.AppOpenUnit;
    }

    static void FillAttribution(QDAdjustSettings asset)
    {
        asset.AppToken = App.Settings.Attribution.AppToken;
        (asset.AdjustEventInterID, asset.AdjustEventRewardedID) = ("interstitial", "rewarded");
        // The spread runs the query at once, so the asset holds finished triggers and not a query
        // that would be run again on each read.
        asset.RetentionEventTriggers = [.. RetentionDays.Select(day => new QDRetentionEventTrigger(day, $"day-{day}"))];
        // Has to follow the assignment of the two event names, because they are read back here as
        // prefixes.
        asset.RvEventTriggers = Milestones(asset.AdjustEventRewardedID);
        asset.InterstitialEventTriggers = Milestones(asset.AdjustEventInterID);
    }

    /// <summary>
    /// Joins the event's name and the count: "rewarded" gives "rewarded-5", "rewarded-10" and so on
    /// up to "rewarded-25". The prefix keeps the two ad formats apart, although they share their
    /// counts.
    /// </summary>
    static QDAdImpressionEventTrigger[] Milestones(string token) =>
        [.. AdMilestones.Select(count => new QDAdImpressionEventTrigger(count, $"{token}-{count}"))];
}
