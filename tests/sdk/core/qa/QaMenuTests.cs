/*
 * Plays a tester's session through the pointer and checks the floating menu, the ads switch, the
 * shared log, the pager and the debug console. The menu tests let Choosing run a whole session
 * that enters the token and submits, then inspect the menu in a later launch on the same device.
 * Whatever that first session must see has to be in the device settings before Choosing. The
 * console test needs no device and wires the console to a bare label.
 */
using System.Text.Json;
using Quenda.Core.QAMode;
using Quenda.Mediation;
using Quenda.Tools.Debugging;
using static Cubevolley.Tests.Tester;

namespace Cubevolley.Tests;

public sealed class QaMenuTests
{
    [Fact]
    public void A_drag_moves_the_menu_without_clicking_and_it_stays_on_screen_as_it_opens()
    {
        using var device = NewDevice().Choosing();
        using var launch = device.Launch().Settled();
        var menu = Menu.Owner.Get<UiRect>();
        var collapsed = menu.Size;

        launch.Drag(menu.ScreenCenter, new(-300, -300));
        launch.StepSeconds(0.3f);
        // The unchanged size shows that the drag was not taken for a click. The centre shows the
        // menu held 40 from both edges: a 100 by 60 menu would rest at (90, 70).
        Assert.Equal((collapsed, new Vector2(40) + collapsed / 2), (menu.Size, menu.ScreenCenter));

        launch.Push(Menu.expandCollapseHandle);
        Assert.Equal(40, menu.ScreenCenter.Y - menu.Height / 2, 0.1f);
        launch.Push(Menu.homeHandle);
        Assert.True(Choice.IsRunning && !Menu.IsRunning);
    }

    [Fact]
    public void Ads_switched_off_stay_off_over_a_restart_and_come_back_when_switched_on()
    {
        using var device = NewDevice().Choosing();
        using (var first = device.Launch().Settled())
        {
            // Waiting for a loaded ad first makes sure that the missing ad below is due to the
            // switch and not to a slow load.
            first.StepUntil(() => QDMediation.IsRewardedReady);
            first.Push(Menu.expandCollapseHandle, Menu.adsHandle);
            QDMediation.ShowRewarded(null, "Test");
            first.StepSeconds(1);
            Assert.Null(Scene.Find<StandIns.FullScreenAd>());
        }

        using var launch = device.Launch().Settled();
        launch.StepSeconds(5);
        Assert.Equal((false, "ads"), (QDMediation.IsRewardedReady, Menu.adsToggle.adsText.Text));
        launch.Push(Menu.expandCollapseHandle, Menu.adsHandle).StepUntil(() => QDMediation.IsRewardedReady, withinSeconds: 5);
        QDMediation.ShowRewarded(null, "Test");
        launch.Popup<StandIns.FullScreenAd>();
    }

    [Fact]
    public void The_shared_log_holds_what_the_window_shows_and_never_the_token()
    {
        using var device = NewDevice();
        // The token doubles as the device_id of this row, so a config logged as it stands would
        // give it away.
        device.Settings.RemoteConfig.Add(
            JsonElement.Parse($$"""{"id": "own", "type": "CONFIG", "name": "Mine", "device_id": "{{Token}}"}"""));
        using var launch = device.Choosing("Mine").Launch().Settled().Push(Menu.expandCollapseHandle, Menu.logsHandle);
        var log = Tester.Console.debugLogManager;
        Log.Warning("Look here");
        launch.Step();
        Assert.EndsWith("<color=yellow>Look here</color>", log.Lines.Text);

        launch.Push(log.Window.Subtree().Single(part => part.Name == "Share").Get<Button>());
        var shared = File.ReadAllText(device.Folder.File("qd_logs.txt"));
        Assert.Contains("[Warning] Look here", shared);
        // The row must be in the file, or the missing token would prove nothing.
        Assert.Contains("\"name\":\"Mine\"", shared);
        Assert.DoesNotContain(Token, shared);
        Assert.False(launch.HasLogged(Token));
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == QDQAModeConsole.SharedLogFilePath);
    }

    [Fact]
    public void The_pager_wraps_both_ways_and_each_panel_shows_the_live_state()
    {
        using var device = NewDevice().Choosing("Patient");
        using var launch = device.Launch().Settled().Push(Menu.expandCollapseHandle, Menu.debugHandle);
        var pager = Menu.debugConsoleBuilder;
        launch.StepSeconds(3);

        // One step back and one forward return to the panel that was open at first, so the second
        // row checks that panel and the first row the one reached by wrapping.
        foreach (var (button, line) in (IEnumerable<(Button, string)>)[
            (pager.previousButton, "Reported cohort=cooldown-b"), (pager.nextButton, "AppOpenCoolDown=120"),
            (pager.nextButton, "Core=ready"), (pager.nextButton, "Rewarded: local-rewarded=ready")])
        {
            launch.Push(button);
            Assert.Single(pager.menuButtons.Children, panel => panel.IsActive);
            Assert.Contains(
                line, Scene.FindAll<QDQAModeRCParamView>().Select(view => $"{view.nameText.Text}={view.valueText.Text}"));
        }

        launch.Push(pager.uiToggleButton);
        Assert.False(pager.container.IsActive);
    }

    [Fact]
    public void The_console_drops_repeats_hears_other_threads_and_does_not_grow_without_end()
    {
        using var box = new Sandbox();
        var (console, text, book) = (QDDebugConsole.Instance, new Label(), Log.Book);
        console._text = text;
        console.Init();

        Log.Info("same");
        Log.Info("same");
        var other = new Thread(() => book.Write(LogKind.Error, "afar"));
        other.Start();
        other.Join();
        // Join guarantees that the write is over, yet the text lacks it: a line from another
        // thread waits for the next step.
        Assert.Equal("same\n", text.Text);
        box.Step();
        Assert.Equal("same\n<color=red>afar</color>\n", text.Text);

        for (var line = 0; line < 3000; line++)
            Log.Info($"line {line}");
        Assert.InRange(text.Text.Length, 15_000, QDDebugConsole.MaxLogSize);
        // The match starts at a whole line, so old text is cut at a line break, and the newest
        // line is kept.
        Assert.Matches(@"(?s)^line \d+\n.*line 2999\n$", text.Text);
    }
}
