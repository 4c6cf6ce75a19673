using System.Globalization;

namespace Quenda.Tools.Utils;

/// <summary>A running total in the preferences, kept as text so that it loses no digits.</summary>
sealed class StoredNumber(string key)
{
    /// <summary>A text that is no possible total counts as 0.</summary>
    public double Value
    {
        get => double.TryParse(Preferences.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var total) &&
            total is >= 0 and <= int.MaxValue ? total : SavedValue.Skip(key, 0, "a total");
        set => Preferences.SetString(key, LenientText.Of(value));
    }

    public string Text => LenientText.Of(Value);
}
