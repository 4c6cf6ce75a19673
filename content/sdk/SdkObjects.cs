/*
 * Assembles the object tree that carries the SDK: the core and its popups on the root, then
 * children for remote configuration and consent, and last those that MonetizationObjects adds.
 * BootScene puts the result first in its scene. The modules' settings are not set here; SdkAssets
 * registers them separately.
 */
using Quenda.Core;
using Quenda.Core.Utils;
using Quenda.RemoteConfig;
using Quenda.RemoteConfig.VHRemoteConfig;
using Quenda.Tools.Debugging;
using Quenda.UserConsent;
using Quenda.UserConsent.ATT;
using Quenda.UserConsent.ATT.EngineATT;
using Quenda.UserConsent.ATTPrePopup;
using Quenda.UserConsent.GDPR;
using Quenda.UserConsent.GDPR.CustomGDPR;
using Quenda.UserConsent.GDPR.GoogleUMP;

namespace Cubevolley.Content;

/// <summary>The SDK's modules, under one root that outlives every scene.</summary>
public static class SdkObjects
{
    public static SceneObject Build()
    {
        var sdk = new SceneObject("Quenda SDK");
        sdk.Add<PersistAcrossScenes>();
        if (App.IsEditor)
            sdk.Add<EngineLogSaver>();
        // Both notice popups are built right away and stay hidden, while the QA console is passed
        // as a build function and is not built here.
        sdk.Add(new QDCore
        {
            NoInternetPopup = NoticePopups.NoInternet(),
            UpdateVersionPopup = NoticePopups.Update(),
            qaModePrefab = new(QaConsole.Build),
        });
        sdk.Add<QDPlaytimeMeasurement>();

        var remoteConfig = sdk.AddChild("Remote config");
        remoteConfig.Add<QDRemoteConfigManager>();
        remoteConfig.Add<QDVHRemoteConfig>();

        var consent = sdk.AddChild("Consent");
        consent.Add<QDUserConsentManager>();
        consent.Add<QDGDPRManager>();
        // The popups are set in the initialiser, so the module already has its full list when it
        // joins the tree.
        consent.Add(new QDCustomGDPR { gdprWindows = ConsentPopups.All() });
        consent.Add<QDGoogleUMP>();
        consent.Add<QDGoogleMobileAdsSDK>();
        consent.Add<QDATTPrePopupManager>();
        consent.Add<QDATTManager>();
        consent.Add<QDEngineATT>();

        // Comes last, which places the ad and measurement modules after those for consent.
        MonetizationObjects.AddTo(sdk);
        return sdk;
    }
}
