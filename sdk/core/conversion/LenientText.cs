using System.Globalization;

namespace Quenda.Tools.Utils;

/// <summary>Reads values the way people type them into a back office. Each reader throws on what it cannot make out.</summary>
static class LenientText
{
    /// <summary>Numbers come out the same on every device.</summary>
    public static string Of(object? value) =>
        Convert.ToString(value ?? throw new ArgumentNullException(nameof(value)), CultureInfo.InvariantCulture)!;

    public static double ToDouble(string text)
    {
        text = text.Replace(" ", "");
        return double.Parse(text.Contains('.') ? text : text.Replace(',', '.'), CultureInfo.InvariantCulture);
    }

    /// <summary>Takes the device's decimal separator as well as the point; whichever comes last is the decimal one.</summary>
    public static float ToFloat(string text)
    {
        var format = CultureInfo.CurrentCulture.NumberFormat;
        var (decimalMark, groupMark) = (format.NumberDecimalSeparator, format.NumberGroupSeparator);
        var usesDeviceMark = text.LastIndexOf(decimalMark, StringComparison.Ordinal) > text.LastIndexOf('.');
        if (groupMark.Length > 0 && (usesDeviceMark || groupMark != "."))
            text = text.Replace(groupMark, "");
        return float.Parse(usesDeviceMark ? text.Replace(decimalMark, ".") : text, CultureInfo.InvariantCulture);
    }

    public static bool ToBoolean(object? value) => value switch
    {
        "0" => false,
        "1" => true,
        _ => Convert.ToBoolean(value, CultureInfo.InvariantCulture),
    };

    public static bool IsConversionFailure(Exception exception) =>
        exception is FormatException or OverflowException or InvalidCastException or ArgumentNullException;
}
