/*
 * Gives game code static calls for progression, design and ad events and passes each one to
 * QDAnalyticsManager.Instance, which raises it on the object exposed here as Callbacks. Services
 * subscribe to that same object, so nothing here holds state or knows which of them are present.
 * The enums are the vocabulary shared by callers and services.
 */
namespace Quenda.Analytics;

/// <summary>
/// Member names matter as well as numbers: QDFireBase sends the name itself as the event name.
/// </summary>
public enum LevelStatus { Start = 1, Complete, Fail }

public enum AdAction { Clicked = 1, FailedShow, Loaded, Request, RewardReceived, Show, Undefined, Dismissed, Impression }

/// <summary>An ad's kind as analytics knows it. Its numbers are not those of <see cref="QDAdType"/>.</summary>
public enum AdType { Banner = 1, Interstitial, OfferWall, Playable, RewardedVideo, Video, Undefined, AppOpen, MREC }

/// <summary>The way in for every analytics event. A call never waits and never fails, whatever state the SDK is in.</summary>
public static class QDAnalytics
{
    /// <summary>
    /// Marks a missing score, so a real score of -1 cannot be told from none.
    /// </summary>
    public const int NO_SCORE = -1;

    public static QDAnalyticsCallbacks Callbacks => Manager.Callbacks;

    static QDAnalyticsManager Manager => QDAnalyticsManager.Instance;

    public static void NewProgressionEvent(LevelStatus status, string prog01, int score = NO_SCORE) =>
        Manager.SendProgressionEvent(status, prog01, score);

    public static void NewProgressionEvent(LevelStatus status, string prog01, string prog02, int score = NO_SCORE) =>
        Manager.SendProgressionEvent(status, prog01, prog02, score);

    public static void NewProgressionEvent(
        LevelStatus status, string prog01, string prog02, string prog03, int score = NO_SCORE) =>
        Manager.SendProgressionEvent(status, prog01, prog02, prog03, score);

    public static void NewDesignEvent(string eventId, float eventValue = 0) => Manager.SendDesignEventSimple(eventId, eventValue);

    public static void NewDesignEvent(string eventId, Dictionary<string, object?> customFields, float eventValue = 0) =>
        Manager.SendDesignEventDictio(eventId, customFields, eventValue);

    public static void NewAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement) =>
        Manager.SendAdEvent(adAction, adType, adSdkName, adPlacement);

    /// <summary>
    /// ("AdShow", "Banner", "home") gives "AdShow:Banner:home"; an empty or null part still keeps
    /// its colon.
    /// </summary>
    public static string CreateEventId(params string[] strings) => string.Join(':', strings);
}
