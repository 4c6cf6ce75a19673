/*
 * Decides when the loading panel may go and what follows it. Start picks the route: wait for an
 * app-open ad, listen for the SDK's initialisation, or rely on Update alone. Update polls the SDK
 * and the time limit while _useCheckInit is set, and fills the bar. Every route ends in
 * CloseLoadingScreen, which first detaches all handlers and stops the polling.
 */
using Quenda.Analytics;
using Quenda.Mediation;

namespace Quenda.Tools;

public enum LoadedAction { LoadNextScene, ClosePanel }

public enum ProgressMode { LoadWithInit, LoadWithTime }

/// <summary>Holds its panel until the SDK is up or the time has run out, then hands over to the game.</summary>
public sealed class QDLoadingScreen : Component
{
    public Image? ProgressBar;
    public LoadedAction ActionWhenLoaded;
    public float MaxLoadingTime = 10;
    public ProgressMode ProgressMode;

    bool _useCheckInit = true;
    float _initCounter;
    float _timer;
    float _totalTime;
    Action<bool>? _onSdkInitialized;
    Action<QDAdInfo>? _enableCheckInitDelegate;
    Action? _appOpenFailedToLoad;

    protected override void Start()
    {
        _timer = GameTime.Now;
        if (QDMediationManager.Instance.MatchAppOpenCondition())
            WaitForAppOpenAd();
        else if (ProgressMode == ProgressMode.LoadWithInit)
            CloseWithSdk();
    }

    protected override void Update()
    {
        if (_useCheckInit)
        {
            // The counter stands still while an app-open ad is awaited, so MaxLoadingTime is
            // counted from the ad event that turns polling back on.
            _initCounter += GameTime.Delta;
            if (_initCounter >= MaxLoadingTime || QuendaSDK.IsInitialized)
                CloseLoadingScreen();
        }

        if (ProgressBar is not null)
            ProgressBar.Fill = Math.Min(1, Progress(ProgressBar.Fill));
    }

    protected override void OnDisabled() => Dispose();

    /// <summary>
    /// By time, the bar grows by each frame's share: 0.02 seconds of 10 adds 0.002. By
    /// initialisation, 3 of 12 modules give 0.25, and Max avoids dividing by zero before any are
    /// counted.
    /// </summary>
    float Progress(float shown) => ProgressMode == ProgressMode.LoadWithTime
        ? shown + GameTime.Delta / MaxLoadingTime
        : QDCore.Instance.TotalSubModulesCompleted / Math.Max(1, QDCore.Instance.TotalSubModules);

    void WaitForAppOpenAd()
    {
        _useCheckInit = false;
        // Kept in fields because Dispose must remove the same delegates that were added here.
        _enableCheckInitDelegate = _ => _useCheckInit = true;
        _appOpenFailedToLoad = () => _useCheckInit = true;
        QDMediation.Callbacks.OnAppOpenAdLoaded += _enableCheckInitDelegate;
        QDMediation.Callbacks.OnAppOpenClosed += _enableCheckInitDelegate;
        QDMediation.Callbacks.OnAppOpenAdFailedToLoad += _appOpenFailedToLoad;
    }

    void CloseWithSdk()
    {
        _onSdkInitialized = _ => CloseLoadingScreen();
        QuendaSDK.Callbacks.OnInitialized += _onSdkInitialized;
    }

    void CloseLoadingScreen()
    {
        // Comes first so that neither the poll nor the SDK event can close the screen a second
        // time.
        Dispose();

        // A load that the game has asked for already, such as that of a saved level, must not be replaced.
        if (ActionWhenLoaded == LoadedAction.ClosePanel)
            Owner.SetActive(false);
        else if (!Scene.IsLoading)
            Scene.Load(Scene.Index + 1);

        _totalTime = GameTime.Now - _timer;
        QDAnalytics.NewDesignEvent("LoadingScreenCompleted", _totalTime);
        Log.Info($"[QDLoadingScreen] Loading screen completed in {_totalTime} seconds.");
    }

    /// <summary>
    /// May run twice, on closing and on disabling; removing a handler that is null or already gone
    /// does nothing.
    /// </summary>
    void Dispose()
    {
        _useCheckInit = false;
        QuendaSDK.Callbacks.OnInitialized -= _onSdkInitialized;
        QDMediation.Callbacks.OnAppOpenAdLoaded -= _enableCheckInitDelegate;
        QDMediation.Callbacks.OnAppOpenClosed -= _enableCheckInitDelegate;
        QDMediation.Callbacks.OnAppOpenAdFailedToLoad -= _appOpenFailedToLoad;
    }
}
