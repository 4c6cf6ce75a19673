/*
 * Holds a game key and a secret key each for Android and iOS, with the parameter names for setting
 * them; QDGameAnalytics reads the Android pair and treats a blank key as missing.
 */
namespace Quenda.Analytics.GA;

public sealed class QDGameAnalyticsSettings : QDModuleSettingsAbstract<QDGameAnalyticsSettings>
{
    // The names under which tooling sets the keys.
    public const string AndroidGameKeyParam = "AndroidGameKey";
    public const string AndroidSecretKeyParam = "AndroidSecretKey";
    public const string IosGameKeyParam = "IosGameKey";
    public const string IosSecretKeyParam = "IosSecretKey";

    public string gameAnalyticsIosGameKey = "";
    public string gameAnalyticsIosSecretKey = "";
    public string gameAnalyticsAndroidGameKey = "";
    public string gameAnalyticsAndroidSecretKey = "";
}
