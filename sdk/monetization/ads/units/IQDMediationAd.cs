namespace Quenda.Mediation;

/// <summary>One ad unit of the ad network.</summary>
public interface IQDMediationAd
{
    event Action<IQDMediationAd>? OnAdLoaded;

    /// <summary>Also raised when a load times out; the unit then goes on loading.</summary>
    event Action<IQDMediationAd>? OnAdLoadFailed;

    event Action<IQDMediationAd>? OnAdClosed;

    event Action<IQDMediationAd>? OnAdDisplayFailed;

    string AdUnitId { get; set; }

    QDAdType adType { get; }

    /// <summary>Subscribes the unit to the network's events.</summary>
    void InitializeCallbacks();

    void Load();

    void LoadWithDelay(float delay);

    void Show(string? placementName, Action<bool>? callback);

    /// <summary>Means something only to banners and MRECs.</summary>
    void Hide();

    bool IsReady();

    bool IsShowing();

    bool IsLoading();
}
