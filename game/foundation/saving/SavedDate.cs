using System.Globalization;

namespace Cubevolley.Game;

/// <summary>Dates as the game stores them: in the device culture's default text form.</summary>
public static class SavedDate
{
    public const string None = "defaultValue";

    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : null;

    /// <summary>The unset date is written as <see cref="None"/>, since not every calendar reaches back to the year 1.</summary>
    public static string Text(DateTime date) => date == default ? None : date.ToString(CultureInfo.CurrentCulture);

    /// <summary>The text under the key if it can be read as a date, and otherwise <see cref="None"/>.</summary>
    public static string Read(string key)
    {
        var text = Preferences.GetString(key);
        return text == None || Parse(text) is not null ? text : SavedValue.Skip(key, None, "a date");
    }
}
