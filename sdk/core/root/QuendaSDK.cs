namespace Quenda.Core;

/// <summary>The SDK as a whole.</summary>
public static class QuendaSDK
{
    public static QDCoreCallbacks Callbacks => QDCore.Instance.Callbacks;

    /// <summary>Every module of the tree has succeeded.</summary>
    public static bool IsInitialized => QDCore.Instance.IsInitialized;

    public static bool IsFirstConnection => QDCore.Instance.IsFirstConnection;

    public static bool IsConnectedToInternet => QDCore.Instance.IsConnectedToInternet;

    public static int DaysSinceFirstCo => QDCore.Instance.DaysSinceFirstConnection;

    public static int DaysSinceLastCo => QDCore.Instance.DaysSinceLastConnection;

    public static int CurrentSessionNumber => QDCore.Instance.CurrentSessionNumber;

    /// <summary>Switches the ad types off for good; with none given, all of them.</summary>
    public static void RemoveAds(params QDAdType[] types) => QDCore.Instance.RemoveAds(types);

    public static void RestoreAds() => QDCore.Instance.RestoreAds();

    public static bool IsNoAd(QDAdType type) => QDCore.Instance.IsNoAd(type);
}
