using System.Globalization;

namespace Quenda.Monetization;

/// <summary>A sum of US dollars in the preferences, kept as text so that it loses no digits.</summary>
sealed class QDStoredAmount(string key)
{
    public string Text => Preferences.GetString(key, "0");

    /// <summary>A text that is no number counts as 0.</summary>
    public double Value
    {
        get => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var sum) && double.IsFinite(sum)
            ? sum
            : 0;
        set => Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));
    }
}
