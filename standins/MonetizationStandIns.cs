/*
 * Registers factories for the ad network and for the analytics, attribution, backend and crash
 * services. LocalAttribution also needs LocalSharedPreferences, which is not registered here and
 * must be present before its factory runs.
 */
namespace Cubevolley.StandIns;

/// <summary>The vendors that show ads and measure the game.</summary>
static class MonetizationStandIns
{
    /// <summary>
    /// Fetched anew at each use, so nothing is looked up while Install itself runs.
    /// </summary>
    static ServiceJournal Journal => Services.Get<ServiceJournal>();

    public static void Install(ServiceRegistry services)
    {
        services.Provide<IAdNetwork>(() => new LocalAdNetwork(App.Settings.AdNetwork, Journal));
        // Takes the network by its interface, so it follows whatever IAdNetwork resolves to.
        services.Provide<IPlayAnalytics>(() => new LocalPlayAnalytics(Services.Get<IAdNetwork>(), Journal));
        services.Provide<IAttribution>(() => new LocalAttribution(
            App.Settings.Attribution, Services.Get<LocalSharedPreferences>(), Journal));
        services.Provide<ISocialEvents>(() => new LocalSocialEvents(Journal));
        services.Provide<IMobileBackend>(() => new LocalBackend(App.Settings.Backend, Journal));
        services.Provide<IBackendFlags>(() => new LocalBackendFlags(App.Settings.Backend, Journal));
        services.Provide<IBackendAnalytics>(() => new LocalBackendAnalytics(Journal));
        services.Provide<ICrashReporter>(() => new LocalCrashReporter(Journal));
    }
}
