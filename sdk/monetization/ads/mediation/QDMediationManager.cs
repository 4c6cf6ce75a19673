/*
 * Relays ad requests from the game to the mediation modules and keeps what concerns all ad units:
 * their list, the time since the last interstitial or app-open ad, and the conditions for app-open
 * ads. A show or hide method invokes the matching delegate on the manager's hub, where modules
 * have subscribed, and wraps the call in Guarded. Units add themselves through Register when they
 * wake, and IsAdReady and IsAdShowing question that list. Displayed events that come back on the
 * hub restart the timer that Update advances.
 */
using Quenda.Monetization;

namespace Quenda.Mediation;

public sealed class QDMediationSettings : QDModuleSettingsAbstract<QDMediationSettings>;

/// <summary>Knows every ad unit, and passes each request to whichever mediation module listens on its hub.</summary>
public sealed class QDMediationManager : QDConsentedManager<QDMediationManager, QDMediationCallbacks, QDMediationSettings>
{
    public const string RC_APPOPEN_FREQ = "AppOpenFrequency";
    public const string RC_APPOPEN_CD = "AppOpenCoolDown";
    public const string RC_APPOPEN_FIRST_SESSION = "AppOpenFirstSession";
    public const string RC_APPOPEN_COLD_START = "AppOpenColdStart";
    /// <summary>
    /// A loaded ad carries this name until a show gives it a placement.
    /// </summary>
    public const string DEFAULT_PLACEMENT_NAME = "default";
    public const string FAILED_LOAD_PLACEMENT_NAME = "fail_load";

    readonly List<Func<bool>> _appOpenConditions = [];
    /// <summary>
    /// Register replaces this list and does not change it in place, so a loop already running over
    /// AllAdUnits keeps the list it began with.
    /// </summary>
    List<IQDMediationAd> allAdUnits = [];
    float _timeSinceLastInterstitial = -1;

    public event Action? ManualInitializeAds;

    /// <summary>App-open units first, then banners, then the rest.</summary>
    public IReadOnlyList<IQDMediationAd> AllAdUnits => allAdUnits;

    /// <summary>Seconds since the last interstitial or app-open ad appeared; negative until one has.</summary>
    public float TimeSinceLastInterstitial => _timeSinceLastInterstitial;

    protected override string EventName => "Mediation";

    protected override string RemoteConfigKey => "QDMediation";

    /// <summary>
    /// With no module subscribed, the request ends here without an error, and the callback is not
    /// called.
    /// </summary>
    public void ShowInterstitial(Action<bool>? callback, string placement) =>
        Guarded("An exception was raised while Showing Interstitial Ad :",
            () => Callbacks._ShowInter?.Invoke(callback, placement));

    public void ShowRewarded(Action<bool>? callback, string placement) =>
        Guarded("An exception was raised while Showing Rewarded Ad :", () => Callbacks._ShowRV?.Invoke(callback, placement));

    public void ShowBanner(string placement) =>
        Guarded("An exception was raised while Showing Banner Ad :", () => Callbacks._ShowBanner?.Invoke(placement));

    public void HideBanner() =>
        Guarded("An exception was raised while Closing Banner Ad :", () => Callbacks._HideBanner?.Invoke());

    public void ShowAppOpen(Action<bool>? callback, string placement) =>
        Guarded("An exception was raised while Showing AppOpen Ad :", () => Callbacks._ShowAppOpen?.Invoke(callback, placement));

    public void ShowMrec(Action<bool>? callback, string placement) =>
        Guarded("An exception was raised while Showing MREC Ad :", () => Callbacks._ShowMrec?.Invoke(callback, placement));

    public void HideMrec() => Guarded("An exception was raised while Closing MREC Ad :", () => Callbacks._HideMrec?.Invoke());

    public bool IsAdReady(QDAdType adType) => allAdUnits.Exists(unit => unit.adType == adType && unit.IsReady());

    /// <summary>
    /// A unit's Show asks this before it begins, so a showing ad blocks others of its own type but
    /// not those of other types.
    /// </summary>
    public bool IsAdShowing(QDAdType adType) => allAdUnits.Exists(unit => unit.adType == adType && unit.IsShowing());

    public void ForceInitializeAds() => ManualInitializeAds?.Invoke();

    public void AddAppOpenCondition(Func<bool> condition) => _appOpenConditions.Add(condition);

    /// <summary>Asks every condition, even after a no, because a condition may count how often it is asked.</summary>
    public bool MatchAppOpenCondition()
    {
        // Works on a copy, so a condition may add another while the loop runs; the new one counts
        // from the next call.
        var conditions = _appOpenConditions.ToArray();
        // The call stands left of the && so that it runs whatever the result so far. Answers of
        // true, false, true give true, false, false, with all three asked. With no conditions the
        // seed is false, and so is the result.
        return conditions.Aggregate(conditions.Length > 0, (allAgree, condition) => condition() && allAgree);
    }

    internal void Register(IQDMediationAd unit) => allAdUnits =
        [.. allAdUnits.Append(unit).OrderBy(each => each.adType switch { QDAdType.AppOpen => 0, QDAdType.Banner => 1, _ => 2 })];

    protected override void InitializeCallbacks()
    {
        QDRemoteConfig.AddDefaultValue(RC_APPOPEN_FREQ, 0);
        QDRemoteConfig.AddDefaultValue(RC_APPOPEN_CD, 10);
        QDRemoteConfig.AddDefaultValue(RC_APPOPEN_FIRST_SESSION, 1);
        QDRemoteConfig.AddDefaultValue(RC_APPOPEN_COLD_START, 1);
        Callbacks.OnInterstitialAdDisplayed += RestartInterstitialTimer;
        Callbacks.OnAppOpenDisplayed += RestartInterstitialTimer;
        base.InitializeCallbacks();
        QuendaSDK.Callbacks.OnAdsRemoved += QDMediation.HideBanner;
        // Reruns InitializeAds in the modules. A unit made while ads were removed subscribes to
        // the network at its first load after this.
        QuendaSDK.Callbacks.OnAdsRestored += QDMediation.ForceInitializeAds;
    }

    protected override void Update()
    {
        if (_timeSinceLastInterstitial >= 0)
            _timeSinceLastInterstitial += GameTime.Delta;
    }

    /// <summary>
    /// Counts from the display, not the closing, so the time that the ad spends on screen is
    /// included.
    /// </summary>
    void RestartInterstitialTimer(QDAdInfo ad) => _timeSinceLastInterstitial = 0;
}
