using System.Globalization;

namespace Quenda.Monetization;

/// <summary>A revenue total in the preferences, kept as text so that it loses no digits.</summary>
sealed class StoredRevenue(string key)
{
    /// <summary>
    /// Networks may report an impression at zero or below, so a total of any sign is kept. Only a text that is no number,
    /// or an endless one that no sum of reports could leave, counts as 0.
    /// </summary>
    public double Value
    {
        get => double.TryParse(Preferences.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var total) &&
            double.IsFinite(total) ? total : SavedValue.Skip(key, 0.0, "a total");
        set => Preferences.SetString(key, LenientText.Of(value));
    }

    public string Text => LenientText.Of(Value);
}
