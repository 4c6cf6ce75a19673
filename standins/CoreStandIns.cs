/*
 * Registers factories for the device, web and consent services. The factories look up what they
 * depend on when they run, so the order of the lines in Install does not decide what they receive.
 */
namespace Cubevolley.StandIns;

/// <summary>The device, the web and the consent platform.</summary>
static class CoreStandIns
{
    /// <summary>
    /// Install does not register the journal, so a ServiceJournal must be registered before a
    /// factory that uses it runs.
    /// </summary>
    static ServiceJournal Journal => Services.Get<ServiceJournal>();

    public static void Install(ServiceRegistry services)
    {
        services.Provide(() => LocalDevice.Describe(Services.Get<LocalSharedPreferences>()));
        services.Provide(() => new LocalSharedPreferences(App.DataFolder));
        // Answered through the concrete type, so both names lead to one registration.
        services.Provide<ISharedPreferences>(Services.Get<LocalSharedPreferences>);
        services.Provide<IAppChecker>(() => new LocalAppChecker(App.Settings, Journal));
        services.Provide<IUrlOpener>(() => new LocalStorePage(Journal));
        services.Provide<IShareSheet>(() => new LocalShareSheet(Journal));
        services.Provide<HttpMessageHandler>(() => new LocalWeb(App.Settings, Journal));
        services.Provide(() => new LocalMobileAds(Journal));
        services.Provide<IMobileAds>(Services.Get<LocalMobileAds>);
        services.Provide<IConsentPlatform>(() => new LocalConsentPlatform(
            App.Settings, Services.Get<LocalMobileAds>(), Services.Get<LocalSharedPreferences>(), Journal));
    }
}
