using System.Text;
using System.Text.Json.Nodes;
using Quenda.UserConsent.GDPR;
using Xunit.Abstractions;

namespace Cubevolley.Tests.Trials;

/// <summary>At full size each key and file is damaged in turn; otherwise all of them at once.</summary>
public sealed class DamageTrial(ITestOutputHelper output)
{
    /// <summary>Nothing is skipped in these: no launch reads them, or any value will do.</summary>
    static readonly string[] Unread =
    [
        SaveKeys.CanUseFreeEnergyInt, "playtime", "nbInterstitial", "qd_fb_impression_event0", "local_attribution_network",
        "services.jsonl", "qd_qa_mode_remoteConfig.json",
    ];

    /// <summary>Revenue totals, which may be below zero or very large: a network may report an impression at any amount.</summary>
    static readonly string[] AnyNumber = ["qd_ltv", "qd_ltv_ad_impression", "FBStoredRevenue"];

    static readonly string[] PlainlyWrongValues = ["in the wrong section", "of the wrong type", "negative", "huge"];
    static readonly string[] PlainlyWrongFiles = ["empty", "truncated", "binary", "a list", "null", "broken escape"];

    public static TheoryData<string> ValueDamages => [.. Damage.OfValues.Keys];

    public static TheoryData<string> FileDamages => [.. Damage.OfFiles.Keys];

    [Theory]
    [MemberData(nameof(ValueDamages))]
    public void A_damaged_value_is_named_and_the_game_plays(string damage) => InTurn(KeysOf, (device, keys) =>
    {
        var preferences = PreferencesOf(device.Save);
        foreach (var (section, key) in keys.Select(key => (SectionOf(key, preferences), key)))
        {
            var (newSection, value) = Damage.OfValues[damage](section, preferences[section]![key]!.DeepClone());
            preferences[section]!.AsObject().Remove(key);
            if (value is not null)
                preferences[newSection]![key] = value;
        }

        var save = device.Save.With(SavedGame.PreferencesFile, Encoding.UTF8.GetBytes(preferences.ToJsonString()));

        // The consent is read only if the save says that it was asked for.
        var read = keys.Where(key => keys.Length == 1 || key != QDGDPRManager.PP_GDPR_CONSENT)
            .Except(damage is "negative" or "huge" ? AnyNumber : []);
        AssertPlays(device, save, named: PlainlyWrongValues.Contains(damage) ? read : []);
    });

    [Theory]
    [MemberData(nameof(FileDamages))]
    public void A_damaged_file_is_named_and_the_game_plays(string damage) => InTurn(save => save.Files.Keys, (device, files) =>
    {
        var save = files.Aggregate(device.Save, (rest, file) => rest.With(file, Damage.OfFiles[damage](rest.Files[file])));

        // The backup is read only when the save itself is not to be had, and a key only for the credentials that it guards.
        var read = files.Where(file => files is not ["preferences.backup.json"] && !file.StartsWith("credentials"));
        AssertPlays(device, save, named: PlainlyWrongFiles.Contains(damage) ? read : []);
    });

    static JsonObject PreferencesOf(SavedGame save) => JsonNode.Parse(save.Files[SavedGame.PreferencesFile])!.AsObject();

    static IEnumerable<string> KeysOf(SavedGame save) =>
        PreferencesOf(save).SelectMany(section => section.Value!.AsObject()).Select(entry => entry.Key);

    static string SectionOf(string key, JsonObject preferences) =>
        preferences.First(section => section.Value![key] is not null).Key;

    static void AssertPlays(UsedDevice device, SavedGame save, IEnumerable<string> named)
    {
        var errors = device.PlayLevel(save);
        Assert.Empty(named.Except(Unread).Where(name => !errors.Exists(error => error.Contains(name))).ToList());
        Assert.DoesNotContain(errors, error => error.Contains("An exception was raised") || error.Contains("cannot be stored"));
        Assert.True(errors.CountBy(error => error).All(said => said.Value < 10), "The log is flooded.");
    }

    /// <summary>All that a player's device stores, and then what only a tester's does.</summary>
    void InTurn(Func<SavedGame, IEnumerable<string>> partsOf, Action<UsedDevice, string[]> trial)
    {
        string[] players = [.. partsOf(UsedDevice.Players.Save)];
        string[] testers = [.. partsOf(UsedDevice.Testers.Save).Except(players)];
        output.WriteLine(string.Join(' ', [.. players, .. testers]));
        Assert.All(Turns(players), parts => trial(UsedDevice.Players, parts));
        Assert.All(Turns(testers), parts => trial(UsedDevice.Testers, parts));

        static string[][] Turns(string[] parts) => Trial.IsFull ? [.. parts.Chunk(1), parts] : [parts];
    }
}
