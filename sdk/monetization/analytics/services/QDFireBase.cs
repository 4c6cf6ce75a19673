/*
 * Starts the mobile backend's analytics once the shared dependency check has passed, and logs ad
 * impressions to it. InitializeCallbacks starts the impression listener and subscribes to the
 * checker; Init then asks for the check or uses its stored result, and DependencyCheckCompleted
 * applies consent and reports the outcome. Impressions that arrive before that wait in the
 * inherited pool. The event overrides run only for events sent to this module directly.
 */
using Quenda.Monetization;
using Quenda.UserConsent;

namespace Quenda.Analytics.FirebaseA;

public sealed class QDFirebaseSettings : QDModuleSettingsAbstract<QDFirebaseSettings>;

/// <summary>
/// The mobile backend's analytics. It does not listen to the bus: it gets paid impressions and load details only.
/// </summary>
public sealed class QDFireBase : QDAnalyticsAbstract<QDFireBase, QDAnalyticsCallbacks, QDFirebaseSettings>
{
    const float MaxInitSeconds = 8;

    /// <summary>The ad types whose impressions the backend hears of, and what it calls them.</summary>
    internal static readonly IReadOnlyDictionary<QDAdType, string> FormatLabels = new Dictionary<QDAdType, string>
    {
        [QDAdType.Interstitial] = "INTER",
        [QDAdType.Banner] = "BANNER",
        [QDAdType.Rewarded] = "REWARDED",
        [QDAdType.CROSSPROMO] = "XPROMO",
        [QDAdType.MREC] = "MREC",
    };

    readonly QDImpressionListener impressions = new();

    protected override string EventName => "Firebase";

    protected override string RemoteConfigKey => "QDFirebase";

    protected override bool ListensToBus => false;

    static IBackendAnalytics Backend => Services.Get<IBackendAnalytics>();

    static QDFirebaseDependencyChecker Checker => QDFirebaseDependencyChecker.Instance;

    /// <returns>Whether the backend can be used.</returns>
    internal static bool ApplyConsentIfAvailable(BackendStatus status)
    {
        // Consent is applied before the caller reports success or replays the pool, so pooled
        // events do not go out ahead of the player's answer. An unavailable backend is not
        // touched.
        if (status == BackendStatus.Available)
            Backend.SetCollectionEnabled(QDUserConsent.GdprStatus.AnalyticsAccepted);
        return status == BackendStatus.Available;
    }

    /// <summary>
    /// QDFirebaseCustomAdImpression logs through this method too, so a changed parameter changes
    /// both events. The revenue goes out as the ad reports it, without shaping.
    /// </summary>
    internal static void LogImpression(string eventName, string format, QDAdInfo ad) => Backend.LogEvent(
        eventName,
        ("ad_platform", "AppLovin"),
        ("ad_source", ad.NetworkName),
        ("ad_unit_name", ad.AdUnitIdentifier),
        ("ad_format", format),
        ("currency", QDRevenueShaping.Currency),
        ("value", ad.Revenue));

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        SetMaxInitTime(MaxInitSeconds);
        // The listener gets the table's own keys because the lookup in the handler throws for a
        // type that has no label.
        impressions.Start(FormatLabels.Keys, (type, ad) => SendAdImpressionEvent(FormatLabels[type], ad));
        Checker.OnDependencyResolved += DependencyCheckCompleted;
    }

    protected override void Init()
    {
        // StartChecking does nothing if a check was already requested; either way the result comes
        // through OnDependencyResolved.
        if (!Checker.StatusChecked)
        {
            Checker.StartChecking();
            return;
        }

        // The check has already ended and its event will not be raised again, so the stored status
        // is used. Unsubscribing first keeps the result from being handled through both routes.
        Checker.OnDependencyResolved -= DependencyCheckCompleted;
        DependencyCheckCompleted(Checker.Status);
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        impressions.Stop();
        Checker.OnDependencyResolved -= DependencyCheckCompleted;
    }

    /// <summary>
    /// The level status becomes the event name and the rest one string: Complete with "World1",
    /// "Level2" and 350 sends "World1;Level2;350". Without a score it is "World1;Level2".
    /// </summary>
    protected override void ProgressionEvent(LevelStatus levelStatus, string[] parts, int score) => Backend.LogEvent(
        ValidEventName($"{levelStatus}"),
        (IBackendAnalytics.LevelNameParameter,
            string.Join(';', score == QDAnalytics.NO_SCORE ? parts : parts.Append($"{score}"))));

    protected override void DesignEventSimple(string eventId, float eventValue) =>
        Backend.LogEvent(ValidEventName("DesignEvent:" + eventId), (IBackendAnalytics.ValueParameter, eventValue));

    /// <summary>
    /// Values are sent as text, so the number 3 arrives as "3".
    /// </summary>
    protected override void DesignEventDictio(string eventId, Dictionary<string, object?> customFields) => Backend.LogEvent(
        ValidEventName(eventId),
        [.. customFields.Select(field => (ValidEventName(field.Key), ValidEventName(TextOf(field.Value))))]);

    protected override void AdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement)
    {
        Log($"Dependecy Status : {Checker.Status}");
        Backend.LogEvent(ValidEventName(AdEventId(adAction, adType, adPlacement)), ("sdkNetwork", adSdkName));
    }

    /// <summary>
    /// "AdShow:Banner:end-level" becomes "AdShow_Banner_end_level". Names that differ only in these
    /// separators become the same, other characters pass unchanged, and null gives an empty string.
    /// </summary>
    static string ValidEventName(string? str) => str?.Replace(':', '_').Replace('-', '_').Replace(' ', '_') ?? "";

    void DependencyCheckCompleted(BackendStatus status) => InitializationComplete(ApplyConsentIfAvailable(status));

    void SendAdImpressionEvent(string format, QDAdInfo adInfo)
    {
        // Impressions do not pass through Send, so they test the service themselves. The pooled
        // call comes back here and is tested again.
        if (!IsServiceUp)
        {
            Pool(() => SendAdImpressionEvent(format, adInfo));
            return;
        }

        LogImpression(IBackendAnalytics.AdImpressionEvent, format, adInfo);
        Log("Ad Impression event sent : " + format);
    }
}
