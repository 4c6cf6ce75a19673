using System.Globalization;
using System.Text;

namespace Cubevolley.Tests.Trials;

/// <summary>Turkish has its own i, German a decimal comma, and Arabic another calendar, minus sign and decimal mark.</summary>
public sealed class CultureTrial : IDisposable
{
    const string Home = "en-US";

    static readonly int LevelsALaunch = Trial.Size(1, 12);
    static readonly Lazy<string[]> AtHome = new(() => Play(Home, Home, Home));

    readonly CultureInfo original = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = original;

    [Theory]
    [InlineData("tr-TR", "tr-TR", "tr-TR")]
    [InlineData("de-DE", "de-DE", "de-DE")]
    [InlineData("ar-SA", "ar-SA", "ar-SA")]
    [InlineData("de-DE", "ar-SA", "tr-TR")]
    [InlineData("ar-SA", Home, "de-DE")]
    [InlineData("tr-TR", Home, "ar-SA")]
    public void The_same_play_shows_saves_and_reports_the_same(string first, string second, string third) =>
        Assert.Equal(AtHome.Value, Play(first, second, third));

    /// <summary>One launch in each culture, some minutes apart. Gives what each showed, stored and told the services.</summary>
    static string[] Play(params string[] cultures)
    {
        var (save, clock) = (new SavedGame([]), new SteppedClock());
        List<string> record = [];
        foreach (var culture in cultures)
        {
            CultureInfo.CurrentCulture = new(culture);
            clock.Advance(TimeSpan.FromMinutes(10));
            using var game = save.Boot(setup => (setup.Clock, setup.Settings.Country) = (clock, "IT")).UntilLevel().WatchAd();
            record.Add($"{EnergyManager.Instance.energy} energy, {EnergyManager.Instance.timePassed} s into its recovery");
            EnergyManager.Instance.SpendEnergy();
            for (var level = 0; level < LevelsALaunch; level++)
                record.AddRange(TextsShownInLevel(game));

            save = SavedGame.Quit(game);
            record.AddRange([.. game.Errors, .. LinesOf(save, SavedGame.PreferencesFile), .. LinesOf(save, "services.jsonl").Order(StringComparer.Ordinal)]);
            save = save.With("services.jsonl", null);
        }

        return [.. record];
    }

    /// <summary>A decimal comma is the player's own; any other difference is a fault.</summary>
    static IEnumerable<string> TextsShownInLevel(Launch game)
    {
        var (control, texts) = (game.Control, new SortedSet<string>(StringComparer.Ordinal));
        game.PlayUntil(() =>
        {
            if (GameTime.Frame % 30 == 0)
                texts.UnionWith(Scene.FindAll<Label>().Select(label => label.Text.Replace(',', '.')));
            return control.IsGone;
        });
        return texts;
    }

    /// <summary>Without the game's own dates, which are stored as the device writes them.</summary>
    static IEnumerable<string> LinesOf(SavedGame save, string file) =>
        Encoding.UTF8.GetString(save.Files[file]).Split('\n').Where(line => !line.Contains("DateTime\":"));
}
