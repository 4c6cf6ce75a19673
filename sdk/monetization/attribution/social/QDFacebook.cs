/*
 * Adds up ad revenue and turns it into purchases for the social network. The listener passes each
 * tracked impression to ImpressionEvent, which adds its revenue to the stored sum and, when the
 * sum and the impression count are both high enough, sends one purchase and takes its size off the
 * sum. InitializeModule runs when the parent raises Initialization, and ends in InitCallback
 * whether the network was already up or has to be started first. The limits come from the remote
 * configuration through UpdateRemoteConfValues.
 */
using Quenda.Monetization;

namespace Quenda.MMP.Facebook;

/// <summary>Reports ad revenue to the social network as purchases of one fixed size. The remainder is stored.</summary>
public class QDFacebook : QDModuleAbstract<QDFacebook, QDMMPCallbacks, QDFacebookSettings>
{
    public const string RC_REV_EVENT_FREQ = "FBRevenueEventFrequency";
    public const string RC_REV_AMOUNT_MULT = "FBRevenueAmountMultiplier";
    public const string RC_REV_AMOUNT_INCR = "FBRevenueAmountIncrementer";
    public const string RC_REV_MIN_VALUE = "FBRevenueMinValue";
    public const string PP_StoredRev = "FBStoredRevenue";

    protected const double DefaultMinValue = 0.01;

    static readonly QDAdType[] TrackedTypes =
        [QDAdType.Interstitial, QDAdType.Banner, QDAdType.Rewarded, QDAdType.CROSSPROMO, QDAdType.MREC];

    // The sum lives only in the preferences, so no impression, however early, can start it again from 0.
    private protected readonly StoredNumber _aggregatedRevenue = new(PP_StoredRev, anySign: true);
    private protected readonly QDRevenueShaping shaping = new(RC_REV_EVENT_FREQ, RC_REV_AMOUNT_MULT, RC_REV_AMOUNT_INCR);
    /// <summary>
    /// Both the sum needed for a purchase and the amount taken off the sum after it.
    /// </summary>
    private protected double _revMinValue;
    /// <summary>
    /// Impressions since the last purchase. It is held in memory only, so it starts at 0 in each
    /// session while the revenue sum carries on.
    /// </summary>
    private protected int _impressionCounter;

    readonly QDImpressionListener impressions = new();

    protected override QDModule Parent => QDMMPManager.Instance;

    protected override string EventName => "Facebook";

    protected override string RemoteConfigKey => "QDFacebook";

    static ISocialEvents Social => Services.Get<ISocialEvents>();

    protected override void InitializeCallbacks()
    {
        shaping.RegisterDefaults();
        QDRemoteConfig.AddDefaultValue(RC_REV_MIN_VALUE, DefaultMinValue);
        QDMMP.Callbacks.Initialization += Initialize;
        // The lambda calls the virtual method, so an override in a subclass receives the
        // impressions too.
        impressions.Start(TrackedTypes, (_, ad) => ImpressionEvent(ad.AdUnitIdentifier, ad));
        QDRemoteConfig.Callbacks.OnInitialized += UpdateRemoteConfValues;
    }

    protected override void InitializeModule()
    {
        // The 0 is written only when the key is absent; a sum left by an earlier session, or by an
        // impression that came before this point, is kept.
        if (!Preferences.Has(PP_StoredRev))
            _aggregatedRevenue.Value = 0;
        Log($"Revenue Stored at init: {_aggregatedRevenue.Value}");
        if (Social.IsInitialized)
            InitCallback();
        else
            Social.Initialize(Settings._facebookSettings, InitCallback);
    }

    protected override void ClearInitialization()
    {
        QDMMP.Callbacks.Initialization -= Initialize;
        impressions.Stop();
    }

    /// <summary>An impression sends at most one purchase, and none while the social network would only drop it.</summary>
    protected virtual void ImpressionEvent(string adUnitId, QDAdInfo adInfo)
    {
        _impressionCounter++;
        var unreported = _aggregatedRevenue.Value + adInfo.Revenue;
        Log($"Impression revenue : {adInfo.Revenue}");
        // With a minimum of 0.01 and a frequency of 1, a stored 0.008 and an impression of 0.015
        // make 0.023: one purchase goes out and 0.013 stays, enough for another at the next
        // impression. With a frequency of 3, the third impression is the earliest that can send.
        if (Social.IsInitialized && unreported >= _revMinValue && _impressionCounter >= shaping.Frequency)
        {
            SendAggregatedRevenueEvent(adInfo);
            _impressionCounter = 0;
            unreported -= _revMinValue;
        }
        else
        {
            Log($"Revenue not sent, stored in cache: {unreported}");
        }

        _aggregatedRevenue.Value = unreported;
        Log($"PlayerPref value: {_aggregatedRevenue.Value}");
        LogStatus(adInfo);
    }

    void InitCallback()
    {
        Social.ActivateApp();
        InitializationComplete(Social.IsInitialized);
    }

    /// <summary>
    /// The result is ignored: the values are read whether or not the remote configuration loaded.
    /// </summary>
    void UpdateRemoteConfValues(bool res)
    {
        shaping.Read();
        _revMinValue = QDRemoteConfig.GetDoubleValue(RC_REV_MIN_VALUE);
    }

    void SendAggregatedRevenueEvent(QDAdInfo adInfo)
    {
        // Shaping changes only the reported amount. The caller takes the plain minimum off the
        // sum, so a multiplier doesn't alter how fast stored revenue is used up.
        var amount = (decimal)shaping.Amount(_revMinValue);
        var (network, unit, placement) = shaping.Origin(adInfo);
        Social.LogPurchase(amount, QDRevenueShaping.Currency, new Dictionary<string, string>
        {
            ["adRevenueNetwork"] = network,
            ["adRevenueUnit"] = unit,
            ["adRevenuePlacement"] = placement,
        });
        Log($"Revenue sent: {amount}");
    }

    void LogStatus(QDAdInfo adInfo) => Log(
        $"\n- impression counter {_impressionCounter}\n - frequency : {shaping.Frequency}\n - multiplier : {shaping.Multiplier}" +
        $"\n - incrementer : {shaping.Incrementer}\n - aggregate revenue : {_aggregatedRevenue.Value}" +
        $"\n - ad revenue : {adInfo.Revenue}\n- rev minimum {_revMinValue}");
}
