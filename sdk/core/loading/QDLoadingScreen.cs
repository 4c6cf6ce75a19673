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
    Action? unsubscribe;

    protected override void Start()
    {
        _timer = GameTime.Now;
        if (QDMediationManager.Instance.MatchAppOpenCondition())
            WaitForAppOpenAd(QDMediation.Callbacks);
        else if (ProgressMode == ProgressMode.LoadWithInit)
            CloseWithSdk(QuendaSDK.Callbacks);
    }

    protected override void Update()
    {
        if (_useCheckInit)
        {
            _initCounter += GameTime.Delta;
            if (_initCounter >= MaxLoadingTime || QuendaSDK.IsInitialized)
                CloseLoadingScreen();
        }

        if (ProgressBar is not null)
            ProgressBar.Fill = Math.Min(1, Progress(ProgressBar.Fill));
    }

    protected override void OnDisabled() => StopWaiting();

    float Progress(float shown) => ProgressMode == ProgressMode.LoadWithTime
        ? shown + GameTime.Delta / MaxLoadingTime
        : QDCore.Instance.TotalSubModulesCompleted / Math.Max(1, QDCore.Instance.TotalSubModules);

    void WaitForAppOpenAd(QDMediationCallbacks ads)
    {
        void Resume() => _useCheckInit = true;
        void ResumeAfter(QDAdInfo ad) => Resume();

        _useCheckInit = false;
        ads.OnAppOpenAdLoaded += ResumeAfter;
        ads.OnAppOpenClosed += ResumeAfter;
        ads.OnAppOpenAdFailedToLoad += Resume;
        unsubscribe = () =>
        {
            ads.OnAppOpenAdLoaded -= ResumeAfter;
            ads.OnAppOpenClosed -= ResumeAfter;
            ads.OnAppOpenAdFailedToLoad -= Resume;
        };
    }

    void CloseWithSdk(QDCoreCallbacks sdk)
    {
        void OnSdkInitialized(bool success) => CloseLoadingScreen();

        sdk.OnInitialized += OnSdkInitialized;
        unsubscribe = () => sdk.OnInitialized -= OnSdkInitialized;
    }

    void CloseLoadingScreen()
    {
        StopWaiting();

        // A load that the game has asked for already, such as that of a saved level, must not be replaced.
        if (ActionWhenLoaded == LoadedAction.ClosePanel)
            Owner.SetActive(false);
        else if (!Scene.IsLoading)
            Scene.Load(Scene.Index + 1);

        var totalTime = GameTime.Now - _timer;
        QDAnalytics.NewDesignEvent("LoadingScreenCompleted", totalTime);
        Log.Info($"[QDLoadingScreen] Loading screen completed in {totalTime} seconds.");
    }

    void StopWaiting()
    {
        _useCheckInit = false;
        unsubscribe?.Invoke();
        unsubscribe = null;
    }
}
