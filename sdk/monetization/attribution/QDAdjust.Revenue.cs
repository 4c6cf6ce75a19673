/*
 * Reports ad revenue to the attribution service. TrackRevenue sends every impression as it is and
 * adds it to a running batch; when the batch holds shaping.Frequency impressions,
 * SendAggregatedRevenueEvent sends its shaped total and the counters start again.
 */
using Quenda.Monetization;

namespace Quenda.MMP.AdjustMMP;

// Revenue goes out twice, under two sources: each impression as it was, and batches shaped by the remote configuration.
public sealed partial class QDAdjust
{
    public const string AdjustAdRevenueSourceAppLovinMAX = "applovin_max_sdk";
    public const string RC_REV_EVENT_FREQ = "RevenueEventFrequency";
    public const string RC_REV_AMOUNT_MULT = "RevenueAmountMultiplier";
    public const string RC_REV_AMOUNT_INCR = "RevenueAmountIncrementer";

    const string AggregatedSource = "applovin_max_sdk_aggregated";

    readonly QDRevenueShaping shaping = new(RC_REV_EVENT_FREQ, RC_REV_AMOUNT_MULT, RC_REV_AMOUNT_INCR);
    /// <summary>
    /// Kept in memory only, so an unfinished batch does not carry over to the next launch.
    /// </summary>
    int _revenueEventCounter;
    double _revenuAmountCounter;

    static void SendSimpleRevenueEvent(QDAdInfo adInfo) => Service.TrackAdRevenue(new(
        AdjustAdRevenueSourceAppLovinMAX, adInfo.Revenue, QDRevenueShaping.Currency,
        adInfo.NetworkName, adInfo.AdUnitIdentifier, adInfo.Placement));

    /// <summary>
    /// Reads the values again whatever the result says.
    /// </summary>
    void UpdateRemoteConfValues(bool res) => shaping.Read();

    void TrackRevenue(QDAdInfo adInfo)
    {
        _revenueEventCounter++;
        _revenuAmountCounter += adInfo.Revenue;
        SendSimpleRevenueEvent(adInfo);
        // With a frequency of 3, revenues of 0.01, 0.02 and 0.03 give three single events and one
        // batch made from 0.06. The counter is at least 1 here, so a frequency of 0 gives no
        // batches.
        if (_revenueEventCounter != shaping.Frequency)
            return;

        // Must come before the reset, because it reads the running total.
        SendAggregatedRevenueEvent(adInfo);
        (_revenueEventCounter, _revenuAmountCounter) = (0, 0);
    }

    void SendAggregatedRevenueEvent(QDAdInfo adInfo)
    {
        var amount = shaping.Amount(_revenuAmountCounter);
        var (network, unit, placement) = shaping.Origin(adInfo);
        Service.TrackAdRevenue(new(AggregatedSource, amount, QDRevenueShaping.Currency, network, unit, placement));
        Log($"TRACK EVENT : - frequency : {shaping.Frequency} - multiplier : {shaping.Multiplier}" +
            $" - incrementer : {shaping.Incrementer} - aggregate revenue : {_revenuAmountCounter}Final revenue {amount}");
    }
}
