using Quenda.Analytics;

namespace Quenda.Core.Popups;

/// <summary>Checks the connection and, if its remote switch is on, blocks the game while the device is offline.</summary>
public sealed class QDNoInternetPopup : Component
{
    const string RC_ACTIVATED = "QDNoInternetPopup";
    const string RC_DELAY_WHEN_CONNECTED = "CheckInternetDelayWhenConnected";
    const string RC_DELAY_WHEN_NOT_CONNECTED = "CheckInternetDelayWhenNotConnected";

    public SceneObject popUp = null!;
    public Button TryConnectionButton = null!;

    bool _hasInternetConnection = true;
    float _timeCounter;
    bool _noInternetPopupActivated;
    double _checkInternetDelayWhenConnected = 60;
    double _checkInternetDelayWhenNotConnected = 30;
    bool _buttonClicked;

    /// <summary>The result of the last check.</summary>
    public bool HasInternetConnection => _hasInternetConnection;

    protected override void Wake()
    {
        TryConnectionButton.AddAction(CheckConnectionManually);
        QDRemoteConfig.AddDefaultValue(RC_ACTIVATED, _noInternetPopupActivated);
        QDRemoteConfig.AddDefaultValue(RC_DELAY_WHEN_CONNECTED, _checkInternetDelayWhenConnected);
        QDRemoteConfig.AddDefaultValue(RC_DELAY_WHEN_NOT_CONNECTED, _checkInternetDelayWhenNotConnected);
        QDRemoteConfig.Callbacks.OnInitialized += UpdateRemoteConfigValues;
        CheckConnection();
        popUp.SetActive(false);
    }

    protected override void Update()
    {
        if (!_noInternetPopupActivated)
            return;

        _timeCounter += GameTime.Delta;
        if (_timeCounter > (_hasInternetConnection ? _checkInternetDelayWhenConnected : _checkInternetDelayWhenNotConnected))
        {
            QDCore.Instance.Log($"Checking internet connection after {_timeCounter} secs...");
            _timeCounter = 0;
            CheckConnection();
        }
    }

    void UpdateRemoteConfigValues(bool success)
    {
        _checkInternetDelayWhenConnected = ReadDelay(RC_DELAY_WHEN_CONNECTED, _checkInternetDelayWhenConnected);
        _checkInternetDelayWhenNotConnected = ReadDelay(RC_DELAY_WHEN_NOT_CONNECTED, _checkInternetDelayWhenNotConnected);
        _noInternetPopupActivated = QDRemoteConfig.GetBooleanValue(RC_ACTIVATED);
        CheckConnection();
    }

    /// <summary>An unreadable delay comes as -1, which would send a request in every frame.</summary>
    static double ReadDelay(string key, double fallback) =>
        QDRemoteConfig.GetDoubleValue(key) is > 0 and var delay ? delay : fallback;

    void CheckConnectionManually()
    {
        _buttonClicked = true;
        CheckConnection();
    }

    void CheckConnection() => Web.Send(HttpCall.Get(WebAddresses.ConnectivityPage), _ => OnChecked(true), _ => OnChecked(false));

    void OnChecked(bool isConnected)
    {
        if (IsGone)
            return;

        if (_noInternetPopupActivated && popUp.IsActive == isConnected)
            SetShown(!isConnected);
        _hasInternetConnection = isConnected;
        QDCore.Instance.Log(isConnected ? "...Internet connection OK !" : "...No internet connection !");
    }

    void SetShown(bool shown)
    {
        QDAnalytics.NewDesignEvent(shown ? "NoInternetPopupDisplayed" : "NoInternetPopupDisabledManually: " + _buttonClicked);
        _buttonClicked = false;
        popUp.SetActive(shown);
    }
}
