using System.Globalization;

namespace Quenda.Tools.Utils;

/// <summary>A running total in the preferences, kept as text so that it loses no digits.</summary>
/// <param name="anySign">
/// Whether the total may be below zero. Networks can report an impression at zero or below, so a revenue total may be;
/// a playtime may not. No sum of reports is endless, so neither kind may be.
/// </param>
sealed class StoredNumber(string key, bool anySign = false)
{
    /// <summary>A text that is no possible total counts as 0.</summary>
    public double Value
    {
        get => double.TryParse(Preferences.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var total) &&
            IsPossible(total) ? total : SavedValue.Skip(key, 0, "a total");
        set => Preferences.SetString(key, LenientText.Of(value));
    }

    public string Text => LenientText.Of(Value);

    bool IsPossible(double total) => anySign ? double.IsFinite(total) : total is >= 0 and <= int.MaxValue;
}
