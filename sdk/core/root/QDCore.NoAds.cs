/*
 * Tracks which ad types are switched off, in a set for the running session and in one preference
 * per type for later launches. IsNoAd first adds the stored flags to the set, then answers from
 * the set. The remote key can switch all ads off for the session once the remote configuration has
 * finished starting.
 */
namespace Quenda.Core;

public sealed partial class QDCore
{
    public const string RC_NO_ADS = "QDNoAds";
    public const string PP_NO_ADS = "no_ads";

    static readonly QDAdType[] AllAdTypes = Enum.GetValues<QDAdType>();
    /// <summary>
    /// Each key ends in the enum member's name, so renaming a member would lose the flags already
    /// stored for it.
    /// </summary>
    static readonly Dictionary<QDAdType, string> NoAdsKeys = AllAdTypes.ToDictionary(type => type, type => PP_NO_ADS + type);

    readonly HashSet<QDAdType> _noAds = [];

    /// <summary>Switches the ad types off for good; with none given, all of them.</summary>
    public void RemoveAds(params QDAdType[] types)
    {
        foreach (var type in types.Length == 0 ? AllAdTypes : types)
        {
            Preferences.SetInt(NoAdsKeys[type], 1);
            _noAds.Add(type);
            Log("Ad removed : " + type);
        }

        Callbacks.RaiseOnAdsRemoved();
    }

    public void RemoveAllAds() => RemoveAds();

    /// <summary>Like <see cref="RemoveAds"/>, but nothing is stored.</summary>
    public void RemoveAdsForSession(params QDAdType[] types)
    {
        if (types.Length == 0)
            Log("All ads removed for this session !");
        foreach (var type in types)
            Log("Ad removed for this session: " + type);
        _noAds.UnionWith(types.Length == 0 ? AllAdTypes : types);
        Callbacks.RaiseOnAdsRemoved();
    }

    public void RestoreAds()
    {
        _noAds.Clear();
        foreach (var key in NoAdsKeys.Values)
            Preferences.Delete(key);
        Callbacks.RaiseOnAdsRestored();
    }

    public bool IsNoAd(QDAdType type)
    {
        CheckPlayerPref();
        return _noAds.Contains(type);
    }

    void CheckPlayerPref()
    {
        foreach (var (type, key) in NoAdsKeys)
        {
            // Only the key's presence counts, not its value, which is why RestoreAds deletes the
            // keys instead of writing 0.
            if (Preferences.Has(key))
                _noAds.Add(type);
        }
    }

    void OnRemoteConfigInitialized(bool success)
    {
        // The result is not consulted: after a failed fetch the key can still hold a cached value.
        if (QDRemoteConfig.GetBooleanValue(RC_NO_ADS))
            RemoveAdsForSession();
    }
}
