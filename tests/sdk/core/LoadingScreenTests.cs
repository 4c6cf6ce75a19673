/*
 * Follows the loading screen of the boot scene, index 0, from launch until it opens a level or
 * closes its panel. A test launches the app, may adjust the `QDLoadingScreen` it finds, and steps
 * time while watching `Scene.Index`. `Patient` stretches the screen's time limit to 10 seconds, so
 * that the SDK's progress can be observed before the limit cuts it off.
 */
using Quenda.Core;
using Quenda.Mediation;
using Quenda.Tools;

namespace Cubevolley.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    readonly SdkDevice device = new();

    public void Dispose() => device.Dispose();

    /// <summary>
    /// Without a saved level, 0, the first level opens; a saved 17 opens as 17. The country must
    /// make no difference.
    /// </summary>
    [Theory]
    [InlineData("US", 0, 1)]
    [InlineData("FR", 0, 1)]
    [InlineData("FR", 17, 17)]
    public void The_boot_opens_the_right_level_at_once_and_nothing_replaces_it(string country, int saved, int level)
    {
        device.Settings.Country = country;
        using var app = device.Launch(() => Preferences.SetInt("LEVELID", saved));
        app.StepUntil(() => Scene.Index != 0, withinSeconds: 0.5f);
        // The index alone would not reveal the same level being loaded twice, so an object from
        // the first load is kept and must still exist 15 seconds later.
        var opened = Scene.Find<UiEventSystem>();

        app.StepSeconds(15);
        Assert.Equal((level, true), (Scene.Index, opened.Exists()));
    }

    [Fact]
    public void The_boot_scene_s_level_manager_shows_no_level_text()
    {
        using var app = device.Launch();
        app.Step(2);
        Assert.Equal((0, 0), (Scene.Index, Scene.Find<Game.LevelManager>()!.levelNumber));
        Assert.DoesNotContain(Scene.FindAll<Label>(), label => label.Text.Contains("LEVEL"));
    }

    [Fact]
    public void A_screen_that_closes_in_the_first_frame_leaves_a_saved_level_alone()
    {
        using var app = device.Launch(() => Preferences.SetInt("LEVELID", 17));
        // No time at all is allowed, so the screen closes in its first frame and must already know
        // the saved level by then.
        Scene.Find<QDLoadingScreen>()!.MaxLoadingTime = 0;
        app.Step(2);
        Assert.Equal(17, Scene.Index);
    }

    [Fact]
    public void The_screen_closes_once_in_the_frame_in_which_the_SDK_completes()
    {
        using var app = device.Launch();
        // The longer limit leaves the SDK's completion as the reason for closing, and `ClosePanel`
        // keeps the boot scene open.
        var screen = Patient(LoadedAction.ClosePanel);
        app.StepUntil(() => QuendaSDK.IsInitialized);
        var seconds = GameTime.Now;
        Assert.False(screen.Owner.IsActive);

        app.StepSeconds(1);
        Assert.Equal(seconds, app.Events.Single(sent => sent.Id == "LoadingScreenCompleted").Value, 0.02f);
        Assert.Equal(0, Scene.Index);
    }

    [Theory]
    [InlineData(ProgressMode.LoadWithInit)]
    [InlineData(ProgressMode.LoadWithTime)]
    public void While_the_SDK_waits_the_bar_shows_progress_and_the_time_runs_out(ProgressMode mode)
    {
        // In this country the player is asked for consent. Nobody answers here, so the SDK stays
        // incomplete.
        device.Settings.Country = "FR";
        using var app = device.Launch();
        var screen = Patient();
        screen.ProgressMode = mode;
        app.StepSeconds(9);
        var modulesDone = QDCore.Instance.TotalSubModulesCompleted / QDCore.Instance.TotalSubModules;
        // The share of finished modules is kept well below 0.9, the 9 of 10 seconds that the time
        // mode shows, so the two modes cannot be mistaken for each other.
        Assert.InRange(modulesDone, 0.01f, 0.5f);
        Assert.Equal(mode == ProgressMode.LoadWithTime ? 0.9f : modulesDone, screen.ProgressBar!.Fill, 0.01f);

        // 9 + 1.1 seconds pass the limit of 10, which opens the level although the SDK is still
        // waiting.
        app.StepSeconds(1.1f);
        Assert.Equal(1, Scene.Index);
    }

    [Fact]
    public void The_bar_is_empty_while_the_core_knows_of_no_modules()
    {
        using var app = device.Launch();
        QDCore.Instance.SetManualInit();
        app.Step();
        // Zero of zero modules has to show as 0 and not as NaN.
        Assert.Equal(0, Scene.Find<QDLoadingScreen>()!.ProgressBar!.Fill);
    }

    [Fact]
    public void When_an_app_open_ad_is_due_the_screen_waits_for_it()
    {
        device.Settings.AdNetwork.LoadSeconds = 3;
        using var app = device.Launch();
        // The condition holds in a single frame, yet the screen goes on waiting through the 3
        // seconds the ad takes to load.
        QDMediation.AddAppOpenCondition(() => Scene.Index == 0 && GameTime.Frame == 1);
        app.StepSeconds(3);
        Assert.Equal(0, Scene.Index);
        app.StepUntil(() => Scene.Index == 1, withinSeconds: 2);
    }

    static QDLoadingScreen Patient(LoadedAction action = LoadedAction.LoadNextScene)
    {
        var screen = Scene.Find<QDLoadingScreen>()!;
        (screen.MaxLoadingTime, screen.ActionWhenLoaded) = (10, action);
        return screen;
    }
}
