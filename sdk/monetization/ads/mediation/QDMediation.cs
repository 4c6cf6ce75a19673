namespace Quenda.Mediation;

/// <summary>
/// The way to ads. A request that cannot be served (no ad ready, ads removed, one already on screen) is dropped, and its
/// callback is never called.
/// </summary>
public static class QDMediation
{
    public static QDMediationCallbacks Callbacks => Manager.Callbacks;

    public static bool IsBannerReady => Manager.IsAdReady(QDAdType.Banner);

    public static bool IsInterstitialReady => Manager.IsAdReady(QDAdType.Interstitial);

    public static bool IsRewardedReady => Manager.IsAdReady(QDAdType.Rewarded);

    public static bool IsMrecReady => Manager.IsAdReady(QDAdType.MREC);

    public static bool IsAppOpenReady => Manager.IsAdReady(QDAdType.AppOpen);

    /// <inheritdoc cref="QDMediationManager.TimeSinceLastInterstitial"/>
    public static float TimeSinceLastInterstitial => Manager.TimeSinceLastInterstitial;

    static QDMediationManager Manager => QDMediationManager.Instance;

    public static void ShowInterstitial(Action<bool>? callback, string placement) =>
        Manager.ShowInterstitial(callback, placement);

    /// <param name="callback">Hears, when the ad is over, whether the reward was earned.</param>
    public static void ShowRewarded(Action<bool>? callback, string placement) => Manager.ShowRewarded(callback, placement);

    public static void ShowBanner(string placement) => Manager.ShowBanner(placement);

    public static void HideBanner() => Manager.HideBanner();

    public static void ShowAppOpen(Action<bool>? callback, string placement) => Manager.ShowAppOpen(callback, placement);

    public static void ShowMrec(Action<bool>? callback, string placement) => Manager.ShowMrec(callback, placement);

    public static void HideMrec() => Manager.HideMrec();

    public static void AddAppOpenCondition(Func<bool> condition) => Manager.AddAppOpenCondition(condition);

    public static void ForceInitializeAds() => Manager.ForceInitializeAds();
}
