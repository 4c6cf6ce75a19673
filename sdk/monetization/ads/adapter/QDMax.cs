/*
 * Starts the ad network and passes it the consent state and the remote switches. InitializeModule
 * builds one container per entry of Formats, then applies the back-to-back switch, sends consent
 * and calls Network.Initialize; the network's answer arrives in OnNetworkInitialized, which
 * completes the module. The containers must exist first, because both switches read their unit ids
 * from adContainers. Consent is sent again when one of the consent events fires.
 */
using Quenda.UserConsent;
using Quenda.UserConsent.GDPR;

namespace Quenda.Mediation.ApplovinMax;

/// <summary>
/// The mediation module that drives the ad network: it starts the network and keeps a container for each format.
/// </summary>
public sealed partial class QDMax : QDMediationAbstract<QDMax, QDApplovinMaxSettings>
{
    public const int MAXCOUNT_RC_AD_UNITS = 100;
    public const string RC_MAX_AD_UNIT_PREFIX = "max_ad_unit_";
    public const string MAX_EVENT_LOADING_TIME = "MaxAdLoadingTime";
    public const string RC_AUTO_RETRIES = "qd_applovin_auto_retry";
    public const string RC_BACKTOBACK = "qd_applovin_backtoback";
    public const string DISABLE_AUTO_RETRIES = "disable_auto_retries";
    public const string DISABLE_B2B_AD_UNIT_IDS = "disable_b2b_ad_unit_ids";

    /// <summary>
    /// A format added here also needs a channel in ChannelOf, which otherwise throws, and a class
    /// in the container's CreateInstance, which otherwise yields no unit.
    /// </summary>
    static readonly QDAdType[] Formats =
        [QDAdType.Banner, QDAdType.Interstitial, QDAdType.Rewarded, QDAdType.MREC, QDAdType.AppOpen];

    readonly List<QDMaxAdContainer> adContainers = [];

    /// <summary>
    /// Yields max_ad_unit_0 to max_ad_unit_99; a unit stored under a higher number is not read.
    /// </summary>
    internal static IEnumerable<string> AdUnitKeys =>
        Enumerable.Range(0, MAXCOUNT_RC_AD_UNITS).Select(i => RC_MAX_AD_UNIT_PREFIX + i);

    internal static IAdNetwork Network => Services.Get<IAdNetwork>();

    internal static IEnumerable<IAdChannel> Channels => Formats.Select(ChannelOf);

    protected override string EventName => "ApplovinMax";

    protected override string RemoteConfigKey => "QDApplovinMax";

    IEnumerable<IQDMediationAd> AllUnits => adContainers.SelectMany(container => container.AdUnitsOrdered);

    internal static QDAdInfo QDAdInfo(AdDetails ad) =>
        new(ad.UnitId, ad.Format, ad.Network, ad.NetworkPlacement, ad.Placement, ad.CreativeId, ad.Revenue, ad.RevenuePrecision);

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        QDUserConsent.OnComplete += UpdateConsent;
        QDMaxLoadEventSender.Instance.Initialize();
    }

    protected override void OnAwake()
    {
        QDRemoteConfig.AddDefaultValue(RC_AUTO_RETRIES, "1");
        QDRemoteConfig.AddDefaultValue(RC_BACKTOBACK, "1");
        foreach (var key in AdUnitKeys)
            QDRemoteConfig.AddDefaultValue(key, "");
    }

    protected override void InitializeModule()
    {
        // Units are never destroyed, so a second attempt at starting must not make them again.
        if (adContainers.Count == 0)
        {
            adContainers.AddRange(Formats.Select(format => new QDMaxAdContainer(format)));
            Network.Initialized += OnNetworkInitialized;

            // An answer that the player changes later does not complete consent again.
            QDGDPRManager.Instance.Callbacks.OnConsentUpdated += _ => UpdateConsent();
        }

        ApplyBackToBackSwitch();
        UpdateConsent();
        Network.Initialize(Settings.maxSdkKey);
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        // Pairs with the subscription in InitializeCallbacks; if it stayed and that method ran
        // again, each event would run UpdateConsent twice.
        QDUserConsent.OnComplete -= UpdateConsent;
    }

    static IAdChannel ChannelOf(QDAdType format) => format switch
    {
        QDAdType.Banner => Network.Banners,
        QDAdType.Interstitial => Network.Interstitials,
        QDAdType.Rewarded => Network.Rewarded,
        QDAdType.MREC => Network.Rectangles,
        QDAdType.AppOpen => Network.AppOpen,
        _ => throw new ArgumentOutOfRangeException(nameof(format)),
    };

    void OnNetworkInitialized()
    {
        // Comes before InitializationComplete, so that the setting is in place before anything
        // that waits for the completed start asks for a load.
        ApplyAutoRetrySwitch();
        // The event alone does not count as success: Network.IsInitialized decides which result is
        // passed on.
        InitializationComplete(Network.IsInitialized);
    }

    void ApplyBackToBackSwitch()
    {
        if (QDRemoteConfig.GetBooleanValue(RC_BACKTOBACK))
            return;
        Log("Back to back ads disabled for Applovin Max ads");
        // One parameter holds the ids of all formats, joined by commas: three units give "a,b,c".
        Network.SetParameter(DISABLE_B2B_AD_UNIT_IDS, string.Join(',', AllUnits.Select(unit => unit.AdUnitId)));
    }

    void ApplyAutoRetrySwitch()
    {
        if (QDRemoteConfig.GetBooleanValue(RC_AUTO_RETRIES))
            return;
        Log("Auto retries disabled for Applovin Max ads");
        // Unlike the back-to-back list, this is set unit by unit, on the channel of the unit's own
        // format.
        foreach (var unit in AllUnits)
            ChannelOf(unit.adType).SetParameter(unit.AdUnitId, DISABLE_AUTO_RETRIES, "true");
    }

    /// <summary>
    /// Only full consent counts: with it the network gets consent true, do-not-sell false and the
    /// device id; without it consent false, do-not-sell true and no id from this call.
    /// </summary>
    void UpdateConsent()
    {
        var consents = QDUserConsent.HasFullConsent;
        Log($"Consent updated : {consents}");
        Network.SetUserConsent(consents);
        Network.SetDoNotSell(!consents);
        if (consents)
            Network.SetUserId(Device.Info.UniqueId);
    }
}
