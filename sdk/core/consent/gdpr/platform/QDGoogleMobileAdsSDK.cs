/*
 * Initialises the mobile-ads SDK on the first request and keeps the status it reports. Later
 * requests return at once, even while the first is still running, so a caller checks IsInitialized
 * and otherwise subscribes before calling Initialize.
 */
namespace Quenda.UserConsent.GDPR.GoogleUMP;

/// <summary>Starts the mobile-ads SDK that carries the consent platform, once a launch.</summary>
public sealed class QDGoogleMobileAdsSDK : QDSingleton<QDGoogleMobileAdsSDK>
{
    bool _initializationRequested;
    MobileAdsStatus? _initializationStatus;

    public event Action<MobileAdsStatus>? OnInitializationComplete;

    public bool IsInitialized => Status is not null;

    public MobileAdsStatus? Status => _initializationStatus;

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
            // Stored before the event is raised, so subscribers already find IsInitialized true.
            _initializationStatus = status;
            OnInitializationComplete?.Invoke(status);
        });
    }
}
