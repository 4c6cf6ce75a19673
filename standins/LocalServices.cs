/*
 * Registers a local implementation for each service interface the program asks for. Install starts
 * with the journal, which nearly all the others write to, then adds the device, web and consent
 * group, and then ads and measurement. Only factories are handed over here; they read App and look
 * up other services when they run.
 */
namespace Cubevolley.StandIns;

/// <summary>Provides a local stand-in for every outside service.</summary>
public static class LocalServices
{
    static ServiceJournal Journal => Services.Get<ServiceJournal>();

    public static void Install(LaunchSetup setup)
    {
        // Takes its folder and log from the setup it captures, while the other factories read App
        // or Services.
        setup.Services.Provide(() => new ServiceJournal(setup.DataFolder, setup.Log));
        ProvideDeviceWebAndConsent(setup.Services);
        ProvideAdsAndMeasurement(setup.Services);
    }

    static void ProvideDeviceWebAndConsent(ServiceRegistry services)
    {
        services.Provide(() => LocalDevice.Describe(Services.Get<LocalSharedPreferences>()));
        services.Provide(() => new LocalSharedPreferences(App.DataFolder));
        services.Provide<ISharedPreferences>(Services.Get<LocalSharedPreferences>);
        services.Provide<IAppChecker>(() => new LocalAppChecker(App.Settings, Journal));
        services.Provide<IUrlOpener>(() => new LocalStorePage(Journal));
        services.Provide<IShareSheet>(() => new LocalShareSheet(Journal));
        services.Provide<HttpMessageHandler>(() => new LocalWeb(App.Settings, Journal));
        services.Provide(() => new LocalMobileAds(Journal));
        // The interface is resolved through the concrete registration, because the consent
        // platform below needs the LocalMobileAds type itself.
        services.Provide<IMobileAds>(Services.Get<LocalMobileAds>);
        services.Provide<IConsentPlatform>(() => new LocalConsentPlatform(
            App.Settings, Services.Get<LocalMobileAds>(), Services.Get<LocalSharedPreferences>(), Journal));
    }

    static void ProvideAdsAndMeasurement(ServiceRegistry services)
    {
        services.Provide<IAdNetwork>(() => new LocalAdNetwork(App.Settings.AdNetwork, Journal));
        // Gets whatever is registered as IAdNetwork, so replacing the ad network also changes what
        // the analytics is built on.
        services.Provide<IPlayAnalytics>(() => new LocalPlayAnalytics(Services.Get<IAdNetwork>(), Journal));
        // Shares the LocalSharedPreferences registration with the device description and the
        // consent platform.
        services.Provide<IAttribution>(() => new LocalAttribution(
            App.Settings.Attribution, Services.Get<LocalSharedPreferences>(), Journal));
        services.Provide<ISocialEvents>(() => new LocalSocialEvents(Journal));
        services.Provide<IMobileBackend>(() => new LocalBackend(App.Settings.Backend, Journal));
        services.Provide<IBackendFlags>(() => new LocalBackendFlags(App.Settings.Backend, Journal));
        services.Provide<IBackendAnalytics>(() => new LocalBackendAnalytics(Journal));
        services.Provide<ICrashReporter>(() => new LocalCrashReporter(Journal));
    }
}
