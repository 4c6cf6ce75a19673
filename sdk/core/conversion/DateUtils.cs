using System.Globalization;

namespace Quenda.Tools.Utils;

/// <summary>The text in which the SDK stores dates.</summary>
public static class DateUtils
{
    public static string ToInvariant(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    public static bool IsDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out _) ||
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out _);

    public static DateTime ConvertInvariant(string text)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date))
            return date;

        Log.Warning("Current date is not stored with InvariantCulture format!");
        return ConvertSimple(text);
    }

    /// <summary>Reads in the device's culture. What is no date there either counts as now.</summary>
    public static DateTime ConvertSimple(string text)
    {
        try
        {
            return DateTime.Parse(text, CultureInfo.CurrentCulture);
        }
        catch (FormatException exception)
        {
            Log.Error(exception.Message);
            return WallClock.Now;
        }
    }
}
