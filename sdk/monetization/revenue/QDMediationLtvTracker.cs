namespace Quenda.Mediation;

/// <summary>The revenue of all mediated impressions since the install, which also feeds the lifetime value.</summary>
public static class QDMediationLtvTracker
{
    public const string PP_LTV_AD_IMPRESSION = "qd_ltv_ad_impression";

    static readonly StoredNumber Total = new(PP_LTV_AD_IMPRESSION, anySign: true);

    public static string GetImpressionLtv() => Total.Text;

    public static double GetImpressionLtvValue() => Total.Value;

    public static void SaveImpressionRevenue(QDAdInfo adInfo)
    {
        Total.Value += adInfo.Revenue;
        QDLTVMeasurement.AddRevenue(adInfo.Revenue);
        QDMediationManager.Instance.Log("[Measurement][AdLtv]Impression LTV Stored, Total = " + Total.Text);
    }
}
