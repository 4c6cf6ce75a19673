namespace Quenda.UserConsent.GDPR.GoogleUMP;

/// <summary>Starts the mobile-ads SDK that carries the consent platform, once a launch.</summary>
public sealed class QDGoogleMobileAdsSDK : QDSingleton<QDGoogleMobileAdsSDK>
{
    bool _initializationRequested;

    public event Action<MobileAdsStatus>? OnInitializationComplete;

    public bool IsInitialized => Status is not null;

    public MobileAdsStatus? Status { get; private set; }

    public void Initialize()
    {
        if (_initializationRequested)
            return;

        _initializationRequested = true;
        var mobileAds = Services.Get<IMobileAds>();
        mobileAds.RaiseEventsOnMainThread();
        if (QDGoogleUMPSettings.settings is { TestMode: true, TestDeviceID: { Length: > 0 } testDevice })
            mobileAds.SetTestDevices([testDevice]);
        mobileAds.Initialize(status =>
        {
            Status = status;
            OnInitializationComplete?.Invoke(status);
        });
    }
}
