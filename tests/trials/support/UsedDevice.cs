using System.Text.Json;
using Quenda.Core.QAMode;

namespace Cubevolley.Tests.Trials;

/// <summary>A device on which game and SDK have stored all they can: consent, an A/B test, an ad, two levels.</summary>
sealed class UsedDevice
{
    const string Token = "tester-token";

    const string RemoteEntries = """
        [
          { "id": "a", "type": "ABTEST", "name": "Cooldown", "status": "APPROVED", "params": { "AppOpenCoolDown": 10 } },
          { "id": "b", "type": "CONFIG", "name": "Revenue", "status": "APPROVED", "params": { "RevenueEventFrequency": 2 } }
        ]
        """;

    readonly bool isTesters;
    readonly Lazy<SavedGame> save;

    UsedDevice(bool isTesters) => (this.isTesters, save) = (isTesters, new(Use));

    public static UsedDevice Players { get; } = new(isTesters: false);

    /// <summary>In the QA mode.</summary>
    public static UsedDevice Testers { get; } = new(isTesters: true);

    public SavedGame Save => save.Value;

    /// <summary>Wins a level from that save and watches an ad. Gives the errors that were logged.</summary>
    public List<string> PlayLevel(SavedGame from)
    {
        using var game = from.Boot(Arrange);
        GetIn(game);
        if (Scene.Find<QDQAManualConfigScreen>() is { } choice)
        {
            // The QA mode has lost the tester's choice, and a new one holds from the next launch.
            game.Push(choice.submitButton);
            return [.. game.Errors, .. PlayLevel(SavedGame.Quit(game))];
        }

        return [.. game.FinishLevel().WatchAd().Errors];
    }

    public void Arrange(LaunchSetup setup)
    {
        setup.Settings.Country = "FR";
        setup.Settings.RemoteConfig = JsonSerializer.Deserialize<List<JsonElement>>(RemoteEntries)!;
        if (isTesters)
            (setup.Settings.InstalledApps, setup.Settings.QaTokens) = ([QDQAModeConsole.QD_QA_APP_ID], [Token]);
    }

    /// <summary>Types the token if the QA mode asks for it, which the scripted player cannot.</summary>
    Launch GetIn(Launch game)
    {
        if (game.Seconds(1).Engine.Input.KeyboardOwner is not null)
        {
            game.Feed(new InputEvent.Text(Token));
            game.Hit(Key.Enter);
        }

        return game.Seconds(1);
    }

    SavedGame Use()
    {
        using var game = Launch.Boot(setup: Arrange, save: isTesters ? ChooseEveryEntry : null);
        GetIn(game).FinishLevel().FinishLevel().WatchAd();
        EnergyManager.Instance.SpendEnergy();
        return SavedGame.Quit(game);
    }

    static void ChooseEveryEntry()
    {
        QDQAModePersistenceClient.SaveQAMode(QDQAMode.manual);
        QDQAModePersistenceClient.SaveAdsEnabled(true);
        QDQAModePersistenceClient.SaveEnabledVariables(RemoteEntries);
    }
}
