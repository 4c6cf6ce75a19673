/*
 * Pictures the screens meant for testers: the token prompt, the choice of mode, the debug menu and
 * the log. The visits differ in how much is saved before launch: nothing, the token, or the token
 * and the manual mode. AsTester prepares the settings for them all, and the two windows are then
 * opened by an errand.
 */
using System.Text.Json;
using Quenda.Core.QAMode;
using Quenda.Tools.Debugging;

namespace Cubevolley.Tools;

public static partial class Visits
{
    /// <summary>
    /// Saved as the tester's token and also listed in the settings by AsTester; the two must stay
    /// equal.
    /// </summary>
    const string QaToken = "gallery";

    static Visit[] QaScreens() =>
    [
        new(Popup<QDQAPasskeyScreen>("qa-token")) { Arrange = AsTester },
        new(Popup<QDQAManualConfigScreen>("qa-choice"))
        {
            Arrange = AsTester,
            Save = () => QDQAModePersistenceClient.SaveApiToken(QaToken),
        },
        QaWindow(Popup<QDDebugConsoleBuilder>("qa-debug", debug => debug.container), debug => debug.ToggleDebugMenu()),
        QaWindow(Popup<LogWindow>("qa-log", log => log.Window), debug => debug.ToggleLogsUI()),
    ];

    static Visit QaWindow(Subject window, Action<QDDebugConsoleBuilder> open) => new(window)
    {
        Arrange = AsTester,
        Save = () =>
        {
            QDQAModePersistenceClient.SaveApiToken(QaToken);
            QDQAModePersistenceClient.SaveQAMode(QDQAMode.manual);
        },
        Errand = game =>
        {
            // The level must be open first, since the console builder is looked up in the scene
            // and used without a null check.
            game.OpenLevel();
            open(Scene.Find<QDDebugConsoleBuilder>()!);
        },
    };

    static void AsTester(LaunchSetup setup)
    {
        (setup.Settings.InstalledApps, setup.Settings.QaTokens) = ([QDQAModeConsole.QD_QA_APP_ID], [QaToken]);
        // Two entries share one test name with different cohorts, and the third is a configuration
        // tied to a device.
        setup.Settings.RemoteConfig =
        [
            JsonSerializer.SerializeToElement(new { id = "a", type = "ABTEST", name = "Cooldown", cohort_name = "Control" }),
            JsonSerializer.SerializeToElement(new { id = "b", type = "ABTEST", name = "Cooldown", cohort_name = "Patient" }),
            JsonSerializer.SerializeToElement(new { id = "c", type = "CONFIG", name = "Sandbox", device_id = "lab-phone" }),
        ];
    }
}
