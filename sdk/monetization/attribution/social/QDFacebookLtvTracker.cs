/*
 * Sends the social network one event for each revenue threshold that the player's lifetime total
 * passes. Initialization waits for QDFacebook to finish its own, then sends the event for
 * threshold 0 if it has not gone out before. After that, each tracked impression is compared with
 * the stored total to find the thresholds it has just crossed.
 */
using System.Globalization;
using Quenda.Mediation;
using Quenda.MMP.Facebook;
using Quenda.Monetization;

namespace Quenda.MMP.FacebookLtvTracking;

public sealed class QDFacebookLtvTrackerSettings : QDModuleSettingsAbstract<QDFacebookLtvTrackerSettings>
{
    /// <summary>In US dollars.</summary>
    public float[] LtvThresholds =
    [
        0.01f, 0.03f, 0.05f, 0.07f, 0.09f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f,
        1, 1.5f, 2, 2.5f, 3, 3.5f, 4, 4.5f, 5, 10, 20, 50,
    ];
}

/// <summary>Tells the social network each time the player's total ad revenue passes a threshold.</summary>
public sealed class QDFacebookLtvTracker : QDModuleAbstract<QDFacebookLtvTracker, QDModuleCallbacks, QDFacebookLtvTrackerSettings>
{
    /// <summary>Present once the event for the threshold 0 has been sent.</summary>
    public const string PP_EVENT0 = "qd_fb_impression_event0";

    static readonly QDAdType[] TrackedTypes =
        [QDAdType.Interstitial, QDAdType.Rewarded, QDAdType.Banner, QDAdType.MREC, QDAdType.AppOpen];

    readonly QDImpressionListener impressions = new();

    protected override QDModule Parent => QDMMPManager.Instance;

    protected override string EventName => "FacebookLtvTracker";

    protected override string RemoteConfigKey => "QDFacebookLtvTracker";

    static ISocialEvents Social => Services.Get<ISocialEvents>();

    /// <summary>0.01 gives ad_revenue_0_01_usd, and 50 gives ad_revenue_50_0_usd.</summary>
    public static string GetFBEventId(float threshold)
    {
        // The invariant culture guarantees a point as separator; with a decimal comma the split
        // would find nothing. 1.5 gives ad_revenue_1_5_usd, and a whole number has no second part,
        // so it gets a 0.
        var parts = threshold.ToString(CultureInfo.InvariantCulture).Split('.');
        return $"ad_revenue_{parts[0]}_{(parts.Length > 1 ? parts[1] : "0")}_usd";
    }

    protected override void InitializeCallbacks()
    {
        // Runs whether QDFacebook succeeded or failed; InitializeModule checks the network's state
        // for itself.
        QDFacebook.Instance.Callbacks.OnInitialized += _ => Initialize();
        impressions.Start(TrackedTypes, (_, ad) => CheckAndTrackThreashold(ad));
    }

    protected override void InitializeModule()
    {
        // Only the presence of the key counts, not its value. It is written after the event, and
        // not at all while the network is down, so a later initialization can still send the
        // event.
        if (Social.IsInitialized && !Preferences.Has(PP_EVENT0))
        {
            Social.LogEvent(GetFBEventId(0));
            Preferences.SetFloat(PP_EVENT0, 0);
        }

        InitializationComplete(Social.IsInitialized);
    }

    protected override void ClearInitialization() => impressions.Stop();

    void CheckAndTrackThreashold(QDAdInfo adInfo)
    {
        if (!Social.IsInitialized)
        {
            LogError("Facebook SDK was not initialized. Aborting CheckAndTrackThreshold");
            return;
        }

        // The stored total already holds this impression.
        var total = QDMediationLtvTracker.GetImpressionLtvValue();
        // A threshold counts when it lies above the old total and not above the new one, so one
        // impression can send several. With a total of 0.06 after an impression of 0.04, the old
        // total is 0.02, and the events for 0.03 and 0.05 are sent.
        var previous = total - adInfo.Revenue;
        foreach (var threshold in Settings.LtvThresholds.Where(threshold => previous < threshold && threshold <= total))
            Social.LogEvent(GetFBEventId(threshold));
    }
}
