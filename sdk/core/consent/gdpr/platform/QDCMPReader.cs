/*
 * Fetches each key from the platform's own store and logs what it finds through the GDPR manager.
 * QDGoogleUMP takes two things from here: the TCF string to share, and whether the purposes amount
 * to consent for targeted ads. Nothing is cached, so a call sees what the store holds at that
 * moment.
 */
namespace Quenda.UserConsent.GDPR;

/// <summary>Reads the IAB TCF version 2 keys that a consent platform leaves on the device.</summary>
public static class QDCMPReader
{
    public const string TCF_STRING = "IABTCF_TCString";
    public const string VENDOR_CONSENTS = "IABTCF_VendorConsents";
    public const string VENDOR_INTERESTS = "IABTCF_VendorLegitimateInterests";
    public const string PURPOSE_CONSENTS = "IABTCF_PurposeConsents";
    public const string PURPOSE_INTERESTS = "IABTCF_PurposeLegitimateInterests";
    public const string PUBLISHER_CONSENT = "IABTCF_PublisherConsent";
    public const string PUBLISHER_INTERESTS = "IABTCF_PublisherLegitimateInterests";

    /// <summary>
    /// Character n of the stored value stands for purpose n, and 1 means consent.
    /// </summary>
    const string FirstTenPurposesAccepted = "1111111111";

    public static string GetVendorConsents() => GetString(VENDOR_CONSENTS);

    public static string GetVendorInterests() => GetString(VENDOR_INTERESTS);

    public static string GetPurposeConsents() => GetString(PURPOSE_CONSENTS);

    public static string GetPurposeInterests() => GetString(PURPOSE_INTERESTS);

    public static string GetPublisherConsent() => GetString(PUBLISHER_CONSENT);

    public static string GetPublisherInterests() => GetString(PUBLISHER_INTERESTS);

    public static string GetTCFString()
    {
        // Read only so that the log shows the whole answer.
        GetVendorConsents();
        GetVendorInterests();
        GetPurposeConsents();
        GetPurposeInterests();
        GetPublisherConsent();
        GetPublisherInterests();
        return GetString(TCF_STRING);
    }

    /// <summary>
    /// Looks at the first ten characters alone: "11111111110" passes, while "1111111011", a shorter
    /// value or an empty one does not.
    /// </summary>
    public static bool HasGenericConsent() => GetPurposeConsents().StartsWith(FirstTenPurposesAccepted, StringComparison.Ordinal);

    public static string GetString(string key)
    {
        // Platforms other than Android and iOS yield an empty string, which counts as no consent.
        var value =
            CurrentPlatform.Is(Platform.Android) ? AndroidSharedPreferences.GetString(key, "") :
            CurrentPlatform.Is(Platform.IOS) ? Preferences.GetString(key) : "";
        QDGDPRManager.Instance.Log($"[QDCMPReader] {key}: {value}");
        return value;
    }
}
