namespace Quenda.MMP.AdjustMMP;

/// <summary>An event to track when the player comes back that many days after the first launch.</summary>
public sealed record QDRetentionEventTrigger(int DayNumber, string AdjustToken);

/// <summary>An event to track at the player's n-th impression of a format.</summary>
public sealed record QDAdImpressionEventTrigger(int Impressions, string AdjustToken);

public sealed class QDAdjustSettings : QDModuleSettingsAbstract<QDAdjustSettings>
{
    // The names under which tooling sets the tokens.
    public const string AppTokenParam = "AppToken";
    public const string AdjustEventInterIdParam = "AdjustEventInterID";
    public const string AdjustEventRewardedIdParam = "AdjustEventRewardedID";

    public string AppToken = "";
    public AttributionLogLevel logLevel = AttributionLogLevel.Info;
    public bool sendInBackground = true;

    /// <summary>Tracked at every impression of its format.</summary>
    public string AdjustEventInterID = "", AdjustEventRewardedID = "";

    public QDRetentionEventTrigger[] RetentionEventTriggers = [];
    public QDAdImpressionEventTrigger[] RvEventTriggers = [];
    public QDAdImpressionEventTrigger[] InterstitialEventTriggers = [];

    // Older assets still set these. Nothing reads them.
    public bool setLaunchDeferredDeeplink = true;
    public string AdjustTokenRet1 = "", AdjustTokenRet3 = "", AdjustTokenRet5 = "", AdjustTokenRet7 = "";
    public int nbRV1 = 5, nbRV2 = 10, nbRV3 = 15, nbRV4 = 20, nbRV5 = 25;
    public string nbRV1Token = "", nbRV2Token = "", nbRV3Token = "", nbRV4Token = "", nbRV5Token = "";

    public QDRetentionEventTrigger? GetRetentionEventTrigger(int dayNumber) =>
        Array.Find(RetentionEventTriggers, trigger => trigger.DayNumber == dayNumber);

    public QDAdImpressionEventTrigger? GetRvEventTrigger(int rvCount) =>
        Array.Find(RvEventTriggers, trigger => trigger.Impressions == rvCount);

    public QDAdImpressionEventTrigger? GetInterstitialEventTrigger(int interstitialsCount) =>
        Array.Find(InterstitialEventTriggers, trigger => trigger.Impressions == interstitialsCount);
}
