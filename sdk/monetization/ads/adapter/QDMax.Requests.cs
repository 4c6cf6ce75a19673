/*
 * Turns the module's show and hide calls into calls on the container of the format concerned. Each
 * show goes through ShowDefault: once the module is initialized it reaches the container at once,
 * before that it waits in heldRequests until OnInitialized reports success. Hiding a format also
 * drops its waiting shows, so a banner hidden early does not appear after the start.
 */
namespace Quenda.Mediation.ApplovinMax;

public sealed partial class QDMax
{
    /// <summary>Shows that were asked for before the network was up, oldest first.</summary>
    readonly List<(QDAdType Type, string Placement, Action<bool>? Callback)> heldRequests = [];

    public IQDMediationAd? DefaultBanner => GetDefaultAdUnit(QDAdType.Banner);

    public IQDMediationAd? DefaultInterstitial => GetDefaultAdUnit(QDAdType.Interstitial);

    public IQDMediationAd? DefaultRewarded => GetDefaultAdUnit(QDAdType.Rewarded);

    public IQDMediationAd? DefaultAppOpen => GetDefaultAdUnit(QDAdType.AppOpen);

    public IQDMediationAd? DefaultMrec => GetDefaultAdUnit(QDAdType.MREC);

    /// <summary>
    /// Null until the containers exist. The unit returned is the first in priority order, which
    /// need not be the one that has an ad.
    /// </summary>
    public IQDMediationAd? GetDefaultAdUnit(QDAdType adType) => ContainerOf(adType)?.AdUnitsOrdered.FirstOrDefault();

    internal void ShowDefault(QDAdType adType, string placementName, Action<bool>? callback)
    {
        if (IsInitialized)
        {
            ContainerOf(adType)?.Show(placementName, callback);
            return;
        }

        heldRequests.Add((adType, placementName, callback));
        // Removing first keeps a single subscription however many shows are held.
        Callbacks.OnInitialized -= RunHeldRequests;
        Callbacks.OnInitialized += RunHeldRequests;
    }

    protected override void LoadAds()
    {
        Log("Initialize Ads");
        adContainers.ForEach(container => container.LoadFirst());
    }

    protected override void ShowBannerAd(string placementName) => ShowDefault(QDAdType.Banner, placementName, null);

    protected override void ShowInterstitialAd(Action<bool>? callback, string placementName) =>
        ShowDefault(QDAdType.Interstitial, placementName, callback);

    protected override void ShowRewardedAd(Action<bool>? callback, string placementName) =>
        ShowDefault(QDAdType.Rewarded, placementName, callback);

    protected override void ShowAppOpen(Action<bool>? callback, string placementName) =>
        ShowDefault(QDAdType.AppOpen, placementName, callback);

    protected override void ShowMrecAd(Action<bool>? callback, string placementName) =>
        ShowDefault(QDAdType.MREC, placementName, callback);

    protected override void HideBannerAd() => Hide(QDAdType.Banner);

    protected override void HideMrecAd() => Hide(QDAdType.MREC);

    QDMaxAdContainer? ContainerOf(QDAdType adType) => adContainers.Find(container => container.AdType == adType);

    void Hide(QDAdType adType)
    {
        heldRequests.RemoveAll(request => request.Type == adType);
        ContainerOf(adType)?.Hide();
    }

    void RunHeldRequests(bool success)
    {
        // After a failed start the requests and the subscription stay, so a later successful
        // attempt still runs them.
        if (!success)
            return;

        // Works on a copy with the list already emptied, because ShowDefault adds to heldRequests
        // again if IsInitialized is still false, and changing a list during its own foreach
        // throws.
        var requests = heldRequests.ToArray();
        heldRequests.Clear();
        foreach (var (type, placement, callback) in requests)
            ShowDefault(type, placement, callback);
    }
}
