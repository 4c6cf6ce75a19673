/*
 * Stores ad unit ids by platform and format, and picks the one to fall back on. DefaultId maps an
 * ad type to one of the Default properties, and each of these asks IsAmazon whether to give the
 * Amazon or the Android id. The choice is made anew on each read, so it follows the current main
 * settings.
 */
namespace Quenda.Mediation.ApplovinMax;

/// <summary>The account at the ad network, and each format's unit for when the remote configuration names none.</summary>
public sealed class QDApplovinMaxSettings : QDModuleSettingsAbstract<QDApplovinMaxSettings>
{
    // The names under which tooling sets the ids.
    public const string IosInterstitialAdUnitIdParam = "IosInterstitialAdUnitId";
    /// <summary>
    /// These strings differ in case from the field names, as IosRewardedAdUnitId does from
    /// iOSRewardedAdUnitId, so a case-sensitive lookup by one does not find the other. Renaming a
    /// field leaves its string as it was.
    /// </summary>
    public const string IosRewardedAdUnitIdParam = "IosRewardedAdUnitId";
    public const string IosBannerAdUnitIdParam = "IosBannerAdUnitId";
    public const string IosAppOpenAdUnitIdParam = "IosAppOpenAdUnitId";
    public const string IosMrecAdUnitIdParam = "IosMrecAdUnitId";
    public const string AndroidInterstitialAdUnitIdParam = "AndroidInterstitialAdUnitId";
    public const string AndroidRewardedAdUnitIdParam = "AndroidRewardedAdUnitId";
    public const string AndroidBannerAdUnitIdParam = "AndroidBannerAdUnitId";
    public const string AndroidAppOpenAdUnitIdParam = "AndroidAppOpenAdUnitId";
    public const string AndroidMrecAdUnitIdParam = "AndroidMrecAdUnitId";
    public const string AmazonInterstitialAdUnitIdParam = "AmazonInterstitialAdUnitId";
    public const string AmazonRewardedAdUnitIdParam = "AmazonRewardedAdUnitId";
    public const string AmazonBannerAdUnitIdParam = "AmazonBannerAdUnitId";
    public const string AmazonAppOpenAdUnitIdParam = "AmazonAppOpenAdUnitId";
    public const string AmazonMrecAdUnitIdParam = "AmazonMrecAdUnitId";

    public string maxSdkKey = "";

    public string iOSInterstitialAdUnitId = "";
    public string iOSRewardedAdUnitId = "";
    public string iOSBannerAdUnitId = "";
    public string iOSAppOpenAdUnitId = "";
    public string iOSMrecAdUnitId = "";

    public string androidInterstitialAdUnitId = "";
    public string androidRewardedAdUnitId = "";
    public string androidBannerAdUnitId = "";
    public string androidAppOpenAdUnitId = "";
    public string androidMrecAdUnitId = "";

    public string amazonInterstitialAdUnitId = "";
    public string amazonRewardedAdUnitId = "";
    public string amazonBannerAdUnitId = "";
    public string amazonAppOpenAdUnitId = "";
    public string amazonMrecAdUnitId = "";

    public Color BannerBackgroundColor = Color.Black;
    public AdPosition BannerPosition = AdPosition.Bottom;

    /// <summary>
    /// An id left empty is returned empty; the other store's id does not step in for it.
    /// </summary>
    public string DefaultInterstitialId => IsAmazon ? amazonInterstitialAdUnitId : androidInterstitialAdUnitId;

    public string DefaultRewardedId => IsAmazon ? amazonRewardedAdUnitId : androidRewardedAdUnitId;

    public string DefaultBannerId => IsAmazon ? amazonBannerAdUnitId : androidBannerAdUnitId;

    public string DefaultAppOpenId => IsAmazon ? amazonAppOpenAdUnitId : androidAppOpenAdUnitId;

    public string DefaultMrecId => IsAmazon ? amazonMrecAdUnitId : androidMrecAdUnitId;

    /// <summary>
    /// Comparing with true turns the null of missing main settings into false, so the Android ids
    /// are used then.
    /// </summary>
    internal static bool IsAmazon => QDMainSettings.settings?.AmazonStoreSetup == true;

    /// <summary>
    /// With the Amazon setup on, Banner gives amazonBannerAdUnitId. Types without a unit here, such
    /// as OFFLINE or CROSSPROMO, give an empty string instead of an exception.
    /// </summary>
    internal string DefaultId(QDAdType adType) => adType switch
    {
        QDAdType.Interstitial => DefaultInterstitialId,
        QDAdType.Rewarded => DefaultRewardedId,
        QDAdType.Banner => DefaultBannerId,
        QDAdType.AppOpen => DefaultAppOpenId,
        QDAdType.MREC => DefaultMrecId,
        _ => "",
    };
}
