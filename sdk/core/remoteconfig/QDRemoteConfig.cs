using System.Globalization;

namespace Quenda.RemoteConfig;

/// <summary>Typed reads of the remote values. A read that fails logs an error and gives -1 or false.</summary>
public static class QDRemoteConfig
{
    /// <summary>Its OnInitialized, with any result, says that the remote values are ready.</summary>
    public static QDModuleCallbacks Callbacks => Manager.Callbacks;

    public static QDABTest? CurrentABTest => Manager.CurrentABTest;

    static QDRemoteConfigManager Manager => QDRemoteConfigManager.Instance;

    /// <summary>Only registered keys receive remote values. The first registration of a key wins.</summary>
    public static void AddDefaultValue(string? key, object? value) => Manager.AddDefaultValue(key, value);

    public static void AddDefaultValues(IReadOnlyDictionary<string, object> values) => Manager.AddDefaultValues(values);

    public static void OverrideDefaultValue(string key, object? value) => Manager.OverrideDefaultValue(key, value);

    public static bool IsRegistered(string key) => Manager.ValuesDictionary.ContainsKey(key);

    /// <exception cref="KeyNotFoundException">The key was never registered.</exception>
    public static object? GetValueByKey(string? key) => Manager.GetValueByKey(key);

    public static int GetIntValue(string key) =>
        Read(key, static value => Convert.ToInt32(value, CultureInfo.InvariantCulture), -1);

    public static double GetDoubleValue(string key) => Read(key, static value => LenientText.ToDouble(LenientText.Of(value)), -1);

    public static float GetFloat(string key) => Read(key, static value => LenientText.ToFloat(LenientText.Of(value)), -1);

    public static bool GetBooleanValue(string key) => Read(key, LenientText.ToBoolean, false);

    /// <exception cref="KeyNotFoundException">The key was never registered, or has no value.</exception>
    public static string GetStringValue(string key) =>
        LenientText.Of(GetValueByKey(key) ?? throw new KeyNotFoundException($"The remote key {key} has no value."));

    static T Read<T>(string key, Func<object?, T> convert, T failure)
    {
        try
        {
            return convert(GetValueByKey(key));
        }
        catch (Exception exception) when (exception is KeyNotFoundException || LenientText.IsConversionFailure(exception))
        {
            Log.Error($"The remote value {key} cannot be read: {exception.Message}");
            return failure;
        }
    }
}
