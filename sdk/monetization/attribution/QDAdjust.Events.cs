/*
 * Turns paid impressions and days since the first connection into attribution events. RunCallback
 * tracks the revenue of every impression, then counts interstitial and rewarded views. The counts
 * and the marks for retention events already sent are kept in Preferences, under the keys declared
 * here, so renaming a key starts its record afresh.
 */
namespace Quenda.MMP.AdjustMMP;

public sealed partial class QDAdjust
{
    public const string PP_PLAYTIME = "playtime";
    public const string PP_NB_RV = "nbRV";
    public const string PP_NB_INTERSTITIAL = "nbInterstitial";
    public const string PP_ADJUST_TOKEN_RET_PREFIX = "AdjustTokenRet";

    public void TrackSimpleEvent(string token) => Service.TrackEvent(token);

    /// <summary>Tracks one paid impression.</summary>
    public void RunCallback(QDAdType adType, QDAdInfo adInfo)
    {
        TrackRevenue(adInfo);
        if (adType == QDAdType.Interstitial)
            TrackInterstitialEvent();
        else if (adType == QDAdType.Rewarded)
            TrackRewardedVideoEvent();
    }

    void TrackInterstitialEvent() =>
        TrackView(PP_NB_INTERSTITIAL, Settings.AdjustEventInterID, Settings.GetInterstitialEventTrigger);

    void TrackRewardedVideoEvent() => TrackView(PP_NB_RV, Settings.AdjustEventRewardedID, Settings.GetRvEventTrigger);

    /// <summary>
    /// Each view tracks the plain token; a count that has a trigger tracks a second one. With a
    /// trigger at 10, the tenth view sends both. The count is saved before either goes out.
    /// </summary>
    void TrackView(string countKey, string token, Func<int, QDAdImpressionEventTrigger?> triggerAt)
    {
        var count = SavedValue.Int(countKey) + 1;
        Preferences.SetInt(countKey, count);
        TrackSimpleEvent(token);
        if (triggerAt(count) is { } trigger)
            TrackSimpleEvent(trigger.AdjustToken);
    }

    void InitializePreferences()
    {
        if (QuendaSDK.IsFirstConnection)
            Preferences.SetInt(PP_PLAYTIME, 0);
        TrackDayRetention(QuendaSDK.DaysSinceFirstCo);
        // Only missing counts are set to 0, so existing totals carry on.
        foreach (var countKey in new[] { PP_NB_RV, PP_NB_INTERSTITIAL }.Where(key => !Preferences.Has(key)))
            Preferences.SetInt(countKey, 0);
    }

    /// <summary>Each retention event is tracked once an install, and only on its very day.</summary>
    void TrackDayRetention(int daysSinceFirstConnection)
    {
        // The day is part of the key, so day 3 is marked under "AdjustTokenRet3" and does not
        // block day 7.
        var sentKey = PP_ADJUST_TOKEN_RET_PREFIX + daysSinceFirstConnection;
        if (Settings.GetRetentionEventTrigger(daysSinceFirstConnection) is not { } trigger || Preferences.Has(sentKey))
            return;
        Preferences.SetInt(sentKey, daysSinceFirstConnection);
        TrackSimpleEvent(trigger.AdjustToken);
    }
}
