namespace Quenda.Monetization.InGameAds;

/// <summary>The way to the events of ads that stand inside the game's scenes.</summary>
public static class QDIGAds
{
    public static QDIGAdsCallbacks Callbacks => QDIGAdsManager.Instance.Callbacks;
}

public sealed class QDIGAdsSettings : QDModuleSettingsAbstract<QDIGAdsSettings>;

/// <summary>The parent of the providers of in-game ads. It knows which placements have an ad.</summary>
public sealed class QDIGAdsManager : QDConsentedManager<QDIGAdsManager, QDIGAdsCallbacks, QDIGAdsSettings>
{
    public const string RC_INGAMEADS_CONFIG = "InGameAdsConfig";
    public const string RC_INGAMEADS_BACKFILL_REFRESH_RATE = "InGameAdsBackfillRefreshRate";

    /// <summary>By placement id: the <see cref="SceneObject.Id"/> of a placement or of any object below it.</summary>
    public Dictionary<int, bool> AdsReady { get; } = [];

    protected override string EventName => "InGameAds";

    protected override string RemoteConfigKey => "QDInGameAds";

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        QDRemoteConfig.AddDefaultValue(RC_INGAMEADS_CONFIG, 0);
        QDRemoteConfig.AddDefaultValue(RC_INGAMEADS_BACKFILL_REFRESH_RATE, 5);
    }
}
