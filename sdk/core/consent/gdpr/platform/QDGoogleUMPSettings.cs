/*
 * Holds the test device that QDGoogleMobileAdsSDK registers in test mode and that QDGoogleUMP
 * sends with its consent information request.
 */
namespace Quenda.UserConsent.GDPR.GoogleUMP;

public sealed class QDGoogleUMPSettings : QDModuleSettingsAbstract<QDGoogleUMPSettings>
{
    public const string AndroidAdmobAppIdParam = nameof(AndroidAdmobAppIdParam);
    public const string IosAdmobAppIdParam = nameof(IosAdmobAppIdParam);

    /// <summary>Registers <see cref="TestDeviceID"/> with the mobile-ads SDK.</summary>
    public bool TestMode;

    public string TestDeviceID = "";
}
