using System.Text;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Cubevolley.Tests.Trials;

/// <summary>At full size each key and file is damaged in turn; otherwise all of them at once.</summary>
public sealed class DamageTrial(ITestOutputHelper output)
{
    const string Backup = "preferences.backup.json";

    /// <summary>Written for others to read, or only asked whether they are there. Damage to them changes nothing.</summary>
    static readonly string[] Unread =
    [
        SaveKeys.CanUseFreeEnergyInt, "playtime", "qd_fb_impression_event0", "services.jsonl",
    ];

    static readonly string[] PlainlyWrongValues = ["in the wrong section", "of the wrong type", "negative", "huge"];
    static readonly string[] PlainlyWrongFiles = ["empty", "truncated", "binary", "a list", "null", "broken escape"];

    /// <summary>A folder with all that the game and the SDK ever store: consent, an A/B test, an ad, energy, a few levels.</summary>
    static readonly Lazy<SavedGame> Played = new(() =>
    {
        using var game = new SavedGame([]).Boot(Arrange).FinishLevel().FinishLevel().WatchAd();
        EnergyManager.Instance.SpendEnergy();
        return SavedGame.Quit(game);
    });

    public static TheoryData<string> ValueDamages => [.. Damage.OfValues.Keys];

    public static TheoryData<string> FileDamages => [.. Damage.OfFiles.Keys];

    [Theory]
    [MemberData(nameof(ValueDamages))]
    public void A_damaged_value_is_named_and_the_game_plays(string damage)
    {
        JsonObject Read() => JsonNode.Parse(Played.Value.Files[SavedGame.PreferencesFile])!.AsObject();
        var stored = Read().SelectMany(section => section.Value!.AsObject(), (section, entry) => (Section: section.Key, entry.Key));
        Assert.All(InTurn(stored), victims =>
        {
            var preferences = Read();
            foreach (var (section, key) in victims)
            {
                var (newSection, value) = Damage.OfValues[damage](section, preferences[section]![key]!.DeepClone());
                preferences[section]!.AsObject().Remove(key);
                if (value is not null)
                    preferences[newSection]![key] = value;
            }

            var save = Played.Value.With(SavedGame.PreferencesFile, Encoding.UTF8.GetBytes(preferences.ToJsonString()));
            AssertPlays(save, named: PlainlyWrongValues.Contains(damage) ? victims.Select(victim => victim.Key) : []);
        });
    }

    [Theory]
    [MemberData(nameof(FileDamages))]
    public void A_damaged_file_is_named_and_the_game_plays(string damage) => Assert.All(InTurn(Played.Value.Files), victims =>
    {
        var save = victims.Aggregate(Played.Value, (rest, file) => rest.With(file.Key, Damage.OfFiles[damage](file.Value)));

        // The backup is read only when the save itself is not to be had.
        var read = victims.Select(file => file.Key).Where(name => name != Backup || victims.Length > 1);
        AssertPlays(save, named: PlainlyWrongFiles.Contains(damage) ? read : []);
    });

    static void Arrange(LaunchSetup setup)
    {
        setup.Settings = SettingsFile.Parse("""
            {
              "country": "FR",
              "remoteConfig": [
                { "id": "a", "type": "ABTEST", "name": "Cooldown", "status": "APPROVED", "params": { "AppOpenCoolDown": 10 } },
                { "id": "b", "type": "CONFIG", "name": "Revenue", "status": "APPROVED", "params": { "RevenueEventFrequency": 2 } }
              ]
            }
            """);
    }

    IEnumerable<T[]> InTurn<T>(IEnumerable<T> victims)
    {
        T[] all = [.. victims];
        output.WriteLine($"{all.Length} are damaged.");
        return Trial.IsFull ? [.. all.Chunk(1), all] : [all];
    }

    static void AssertPlays(SavedGame save, IEnumerable<string> named)
    {
        using var game = save.Boot(Arrange).UntilLevel().WatchAd().FinishLevel();
        var errors = game.Errors.ToList();
        Assert.Empty(named.Except(Unread).Where(name => !errors.Exists(error => error.Contains(name))).ToList());
        Assert.DoesNotContain(errors, error => error.Contains("exception", StringComparison.OrdinalIgnoreCase));
        Assert.True(errors.Count < 100, "The log is flooded.");
    }
}
