/*
 * Configures and starts the play analytics service, then translates each event into its calls.
 * Init writes the keys, health reports, consent and device class into the service before starting
 * it, and reports success only if both keys are filled in. The event overrides clean names with
 * ValidEventName or ValidParameter, and ad events with no counterpart in the service go out as
 * design events.
 */
using Quenda.UserConsent;

namespace Quenda.Analytics.GA;

/// <summary>Carries every event of the bus to the service that measures play.</summary>
public sealed class QDGameAnalytics : QDAnalyticsAbstract<QDGameAnalytics, QDAnalyticsCallbacks, QDGameAnalyticsSettings>
{
    public const string RC_HEALTH_EVENTS = "qd_health_events";
    public const string HIGH_END = "HighEnd";
    public const string LOW_END = "LowEnd";

    const string NotDefined = "ND";
    const int MostLowEndMegabytes = 4000;
    const int MostLowEndProcessors = 4;
    const AnalyticsPlatform BuildPlatform = AnalyticsPlatform.Android;

    bool isInit;

    protected override string EventName => "GameAnalytics";

    protected override string RemoteConfigKey => "QDGameAnalytics";

    static IPlayAnalytics Service => Services.Get<IPlayAnalytics>();

    /// <summary>
    /// Both limits must be exceeded for the high class: 6000 with 8 processors is HighEnd, but 6000
    /// with 4, or exactly 4000 with 8, is LowEnd.
    /// </summary>
    string DeviceQuality
    {
        get
        {
            var device = new DeviceInfo();
            Log($"[DeviceInfo] SystemMemorySize = {device.SystemMemorySize} | ProcessorCount = {device.ProcessorCount}");
            var isHighEnd = device.SystemMemorySize > MostLowEndMegabytes && device.ProcessorCount > MostLowEndProcessors;
            return isHighEnd ? HIGH_END : LOW_END;
        }
    }

    /// <summary>
    /// Gives Init a value to read when the remote configuration brings none for this key.
    /// </summary>
    protected override void OnAwake() => QDRemoteConfig.AddDefaultValue(RC_HEALTH_EVENTS, 1);

    protected override void Init()
    {
        if (isInit)
        {
            LogWarning("GameAnalytics is already initialized");
            return;
        }

        // Set before the first step that can throw, so a start that failed is not tried again by a
        // second call.
        isInit = true;
        if (Scene.Find<PlayAnalyticsSession>() is null)
            throw new InvalidOperationException("The analytics service's scene object has not been created.");

        // A key made only of spaces becomes empty here and counts as missing below.
        var (gameKey, secretKey) = (Settings.gameAnalyticsAndroidGameKey.Trim(), Settings.gameAnalyticsAndroidSecretKey.Trim());
        AddOrUpdatePlatform(BuildPlatform, gameKey, secretKey);
        if (QDRemoteConfig.GetBooleanValue(RC_HEALTH_EVENTS))
            Service.Options.Reports = HealthReports.All;
        Service.FollowAdRevenue();
        // Must come before Initialize, so that the service starts with the player's answer in
        // place.
        Service.SetSubmissionEnabled(QDUserConsent.GdprStatus.AnalyticsAccepted);
        Service.SetDimension(DeviceQuality);
        Service.Initialize();

        // The service is started even without keys; a missing one shows in the reported result and
        // the error log.
        var hasKeys = gameKey.Length > 0 && secretKey.Length > 0;
        InitializationComplete(hasKeys);
        if (!hasKeys)
            LogError("Some Key is missing in QD GameAnalytics Settings");
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        RemovePlatform(BuildPlatform);
    }

    /// <summary>
    /// A missing score goes out as null, while 0 is sent as a real score. Parts "World 1" and ""
    /// become "World_1" and "ND".
    /// </summary>
    protected override void ProgressionEvent(LevelStatus levelStatus, string[] parts, int score) => Service.Progression(
        GetGAStatus(levelStatus), [.. parts.Select(ValidEventName)], score == QDAnalytics.NO_SCORE ? null : score);

    protected override void DesignEventSimple(string eventId, float eventValue) =>
        Service.Design(ValidEventName(eventId), eventValue);

    protected override void DesignEventDictio(string eventId, Dictionary<string, object?> customFields)
    {
        // Different keys can become equal once cleaned, as "a b" and "a-b" both give "a_b". The
        // indexer then keeps the last value where Add would throw.
        Dictionary<string, string> fields = [];
        foreach (var (key, value) in customFields)
            fields[ValidParameter(key)] = ValidParameter(TextOf(value));
        Service.Design(ValidEventName(eventId), fields);
    }

    /// <summary>The service knows some actions and types by the same names; the rest become design events.</summary>
    protected override void AdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement)
    {
        // Enums are matched by name because their numbers need not agree, and both must match.
        // Otherwise Show, Banner and "home" would go out as the design event "AdShow:Banner:home".
        // That path calls the override directly, so listeners are told of one ad event and no
        // design event.
        if (Enum.TryParse($"{adAction}", out TrackedAdAction action) && Enum.TryParse($"{adType}", out TrackedAdType type))
            Service.Ad(action, type, ValidEventName(adSdkName), ValidEventName(adPlacement));
        else
            DesignEventDictio(AdEventId(adAction, adType, adPlacement), new() { ["sdkNetwork"] = adSdkName });
    }

    /// <summary>
    /// Colons stay, so ids made by CreateEventId keep their levels: "shop:big sale" becomes
    /// "shop:big_sale".
    /// </summary>
    static string ValidEventName(string? str) => string.IsNullOrEmpty(str) ? NotDefined : str.Replace(' ', '_');

    static string ValidParameter(string? str) => ValidEventName(str).Replace('-', '_');

    /// <summary>
    /// Start also stands for any value without a case of its own.
    /// </summary>
    static ProgressStatus GetGAStatus(LevelStatus levelStatus) => levelStatus switch
    {
        LevelStatus.Complete => ProgressStatus.Complete,
        LevelStatus.Fail => ProgressStatus.Fail,
        _ => ProgressStatus.Start,
    };

    static void AddOrUpdatePlatform(AnalyticsPlatform platform, string gameKey, string secretKey) =>
        Service.Options.Platforms[platform] = new(gameKey, secretKey, App.Version);

    static void RemovePlatform(AnalyticsPlatform platform) => Service.Options.Platforms.Remove(platform);
}
