using System.Text.Json;
using Cubevolley.StandIns;
using Quenda.Core;
using Quenda.Mediation;
using Quenda.UserConsent.GDPR.CustomGDPR;

namespace Cubevolley.Tests;

/// <summary>The whole SDK on its stand-ins, in a scene that holds nothing else. An error in the log fails the test.</summary>
sealed class AdsLaunch : HeadlessHost
{
    readonly TempFolder? ownFolder;

    /// <param name="remote">What the back office serves, each as key=value.</param>
    /// <param name="folder">The data folder of an earlier launch to go on from.</param>
    public AdsLaunch(
        Action<LaunchSetup>? arrange = null, string[]? remote = null, TempFolder? folder = null, Action? beforeBoot = null)
        : this(folder ?? new TempFolder(), ownsFolder: folder is null, arrange, remote ?? [], beforeBoot) { }

    AdsLaunch(TempFolder folder, bool ownsFolder, Action<LaunchSetup>? arrange, string[] remote, Action? beforeBoot)
        : base(Arranged(folder, arrange, remote), beforeBoot) => ownFolder = ownsFolder ? folder : null;

    public bool ExpectsErrors { get; set; }

    /// <summary>The ad network reads these at every call, so a test can change its mood midway.</summary>
    public AdNetworkSettings Network => Engine.Setup.Settings.AdNetwork;

    public FullScreenAd? Ad => Scene.Find<FullScreenAd>();

    public static JsonElement ConfigEntry(params string[] values) => JsonSerializer.SerializeToElement(new
    {
        id = "1",
        name = "test",
        type = "CONFIG",
        @params = values.Select(value => value.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]),
    });

    public static SceneObject SdkAlone()
    {
        var scene = new SceneObject("SDK alone");
        scene.AddChild(SdkObjects.Build());
        return scene;
    }

    /// <summary>Long enough for every service to start and every first load to be answered.</summary>
    public AdsLaunch Started()
    {
        StepSeconds(2);
        return this;
    }

    /// <summary>Answers the consent popup switch by switch.</summary>
    public void Answer(bool personalAds, bool analytics)
    {
        StepUntil(() => Scene.Find<QDGdprDisplaySimpleWithSettings>() is not null);
        var popup = Scene.Find<QDGdprDisplaySimpleWithSettings>()!;
        StepSeconds(1);
        Tap(popup.SettingsButton);
        StepSeconds(1);
        (popup.acceptTargetedAdvertising.IsOn, popup.acceptAnalytics.IsOn) = (personalAds, analytics);
        popup.isAboveAgeLimit.IsOn = true;
        Tap(popup.confirmChoicesButton);
    }

    /// <returns>What the caller's callback heard.</returns>
    public List<bool> Watch(bool toTheEnd = true, QDAdType type = QDAdType.Rewarded)
    {
        List<bool> heard = [];
        StepUntil(() => QDMediationManager.Instance.IsAdReady(type));
        if (type == QDAdType.Rewarded)
            QDMediation.ShowRewarded(heard.Add, "Offer");
        else
            QDMediation.ShowInterstitial(heard.Add, "Break");
        this.FinishAd(toTheEnd);
        return heard;
    }

    public override void Dispose()
    {
        using (ownFolder)
            base.Dispose();
        if (!ExpectsErrors)
            Assert.DoesNotContain(Lines, line => line.Kind == LogKind.Error);
    }

    static LaunchSetup Arranged(TempFolder folder, Action<LaunchSetup>? arrange, string[] remote)
    {
        var setup = new LaunchSetup { DataFolder = folder.Path };
        setup.Settings = new() { Country = "JP", RemoteConfig = [ConfigEntry(remote)] };
        LocalServices.Install(setup);
        SdkAssets.Install(setup);
        setup.Scenes = [SdkAlone];
        arrange?.Invoke(setup);
        return setup;
    }
}

static class AdWatching
{
    /// <summary>Sits through the ad that is on screen, or closes it a moment before its end.</summary>
    public static void FinishAd(this HeadlessHost launch, bool toTheEnd)
    {
        var ad = Assert.Single(Scene.FindAll<FullScreenAd>());
        launch.StepSeconds(FullScreenAd.Seconds + (toTheEnd ? 0.1f : -0.2f));
        launch.Tap(toTheEnd ? ad.EndButton : ad.CloseButton);
        launch.Step();
        Assert.False(ad.Exists());
    }
}
