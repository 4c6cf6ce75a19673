/*
 * Connects one ad network to the manager: it answers the requests made on the manager's hub and
 * starts the loading of ads. InitializeCallbacks subscribes the handlers and arranges the first
 * load, which waits for consent and then for the module's own initialization. Consent, a manual
 * request and the initialization report come together in InitializeAds, which reaches LoadAds
 * through the module's own hub. A subclass supplies LoadAds and the show and hide handlers, while
 * ShowAd picks the unit for a request.
 */
using Quenda.UserConsent;

namespace Quenda.Mediation;

/// <summary>A mediation module as its ad units see it.</summary>
public interface IQDMediationModule : QDModule
{
    QDMediationCallbacks Callbacks { get; }
}

/// <summary>A module that serves the manager's requests from one ad network. Ads load once it is up and consent is in.</summary>
public abstract class QDMediationAbstract<M, S> : QDModuleAbstract<M, QDMediationCallbacks, S>, IQDMediationModule
    where M : Component, new()
    where S : QDModuleSettingsAbstract<S>
{
    protected sealed override QDModule Parent => Manager;

    static QDMediationManager Manager => QDMediationManager.Instance;

    /// <summary>Shows the given unit or, if that is not ready, any ready unit of its type.</summary>
    public void ShowAd(QDAdType adType, string? adUnit, string placementName, Action<bool>? callback)
    {
        var units = Manager.AllAdUnits.Where(unit => unit.adType == adType).ToList();
        var asked = units.Find(unit => unit.AdUnitId == adUnit);
        // With unit A not ready and unit B ready, asking for A shows B, the first ready one in the
        // manager's order. If neither is ready, A still gets the call, because its Show can then
        // start a load. When nothing matches, the request is dropped and its callback stays
        // silent.
        var chosen = asked?.IsReady() == true ? asked : units.Find(unit => unit.IsReady()) ?? asked;
        chosen?.Show(placementName, callback);
    }

    protected abstract void LoadAds();

    protected abstract void ShowBannerAd(string placementName);

    protected abstract void HideBannerAd();

    protected abstract void ShowInterstitialAd(Action<bool>? callback, string placementName);

    protected abstract void ShowRewardedAd(Action<bool>? callback, string placementName);

    protected abstract void ShowAppOpen(Action<bool>? callback, string placementName);

    protected abstract void ShowMrecAd(Action<bool>? callback, string placementName);

    protected abstract void HideMrecAd();

    protected override void InitializeCallbacks()
    {
        // This slot on the module's own hub is the one that InitializeAds invokes; the manager's
        // hub has a separate slot.
        Callbacks.InitializeAds += LoadAds;
        if (QDUserConsentManager.Instance.IsInitialized)
            InitializeAdsAtNextReport();
        else
            QDUserConsent.OnComplete += InitializeAds;

        var hub = Manager.Callbacks;
        hub.Initialization += Initialize;
        hub.InitializeAds += LoadAds;
        hub.ShowBanner += ShowBannerAd;
        hub.HideBanner += HideBannerAd;
        hub.ShowInterstitial += ShowInterstitialAd;
        hub.ShowRewarded += ShowRewardedAd;
        hub.ShowAppOpen += ShowAppOpen;
        hub.ShowMrec += ShowMrecAd;
        hub.HideMrec += HideMrecAd;
        Manager.ManualInitializeAds += InitializeAds;
    }

    protected override void ClearInitialization()
    {
        QDUserConsent.OnComplete -= InitializeAds;
        var hub = Manager.Callbacks;
        hub.Initialization -= Initialize;
        // Empties the slot only if it still holds this module's LoadAds; a handler that another
        // module has put there since stays.
        hub.InitializeAds -= LoadAds;
        hub.ShowBanner -= ShowBannerAd;
        hub.HideBanner -= HideBannerAd;
        hub.ShowInterstitial -= ShowInterstitialAd;
        hub.ShowRewarded -= ShowRewardedAd;
        hub.ShowAppOpen -= ShowAppOpen;
    }

    protected void InitializeAds()
    {
        try
        {
            if (IsInitialized)
                Callbacks._InitializeAds?.Invoke();
            else
                InitializeAdsAtNextReport();
        }
        catch (Exception exception)
        {
            // Logged and not rethrown, so the event that led here can go on to its other
            // listeners.
            LogError($"An exception was raised during InitializeAds :{exception}");
        }
    }

    /// <summary>However often the wait is renewed, one report starts the loading once.</summary>
    void InitializeAdsAtNextReport()
    {
        Callbacks.OnInitialized -= OnReport;
        Callbacks.OnInitialized += OnReport;
    }

    /// <summary>
    /// The flag is ignored: InitializeAds looks at IsInitialized, and a report that leaves it false
    /// renews the wait.
    /// </summary>
    void OnReport(bool success) => InitializeAds();
}
