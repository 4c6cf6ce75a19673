using Quenda.Analytics;
using static Quenda.Mediation.QDMediationManager;

namespace Quenda.Mediation;

/// <summary>
/// Tries to show by itself, at its first load and whenever the game comes back, if the manager's conditions agree.
/// The frequency is read only from a remote configuration that reports after the unit was made, so usually it stays at
/// 0: never.
/// </summary>
public abstract class QDMediationAdAppOpenAbstract<M, MP> : QDMediationAdAbstract<M, MP>
    where M : QDMediationAdAppOpenAbstract<M, MP>, new()
    where MP : QDSingleton<MP>, IQDMediationModule, new()
{
    public const string PP_APPOPEN_FREQ = "AppOpenFrequency";
    public const string PP_APPOPEN_CD = "AppOpenCoolDown";

    int _lastAdIteration;
    bool _hotStart;
    bool _neverDisplayed = true;

    // By the wall clock, because no frames run while the game is away.
    DateTimeOffset _timeWhenAppPaused = WallClock.UtcNow;
    float _timeSpentOutOfApp;

    public sealed override QDAdType adType => QDAdType.AppOpen;

    /// <summary>Seconds that must pass after an interstitial or app-open ad. Time away from the game counts.</summary>
    public int AppOpenCoolDown { get; private set; }

    /// <summary>After the first display, only every n-th check agrees; with 0 none ever does.</summary>
    public int AppOpenFrequency { get; private set; }

    protected sealed override AdType AnalyticsType => AdType.AppOpen;

    public sealed override void InitializeCallbacks()
    {
        QDMediation.AddAppOpenCondition(IsDueByFrequency);
        QDMediation.AddAppOpenCondition(IsPastFirstSession);
        QDMediation.AddAppOpenCondition(HasCooledDown);
        QDMediation.AddAppOpenCondition(AllowsThisStart);
        QDRemoteConfig.Callbacks.OnInitialized += _ => ReadSettings();
        InitializeCallbacksImpl();
        MediationInstance.Callbacks.OnInitialized += _ => Load();
        Manager.Callbacks.OnAppOpenAdLoaded += ShowAtFirstLoad;
    }

    protected abstract void InitializeCallbacksImpl();

    protected abstract void ShowAd();

    protected override void ShowImpl()
    {
        var allowed = Manager.MatchAppOpenCondition();
        MediationInstance.Log($"Condition for AppOpen: {allowed}");
        if (allowed)
            ShowAd();
    }

    protected override void TriggerDisplayedEventImpl()
    {
        _neverDisplayed = false;
        base.TriggerDisplayedEventImpl();
        CurrentCallback?.Invoke(true);
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            (_hotStart, _timeWhenAppPaused) = (true, WallClock.UtcNow);
            return;
        }

        _timeSpentOutOfApp = (float)(WallClock.UtcNow - _timeWhenAppPaused).TotalSeconds;
        Show(DEFAULT_PLACEMENT_NAME, null);
    }

    static bool IsPastFirstSession() => QuendaSDK.CurrentSessionNumber >= QDRemoteConfig.GetIntValue(RC_APPOPEN_FIRST_SESSION);

    bool IsDueByFrequency()
    {
        if (AppOpenFrequency != 0 && _neverDisplayed)
            return true;
        if (++_lastAdIteration != AppOpenFrequency)
            return false;
        _lastAdIteration = 0;
        return true;
    }

    bool HasCooledDown() =>
        QDMediation.TimeSinceLastInterstitial is var since && (since < 0 || since + _timeSpentOutOfApp >= AppOpenCoolDown);

    /// <summary>A player's very first launch never opens on an ad.</summary>
    bool AllowsThisStart() =>
        QuendaSDK.CurrentSessionNumber == 1 ? _hotStart : QDRemoteConfig.GetBooleanValue(RC_APPOPEN_COLD_START);

    void ReadSettings()
    {
        AppOpenFrequency = QDRemoteConfig.GetIntValue(RC_APPOPEN_FREQ);
        AppOpenCoolDown = QDRemoteConfig.GetIntValue(RC_APPOPEN_CD);
        Preferences.SetInt(PP_APPOPEN_FREQ, AppOpenFrequency);
        Preferences.SetInt(PP_APPOPEN_CD, AppOpenCoolDown);
        _lastAdIteration = 0;
    }

    void ShowAtFirstLoad(QDAdInfo loaded)
    {
        Show(DEFAULT_PLACEMENT_NAME, null);
        Manager.Callbacks.OnAppOpenAdLoaded -= ShowAtFirstLoad;
    }
}
