using Quenda.Analytics;

namespace Quenda.UserConsent.GDPR;

/// <summary>The GDPR step. It holds the answers that the whole SDK shares, and keeps them from launch to launch.</summary>
public sealed class QDGDPRManager : QDConsentStepAbstract<QDGDPRManager, QDGdprCallbacks, QDGDPRSettings>
{
    // Misspelt, but that is how players' devices hold it.
    public const string PP_GDPR_ANSWERED = "isGdrpAnswered";
    public const string PP_GDPR_CONSENT = "hasGdprConsent";
    public const string PP_ANALYTICS_CONSENT = "hasAnalyticsConsent";
    public const string RC_GDPR_TYPE = "GdprType";
    public const string RC_GDPR_DISPLAY = "GdprDisplay";

    public Location location = new();

    readonly QDGDPRStatus _gdprStatus = QDGDPRStatus.FullyAccepted;
    bool _isGDPRAlreadyAnswered;
    string _TcfV2String = "";

    /// <summary>An earlier launch stored an answer.</summary>
    public bool IsGDPRAlreadyAnswered => _isGDPRAlreadyAnswered;

    public QDGDPRStatus GdprStatus => _gdprStatus;

    public string TcfV2String => _TcfV2String;

    public bool IsIABCompliant => !string.IsNullOrEmpty(TcfV2String);

    protected override string EventName => "GDPR";

    protected override string RemoteConfigKey => "QDGDPR";

    public void ShowGDPR() => Guarded("An exception was raised while Displaying GDPR:", Callbacks.RaiseShow);

    public void SetTCFString(string text) => _TcfV2String = text;

    public void ResetPreferences()
    {
        Preferences.SetInt(PP_GDPR_ANSWERED, 0);
        Preferences.SetInt(PP_GDPR_CONSENT, 0);
        Preferences.Delete(PP_ANALYTICS_CONSENT);
    }

    /// <summary>Stores the shared answers as they stand.</summary>
    public void SavePreferences()
    {
        Preferences.SetInt(PP_GDPR_ANSWERED, 1);
        Preferences.SetInt(PP_GDPR_CONSENT, GdprStatus.IsFullyAccepted ? 1 : 0);
        SaveAnalyticsAnswer();
    }

    /// <summary>Stores the answer on analytics alone, which says nothing about ads.</summary>
    public void SaveAnalyticsAnswer()
    {
        Preferences.SetInt(PP_ANALYTICS_CONSENT, GdprStatus.AnalyticsAccepted ? 1 : 0);
        Preferences.Save();
    }

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        QDRemoteConfig.AddDefaultValue(RC_GDPR_TYPE, 0);
        QDRemoteConfig.AddDefaultValue(RC_GDPR_DISPLAY, 0);
        Callbacks.OnInitialized += GDPRInitialized;
        InitializePreferences();
    }

    /// <summary>A step that is switched off has asked nobody, so it must not store an answer.</summary>
    protected override void ClearInitialization() => Callbacks.OnInitialized -= GDPRInitialized;

    void InitializePreferences()
    {
        _isGDPRAlreadyAnswered = SavedValue.Bool(PP_GDPR_ANSWERED);
        if (IsGDPRAlreadyAnswered)
            GdprStatus.SetGDPRValues(SavedValue.Bool(PP_GDPR_CONSENT));
        GdprStatus.AnalyticsAccepted = SavedValue.Bool(PP_ANALYTICS_CONSENT, whenMissing: true);
    }

    void GDPRInitialized(bool success)
    {
        SavePreferences();
        QDAnalytics.NewDesignEvent("GdprResult", new Dictionary<string, object?>
        {
            ["TargetedAdvertisingAccepted"] = GdprStatus.TargetedAdvertisingAccepted,
            ["AnalyticsAccepted"] = GdprStatus.AnalyticsAccepted,
            ["IsAboveAgeLimit"] = GdprStatus.IsAboveAgeLimit,
        });
        Log(
            "Result : ",
            "   - Is Targeted Advertising Accepted ? : " + GdprStatus.TargetedAdvertisingAccepted,
            "   - Is Analytics Accepted ? : " + GdprStatus.AnalyticsAccepted,
            "   - Is Age Above Limit ? : " + GdprStatus.IsAboveAgeLimit);
    }
}

public sealed class QDGDPRSettings : QDModuleSettingsAbstract<QDGDPRSettings>;
