/*
 * Checks that the device's culture changes neither what the game shows and stores nor what it
 * reports. Play strings three launches together on one save and one clock, each under its own
 * culture, and returns everything observed as lines, which must equal those of three launches at
 * home. A second test follows a single energy wait across a quit and a restart. The culture is set
 * before each launch, so that both loading and saving happen under it.
 */
using System.Globalization;
using System.Text;

namespace Cubevolley.Tests.Trials;

/// <summary>Turkish has its own i, German a decimal comma, and Arabic another calendar, minus sign and decimal mark.</summary>
public sealed class CultureTrial : IDisposable
{
    const string Home = "en-US";
    const string Journal = "services.jsonl";

    static readonly int LevelsALaunch = Trial.Size(1, 12);
    /// <summary>
    /// The reference is played once, when first needed, and shared by all cases.
    /// </summary>
    static readonly Lazy<string[]> AtHome = new(() => Play(Home, Home, Home));

    /// <summary>
    /// Taken before the test changes the culture, and put back by Dispose so that later tests don't
    /// inherit the last one.
    /// </summary>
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

    /// <summary>These dates are stored in the device's own form, which another culture may misread or not read at all.</summary>
    [Theory]
    [InlineData("tr-TR", "tr-TR")]
    [InlineData("ar-SA", "ar-SA")]
    [InlineData("de-DE", "ar-SA")]
    [InlineData("ar-SA", "tr-TR")]
    [InlineData("de-DE", Home)]
    [InlineData("th-TH", "de-DE")]
    public void A_wait_for_energy_goes_on_and_no_change_of_culture_makes_it_longer_than_a_whole_one(string first, string second)
    {
        CultureInfo.CurrentCulture = new(first);
        using var game = Launch.Level();
        game.Clock.Advance(TimeSpan.FromDays(24));
        EnergyManager.Instance.SpendEnergy();
        var used = UIManager.Instance.freeEnergyUsedDateTime = WallClock.Now;
        var save = SavedGame.Quit(game);

        CultureInfo.CurrentCulture = new(second);
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        // The first game's clock carries on, so exactly the ten minutes added above lie between
        // the two launches.
        using var again = save.Boot(setup => setup.Clock = game.Clock);
        again.UntilLevel().Step();
        Assert.True(UIManager.Instance.freeEnergyUsedDateTime <= WallClock.Now);
        // In one culture the range closes to exactly 600 seconds. Across two the date may be
        // misread, so anything from 0 to 600 passes, but never a negative time, which would
        // lengthen the wait.
        Assert.InRange(EnergyManager.Instance.timePassed, first == second ? 600 : 0, 600);
        if (first == second)
            Assert.Equal(used, UIManager.Instance.freeEnergyUsedDateTime, TimeSpan.FromSeconds(1));
    }

    /// <summary>One launch in each culture, some minutes apart. Gives what each showed, stored and told the services.</summary>
    static string[] Play(params string[] cultures)
    {
        var (save, clock) = (new SavedGame([]), new SteppedClock());
        List<string> record = [];
        foreach (var culture in cultures)
        {
            CultureInfo.CurrentCulture = new(culture);
            clock.Advance(TimeSpan.FromMinutes(10));
            using var game = save.Boot(setup => (setup.Clock, setup.Settings.Country) = (clock, "IT"));
            game.UntilLevel().WatchAd();
            for (var level = 0; level < LevelsALaunch; level++)
                record.AddRange(TextsShownInLevel(game));

            // The next culture starts from this save, and so has to read what the last one wrote.
            save = SavedGame.Quit(game);
            record.AddRange([.. game.Errors, .. LinesOf(save, SavedGame.PreferencesFile), .. LinesOf(save, Journal)]);
            // The journal has been recorded by now; left in the save, its lines could turn up
            // again in the next launch's record.
            save = save.With(Journal, null);
        }

        return [.. record];
    }

    /// <summary>A decimal comma is the player's own; any other difference is a fault.</summary>
    static IEnumerable<string> TextsShownInLevel(Launch game)
    {
        // Ordinal order matters: the default comparer sorts by the current culture, and equal
        // texts could then come out in different orders. The control is held from the start, so
        // that its going marks the end of this level.
        var (control, texts) = (game.Control, new SortedSet<string>(StringComparer.Ordinal));
        game.PlayUntil(() =>
        {
            // Looks at the labels on every thirtieth frame only. A German "1,5" is noted as "1.5"
            // to match the one at home.
            if (GameTime.Frame % 30 == 0)
                texts.UnionWith(Scene.FindAll<Label>().Select(label => LettersOf(label).Replace(',', '.')));
            return control.IsGone;
        });
        return texts;
    }

    /// <summary>
    /// Reads the glyphs laid out and not the label's source text, so that changes made during
    /// layout show up too.
    /// </summary>
    static string LettersOf(Label label) => string.Concat(label.Layout.Glyphs.Select(glyph => glyph.Character));

    static IEnumerable<string> LinesOf(SavedGame save, string file) =>
        Encoding.UTF8.GetString(save.Files[file]).Split('\n');
}
