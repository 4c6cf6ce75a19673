/*
 * Raises each event on its own Callbacks, wrapped in Guarded with a message for that kind of
 * event. It keeps no copy, so a service must have subscribed through InitializeCallbacks before an
 * event is raised, or that event does not reach it.
 */
using Quenda.Monetization;

namespace Quenda.Analytics;

/// <summary>
/// Adds no settings of its own; the manager's base class needs a settings type.
/// </summary>
public sealed class QDAnalyticsSettings : QDModuleSettingsAbstract<QDAnalyticsSettings>;

/// <summary>Puts every event on the bus at once. Keeping those that come too early is each service's own task.</summary>
public sealed class QDAnalyticsManager : QDConsentedManager<QDAnalyticsManager, QDAnalyticsCallbacks, QDAnalyticsSettings>
{
    protected override string EventName => "Analytics";

    protected override string RemoteConfigKey => "QDAnalytics";

    public void SendProgressionEvent(LevelStatus status, string prog01, int score) => SendProgression(status, [prog01], score);

    public void SendProgressionEvent(LevelStatus status, string prog01, string prog02, int score) =>
        SendProgression(status, [prog01, prog02], score);

    public void SendProgressionEvent(LevelStatus status, string prog01, string prog02, string prog03, int score) =>
        SendProgression(status, [prog01, prog02, prog03], score);

    /// <summary>
    /// Handlers run one after another within this one call, so one that throws ends the round for
    /// those subscribed after it.
    /// </summary>
    public void SendDesignEventSimple(string eventId, float eventValue) =>
        Guarded("An exception was raised while sending Design Event :", () => Callbacks.RaiseDesign(eventId, eventValue));

    public void SendDesignEventDictio(string eventId, Dictionary<string, object?> customFields, float eventValue) => Guarded(
        "An exception was raised while sending Design Dico Event :",
        () => Callbacks.RaiseDesign(eventId, customFields, eventValue));

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement) => Guarded(
        "An exception was raised while sending Ad Event :", () => Callbacks.RaiseAd(adAction, adType, adSdkName, adPlacement));

    /// <summary>
    /// The three overloads meet here as an array, which RaiseProgression unpacks again by its
    /// length.
    /// </summary>
    void SendProgression(LevelStatus status, string[] parts, int score) =>
        Guarded("An exception was raised while sending Progression Event :",
            () => Callbacks.RaiseProgression(status, parts, score));
}
