/*
 * Starts the whole SDK on a simulated device and checks the state its core keeps: module
 * completion, session and day counters, removed ads, play time, the event system and the log file.
 * Apart from the log saver's test, which needs only a bare `Sandbox`, a test launches the app from
 * `device`, steps simulated time and then reads `QuendaSDK`, the scene or the recorded events.
 * What one launch stores on the device is there for the next, so tests about persistence dispose a
 * launch before they start another.
 */
using Quenda.Core;
using Quenda.Core.Modules;
using Quenda.Tools.Debugging;

namespace Cubevolley.Tests;

public sealed class CoreTests : IDisposable
{
    readonly SdkDevice device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void With_no_settings_the_whole_tree_comes_up_and_says_so_once()
    {
        using var app = device.Launch();
        app.StepSeconds(3);

        var modules = Scene.FindAll<QDModule>();
        Assert.True(QuendaSDK.IsInitialized);
        // The core is a `QDModule` too but not one of its own submodules, hence one less than the
        // scene holds.
        Assert.Equal(modules.Count - 1, QDCore.Instance.TotalSubModulesCompleted);
        // `Single` fails on a second event as well as on none, which is the "once" of the test's
        // name.
        Assert.Equal(
            modules.ToDictionary(module => module.ModuleInfo.Id, object? (module) => module.ModuleInfo.Version + ":True"),
            app.Events.Single(sent => sent.Id == "SDKLoadComplete").Fields);
        Assert.DoesNotContain(app.Lines, line => line.Kind >= LogKind.Error);
        Assert.All(["backOffice", "geolocation", "connectivity"], builtIn => Assert.NotEmpty(app.Calls(builtIn)));
    }

    [Fact]
    public void Sessions_and_days_are_counted_over_launches_and_the_hardware_is_reported_once()
    {
        (int Session, bool First, int SinceFirst, int SinceLast, bool Hardware) LaunchAfter(double days)
        {
            device.Clock.Advance(TimeSpan.FromDays(days));
            using var app = device.Launch().UntilConsentEnds();
            return (QuendaSDK.CurrentSessionNumber, QuendaSDK.IsFirstConnection, QuendaSDK.DaysSinceFirstCo,
                QuendaSDK.DaysSinceLastCo, app.EventIds.Contains("HardwareInfo"));
        }

        Assert.Equal((1, true, 0, 0, true), LaunchAfter(0));
        // Whole elapsed days count, not calendar dates: 1.5 days give 1 and 1. A further 0.75
        // makes 2.25 since the first launch and 0.75 since the last, so 2 and 0, although the date
        // has changed again.
        Assert.Equal((2, false, 1, 1, false), LaunchAfter(1.5));
        Assert.Equal((3, false, 2, 0, false), LaunchAfter(0.75));
        Assert.Contains("\"dateFirstCo\": \"01/15/2030 10:00:00\"", File.ReadAllText(device.Folder.File("preferences.json")));
    }

    [Fact]
    public void Removed_ads_stay_removed_until_they_are_restored()
    {
        // The launch ends with this statement, so the next one can know of the removal only from
        // what was stored.
        using (device.Launch())
            QuendaSDK.RemoveAds(QDAdType.Banner);

        using var app = device.Launch();
        var heard = "";
        QuendaSDK.Callbacks.OnAdsRemoved += () => heard += "-";
        QuendaSDK.Callbacks.OnAdsRestored += () => heard += "+";
        Assert.Equal([QDAdType.Banner], Enum.GetValues<QDAdType>().Where(QuendaSDK.IsNoAd));

        QuendaSDK.RemoveAds();
        // Without an argument the removal covers every ad type, and each type has its own stored
        // key.
        Assert.All(Enum.GetNames<QDAdType>(), name => Assert.True(Preferences.Has("no_ads" + name)));
        QuendaSDK.RestoreAds();
        Assert.DoesNotContain(Enum.GetValues<QDAdType>(), QuendaSDK.IsNoAd);
        // One sign each: a callback comes once per call, not once per ad type.
        Assert.Equal("-+", heard);
    }

    [Fact]
    public void The_remote_switch_removes_every_ad_for_the_session_only()
    {
        using var app = device.Serving("'QDNoAds': 1").Launch().UntilConsentEnds();
        // The ads are off while no key is stored, so nothing carries the removal into a later
        // launch.
        Assert.All(Enum.GetValues<QDAdType>(), type => Assert.True(QuendaSDK.IsNoAd(type) && !Preferences.Has("no_ads" + type)));
    }

    [Fact]
    public void Asking_whether_ads_are_removed_takes_no_memory()
    {
        using var app = device.Launch();
        QuendaSDK.RemoveAds();
        // A first call outside the measurement takes the one-time costs, such as JIT compilation.
        QuendaSDK.IsNoAd(QDAdType.Rewarded);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10_000; i++)
            QuendaSDK.IsNoAd(QDAdType.Rewarded);
        // This allows one byte per call on average. Even the smallest object per call would exceed
        // it many times over.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000);
    }

    /// <summary>
    /// 100.5 + 12.1 + 3 = 115.6 is reported as 116, without the 25 seconds out of focus. Text that
    /// is no number, and NaN, which would swallow every later addition, count as zero: 15.1 gives
    /// 15.
    /// </summary>
    [Theory]
    [InlineData("100.5", 116)]
    [InlineData("a while", 15)]
    [InlineData("NaN", 15)]
    public void Play_time_adds_up_without_the_time_spent_in_another_window(string stored, int total)
    {
        using var app = device.Launch(() => Preferences.SetString("qd_total_playtime", stored));
        app.StepSeconds(12.1f);
        app.Engine.SetFocused(false);
        app.StepSeconds(25);
        app.Engine.SetFocused(true);
        app.StepSeconds(3);
        Assert.Equal(total, QDPlaytimeMeasurement.Instance.GetTotalPlaytime());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_core_leaves_exactly_one_event_system(int count)
    {
        using var app = device.Launch();
        // With the launch's own event system gone, `count` is the exact number the core meets: at
        // 0 it has to add one, at 3 it has to drop two.
        Scene.Find<UiEventSystem>()!.Owner.DestroyNow();
        for (var i = 0; i < count; i++)
            Scene.Add(UiEventSystem.Build());
        app.Step();
        Assert.Single(Scene.FindAll<PointerInputModule>());
    }

    [Fact]
    public void The_log_saver_stamps_each_line_while_it_is_enabled_and_gives_up_on_a_bad_disk()
    {
        using var host = new Sandbox();
        var (saver, path) = (Scene.Create("Saver").Add<EngineLogSaver>(), host.Folder.File("logger.log"));
        host.StepSeconds(75.5f);
        Log.Warning("x");
        saver.Enabled = false;
        Log.Warning("unheard");
        // 75.5 seconds read as minutes, seconds and milliseconds. The file's first line is
        // skipped, and the warning logged while the saver was disabled is absent.
        Assert.Equal(["01:15:500\t[Warning] x"], File.ReadAllLines(path)[1..]);

        File.Delete(path);
        // A directory in the file's place makes writing fail. The error is itself a log line, so a
        // saver that kept trying would add more than the one allowed below.
        Directory.CreateDirectory(path);
        saver.Enabled = true;
        Log.Info("nowhere to go");
        Assert.Single(host.Lines, line => line.Kind == LogKind.Error);
    }
}
