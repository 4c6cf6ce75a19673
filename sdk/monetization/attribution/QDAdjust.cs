/*
 * Connects the attribution service to the rest of the SDK. InitializeCallbacks registers remote
 * defaults and subscribes to the parent's Initialization event; when that comes, InitializeModule
 * starts the service, sends the consent answers and reports whether the module is usable. The
 * service later calls back with an install source or a deep link, which is moved to the main
 * thread and raised twice, on the module's own callbacks and on those of QDMMP. Ad impressions
 * take a separate path, from the listener to RunCallback.
 */
using Quenda.Analytics;
using Quenda.Monetization;
using Quenda.UserConsent;

namespace Quenda.MMP.AdjustMMP;

/// <summary>
/// Starts the attribution service with the player's consent, and passes on what it finds out about the install.
/// </summary>
public sealed partial class QDAdjust : QDModuleAbstract<QDAdjust, QDMMPCallbacks, QDAdjustSettings>
{
    public const string RC_ADJUST_SANDBOX = "AdjustSandbox";

    const string SharingPartner = "google_dma";

    static readonly QDAdType[] TrackedTypes =
        [QDAdType.Interstitial, QDAdType.Banner, QDAdType.Rewarded, QDAdType.CROSSPROMO, QDAdType.MREC, QDAdType.AppOpen];

    readonly QDImpressionListener impressions = new();

    protected override QDModule Parent => QDMMPManager.Instance;

    protected override string EventName => "Adjust";

    protected override string RemoteConfigKey => "QDAdjust";

    static IAttribution Service => Services.Get<IAttribution>();

    public static AttributionEnvironment GetEnvironment() =>
        QDRemoteConfig.GetBooleanValue(RC_ADJUST_SANDBOX) ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production;

    protected override void InitializeCallbacks()
    {
        // The default has to be in place before GetEnvironment reads the key. With 0 and no remote
        // value the service runs in Production.
        QDRemoteConfig.AddDefaultValue(RC_ADJUST_SANDBOX, 0);
        shaping.RegisterDefaults();
        QDMMP.Callbacks.Initialization += Initialize;
        QDRemoteConfig.Callbacks.OnInitialized += UpdateRemoteConfValues;
        // Listening starts here, so an impression can reach RunCallback before InitializeModule
        // has run.
        impressions.Start(TrackedTypes, RunCallback);
    }

    protected override void InitializeModule()
    {
        StartService();
        LocalisationUtils.GetLocalisationCode(SendDataSharing);
        // Only a refusal is passed on; an acceptance makes no call.
        if (!QDUserConsent.GdprStatus.AnalyticsAccepted)
            Service.SetMeasurementConsent(false);

        var hasToken = Settings.AppToken.Length > 0;
        InitializationComplete(hasToken);
        if (!hasToken)
            LogError("App Token is missing in QD Adjust Settings");
        InitializePreferences();
    }

    protected override void ClearInitialization()
    {
        QDMMP.Callbacks.Initialization -= Initialize;
        impressions.Stop();
    }

    /// <summary>
    /// The answers are read when the location arrives, not when it was asked for. The first
    /// argument follows targeted advertising alone, while both ad options need full acceptance: a
    /// player who accepts only targeted advertising gives true with ad_personalization 0 and
    /// ad_user_data 0.
    /// </summary>
    static void SendDataSharing(Location location)
    {
        static SharingOption Option(string key, bool on) => new(SharingPartner, key, on ? "1" : "0");

        var answers = QDUserConsent.GdprStatus;
        Service.SetDataSharing(answers.TargetedAdvertisingAccepted,
        [
            Option("eea", LocalisationUtils.isEEA(location)),
            Option("ad_personalization", answers.IsFullyAccepted),
            Option("ad_user_data", answers.IsFullyAccepted),
        ]);
    }

    void StartService()
    {
        var environment = GetEnvironment();
        Log($"Environment : {environment}");
        Service.AddCallbackParameter("user_cohort", QDRemoteConfig.CurrentABTest?.Id ?? "none");
        Service.AddCallbackParameter("QuendaSDK", QDCore.Instance.ModuleInfo.Version);

        // Captured before Start so that both handlers can be handed to the main thread, whichever
        // thread the service calls from. Subscribers of QDMMPCallbacks rely on that.
        var main = MainThread.Current;
        Service.Start(new(Settings.AppToken.Trim(), environment)
        {
            LogLevel = Settings.logLevel,
            TracksPreinstalls = true,
            SendsInBackground = Settings.sendInBackground,
            SourceChanged = source => main.Invoke(() => attributionChangedDelegate(source)),
            DeepLinkFound = link => main.Invoke(() => OnDeferredDeepLink(link)),
        });
    }

    void attributionChangedDelegate(InstallSource attribution)
    {
        Log("Attribution changed");
        var info = new QDAttributionInfo.Builder()
            .SetNetwork(attribution.Network)
            .SetAdGroup(attribution.AdGroup)
            .SetCampaign(attribution.Campaign)
            .SetCreative(attribution.Creative)
            .SetTrackerName(attribution.TrackerName)
            .SetTrackerToken(attribution.TrackerToken)
            .Build();
        QDAnalytics.NewDesignEvent("NetworkAttribution:" + info.network);
        Callbacks.RaiseAttributionChanged(info);
        QDMMP.Callbacks.RaiseAttributionChanged(info);
    }

    void OnDeferredDeepLink(string link)
    {
        Callbacks.RaiseDeferredDeepLink(link);
        QDMMP.Callbacks.RaiseDeferredDeepLink(link);
    }
}
