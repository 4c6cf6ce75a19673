/*
 * Gives the launch a factory for the settings of each SDK module, stored under the path that the
 * settings type declares. Install registers the core, tools, remote configuration and consent
 * modules, adds the build info and the consent form, and leaves ads and measurement to
 * MonetizationAssets. No asset is created at that point. When a factory is called, it makes the
 * asset, stamps it with id, name, version and log colour, and then runs the module's own fill.
 */
using Quenda.Core.QAMode;
using Quenda.Core.Settings;
using Quenda.Core.Utils;
using Quenda.RemoteConfig;
using Quenda.RemoteConfig.VHRemoteConfig;
using Quenda.Tools;
using Quenda.UserConsent;
using Quenda.UserConsent.ATT;
using Quenda.UserConsent.ATT.EngineATT;
using Quenda.UserConsent.ATTPrePopup;
using Quenda.UserConsent.GDPR;
using Quenda.UserConsent.GDPR.CustomGDPR;
using Quenda.UserConsent.GDPR.GoogleUMP;

namespace Cubevolley.Content;

/// <summary>The settings assets of the SDK's modules.</summary>
public static class SdkAssets
{
    /// <summary>
    /// AddModuleSettings stamps this on every module, so they all report the same version.
    /// </summary>
    const string SdkVersion = "1.0.0";

    public static void Install(LaunchSetup setup)
    {
        setup.AddModuleSettings<QDMainSettings>("core", "Core", Palette.Cream, main =>
        {
            // A missing key is replaced here, so that the SDK is not handed a null.
            main.ApiKey = App.Settings.ApiKey ?? "";
            // Full logs in the editor, none in a player's build.
            main.LogLevel = App.IsEditor ? LogLevel.Verbose : LogLevel.None;
            // In the editor, QA mode depends on whether the QA app's id is in the configured list
            // of installed apps.
            main.QaModeInEditor = App.Settings.InstalledApps.Contains(QDQAModeConsole.QD_QA_APP_ID);
        });
        setup.AddModuleSettings<QDToolsSettings>("tools", "Tools", Palette.Cream);
        setup.AddModuleSettings<QDRemoteConfigSettings>("remoteconfig", "Remote Config", Palette.Blue);
        setup.AddModuleSettings<QDVHRemoteConfigSettings>("remoteconfig.publisher", "Publisher Remote Config", Palette.Blue);
        setup.AddModuleSettings<QDUserConsentSettings>("consent", "User Consent", Palette.Green);
        setup.AddModuleSettings<QDGDPRSettings>("consent.gdpr", "GDPR", Palette.Green);
        setup.AddModuleSettings<QDCustomGDPRSettings>("consent.gdpr.popup", "GDPR Popup", Palette.Green);
        setup.AddModuleSettings<QDGoogleUMPSettings>("consent.gdpr.platform", "Consent Platform", Palette.Green, platform =>
        {
            platform.TestDeviceID = App.Settings.ConsentPlatform.TestDeviceId ?? "";
            // Test mode has no setting of its own: it is on exactly when a test device id was
            // given. It reads the field set just above, so the order matters.
            platform.TestMode = platform.TestDeviceID.Length > 0;
        });
        setup.AddModuleSettings<QDATTPrePopupSettings>("consent.prepopup", "Tracking Pre-popup", Palette.Green);
        setup.AddModuleSettings<QDATTSettings>("consent.tracking", "Tracking Authorisation", Palette.Green);
        setup.AddModuleSettings<QDEngineATTSettings>("consent.tracking.prompt", "Tracking Prompt", Palette.Green);
        // These two are not module settings: they have no id, name or log colour, so they go into
        // the table directly instead of through AddModuleSettings.
        setup.Assets[QDBuildInfo.PATH] = () => new QDBuildInfo();
        // Build is stored as a function, so the form's canvas comes into being when the asset is
        // asked for and not at launch.
        setup.Assets[ConsentFormView.AssetPath] = ConsentPlatformForm.Build;
        MonetizationAssets.Install(setup);
    }

    /// <param name="id">Names the module in the load-complete event, so no two may share one.</param>
    /// <param name="fill">
    /// Sets the module's own fields. It runs inside the launch, where the deployment settings are known.
    /// </param>
    public static void AddModuleSettings<T>(
        this LaunchSetup setup, string id, string name, Color logColor, Action<T>? fill = null)
        where T : QDModuleSettingsAbstract<T>, new() => setup.Assets[QDModuleSettingsAbstract<T>.PATH] = () =>
    {
        // Made anew each time the factory is called; nothing is cached here.
        var asset = new T { ModuleInfo = new() { Id = id, Name = name, Version = SdkVersion }, LogColor = logColor };
        // Runs after the common fields are set, so a fill can read or replace them. A module
        // without fields of its own passes no fill, and the step is skipped.
        fill?.Invoke(asset);
        return asset;
    };
}
