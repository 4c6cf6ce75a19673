/*
 * Keeps a persistent count for each ad format that has a preferences key. Both public methods go
 * through KeyOf, so a format without a key reads as 0 and is never written.
 */
namespace Quenda.Mediation;

/// <summary>Paid impressions since the install, by format.</summary>
public static class QDMediationImpressionCounter
{
    /// <summary>
    /// These strings are the stored keys. Changing one leaves the count already saved under the old
    /// key behind.
    /// </summary>
    public const string PP_NB_INT = "count_INT";
    public const string PP_NB_RV = "count_RV";
    public const string PP_NB_BN = "count_BN";
    public const string PP_NB_MREC = "count_MREC";
    public const string PP_NB_APP_OPEN = "count_APPOPEN";

    public static int GetTotalCount(QDAdType adType) => KeyOf(adType) is { } key ? SavedValue.Int(key) : 0;

    public static void IncrementCount(QDAdType adType)
    {
        if (KeyOf(adType) is not { } key)
        {
            QDMediationManager.Instance.LogWarning($"Can't increment count for ad type: {adType}");
            return;
        }

        // Goes through the same read as callers do: with 4 stored, 5 is written and logged.
        var count = GetTotalCount(adType) + 1;
        Preferences.SetInt(key, count);
        QDMediationManager.Instance.Log($"[Measurement][ImprCounter]Incremented count for ad type: {adType}: {count}");
    }

    /// <summary>
    /// Null means the format is not counted. A new ad type falls there until it gets an arm of its
    /// own.
    /// </summary>
    static string? KeyOf(QDAdType adType) => adType switch
    {
        QDAdType.Interstitial => PP_NB_INT,
        QDAdType.Rewarded => PP_NB_RV,
        QDAdType.Banner => PP_NB_BN,
        QDAdType.MREC => PP_NB_MREC,
        QDAdType.AppOpen => PP_NB_APP_OPEN,
        _ => null,
    };
}
