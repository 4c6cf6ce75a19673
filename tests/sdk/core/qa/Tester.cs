using Quenda.Core.QAMode;

namespace Cubevolley.Tests;

/// <summary>
/// A device set up by the example settings, and what a tester does on it, all through the pointer and the keyboard.
/// </summary>
static class Tester
{
    public const string Token = "example-tester-token";

    public static QDQAModeConsole Console => Scene.Find<QDQAModeConsole>()!;

    public static QDQAManualConfigScreen Choice => Console.manualConfigScreen;

    public static QDQAModeFloatingMenu Menu => Console.floatingMenu;

    public static SdkDevice NewDevice()
    {
        var example = SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, "qa-settings.example.json"));
        var device = new SdkDevice();
        (device.Settings.InstalledApps, device.Settings.QaTokens) = (example.InstalledApps, example.QaTokens);
        device.Settings.RemoteConfig = example.RemoteConfig;
        return device;
    }

    /// <summary>Gives the device after a first session in which these rows were chosen.</summary>
    public static SdkDevice Choosing(this SdkDevice device, params string[] rows)
    {
        using var launch = device.Launch().Settled().Enter(Token).Flip(rows);
        launch.Tap(Choice.submitButton);
        Assert.True(Choice.restartInfoView.IsActiveInScene);
        return device;
    }

    /// <summary>Waits until any verification is over and all has come to rest.</summary>
    public static SdkLaunch Settled(this SdkLaunch launch)
    {
        launch.Step();
        launch.StepUntilAnswered(() => !Console.loadingPopup.IsActive);
        launch.StepSeconds(0.5f);
        return launch;
    }

    public static SdkLaunch Enter(this SdkLaunch launch, string token)
    {
        Console.passkeyScreen.keyField.Text = "";
        launch.Feed(new InputEvent.Text(token));
        launch.Tap(Console.passkeyScreen.submitButton);
        return launch.Settled();
    }

    public static SdkLaunch Push(this SdkLaunch launch, params Component[] elements)
    {
        foreach (var element in elements)
        {
            launch.Tap(element);
            launch.StepSeconds(0.3f);
        }

        return launch;
    }

    public static SdkLaunch GoHome(this SdkLaunch launch) => launch.Push(Menu.expandCollapseHandle, Menu.homeHandle);

    /// <summary>Scrolls each row to the middle with the wheel, and taps its switch. Rows of one title are all flipped.</summary>
    public static SdkLaunch Flip(this SdkLaunch launch, params string[] rows)
    {
        foreach (var toggle in rows.SelectMany(Rows).Select(row => row.toggle))
        {
            launch.MoveTo(Screen.Center);
            launch.Feed(new InputEvent.Wheel((toggle.Position.Y - Screen.Center.Y) / 130));
            launch.Tap(toggle);
        }

        return launch;
    }

    public static QDQAModeRCVariableView Row(string title) => Rows(title).Single();

    /// <summary>In the order of the screen.</summary>
    public static IEnumerable<QDQAModeRCVariableView> Rows(string title) =>
        Scene.FindAll<QDQAModeRCVariableView>().Where(row => row.titleText.Text == title);

    public static IEnumerable<string> Selected() =>
        Scene.FindAll<QDQAModeRCVariableView>().Where(row => row.toggle.IsOn).Select(row => row.titleText.Text);

    public static IEnumerable<string> FilesHolding(this SdkDevice device, string text) => Directory
        .GetFiles(device.Folder.Path, "*", SearchOption.AllDirectories)
        .Where(file => File.ReadAllText(file).Contains(text)).Select(Path.GetFileName)!;
}
