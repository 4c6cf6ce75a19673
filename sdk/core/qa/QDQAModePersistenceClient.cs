using System.Text.Json;

namespace Quenda.Core.QAMode;

public enum QDQAMode { unknown, auto, manual }

/// <summary>What the QA mode keeps on the device.</summary>
public static class QDQAModePersistenceClient
{
    public const string KEY_API_TOKEN = "qd_qa_token";
    public const string KEY_MODE = "qd_qa_mode";
    public const string KEY_ADS_ENABLED = "qd_qa_mode_ads_enabled";
    public const string VALUE_AUTO_MODE = "auto";
    public const string VALUE_MANUAL_MODE = "manual";

    internal const string NoVariables = "[]";

    /// <summary>The QA endpoint's whole answer, as received but for the token.</summary>
    public static string AllVariablesCachePath => Path.Combine(App.DataFolder, "qd_qa_mode_remoteConfig.json");

    /// <summary>The variables that the tester has chosen.</summary>
    public static string EnabledVariablesCachePath => Path.Combine(App.DataFolder, "qd_qa_mode_enabled_remoteConfig.json");

    /// <summary>Empty when there is none. One that an earlier install left in the preferences is moved out of them.</summary>
    public static string GetApiToken()
    {
        var token = Credentials.Get(KEY_API_TOKEN) ?? Preferences.GetString(KEY_API_TOKEN);
        if (Preferences.Has(KEY_API_TOKEN))
            SaveApiToken(token);
        return token;
    }

    public static void SaveApiToken(string token)
    {
        if (!Credentials.Set(KEY_API_TOKEN, token))
            return;
        Preferences.Delete(KEY_API_TOKEN);
        Preferences.Save();
    }

    public static QDQAMode GetQAMode() => Preferences.GetString(KEY_MODE) switch
    {
        VALUE_AUTO_MODE => QDQAMode.auto,
        VALUE_MANUAL_MODE => QDQAMode.manual,
        _ => SavedValue.Skip(KEY_MODE, QDQAMode.unknown, "a mode"),
    };

    public static void SaveQAMode(QDQAMode mode)
    {
        if (mode == QDQAMode.unknown)
            Preferences.Delete(KEY_MODE);
        else
            Preferences.SetString(KEY_MODE, mode == QDQAMode.auto ? VALUE_AUTO_MODE : VALUE_MANUAL_MODE);
        Preferences.Save();
    }

    public static bool GetAdsEnabled() => SavedValue.Int(KEY_ADS_ENABLED, 1) > 0;

    public static void SaveAdsEnabled(bool isEnabled) => Preferences.SetInt(KEY_ADS_ENABLED, isEnabled ? 1 : 0);

    public static string GetAllVariables() => Read(AllVariablesCachePath);

    public static string GetEnabledVariables() => Read(EnabledVariablesCachePath);

    public static void SaveAllVariables(string text) => SafeFile.Write(AllVariablesCachePath, text);

    public static void SaveEnabledVariables(string text) => SafeFile.Write(EnabledVariablesCachePath, text);

    /// <summary>An earlier install may have stored a choice that quotes the token.</summary>
    internal static void MaskStoredChoice(TokenMask mask)
    {
        try
        {
            var stored = GetEnabledVariables();
            if (mask.InJson(stored) is var masked && masked != stored)
                SaveEnabledVariables(masked);
        }
        catch (Exception fault) when (IsDataFault(fault))
        {
            // Whoever reads the choice next reports the damage.
        }
    }

    /// <summary>Whether the exception comes of a damaged file or answer, or of the disk.</summary>
    internal static bool IsDataFault(Exception exception) => exception is JsonException || SafeFile.IsDiskFault(exception);

    static string Read(string path) => File.Exists(path) ? File.ReadAllText(path) : NoVariables;
}
