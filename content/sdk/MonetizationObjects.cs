using Quenda.Analytics;
using Quenda.Analytics.FirebaseA;
using Quenda.Analytics.GA;
using Quenda.Mediation;
using Quenda.Mediation.ApplovinMax;
using Quenda.MMP;
using Quenda.MMP.AdjustMMP;
using Quenda.MMP.Facebook;
using Quenda.MMP.FacebookLtvTracking;
using Quenda.Monetization.InGameAds;

namespace Cubevolley.Content;

/// <summary>The SDK's modules for ads and measurement.</summary>
static class MonetizationObjects
{
    /// <summary>The modules hear of a paid impression in the order in which they are added here.</summary>
    public static void AddTo(SceneObject sdk)
    {
        var ads = sdk.AddChild("Ads");
        ads.Add<QDMediationManager>();
        ads.Add<QDMax>();
        ads.Add<QDIGAdsManager>();

        var attribution = sdk.AddChild("Attribution");
        attribution.Add<QDMMPManager>();
        attribution.Add<QDAdjust>();
        attribution.Add<QDFacebook>();
        attribution.Add<QDFacebookLtvTracker>();

        var analytics = sdk.AddChild("Analytics");
        analytics.Add<QDAnalyticsManager>();
        analytics.Add<PlayAnalyticsSession>();
        analytics.Add<QDGameAnalytics>();
        analytics.Add<QDFireBase>();
        analytics.Add<QDFirebaseCustomAdImpression>();
    }
}
