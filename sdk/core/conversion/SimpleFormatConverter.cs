/*
 * Wraps each conversion in a delegate and runs it through Converted, which turns the known
 * conversion failures into a fallback value.
 */
namespace Quenda.Tools.Utils;

/// <summary>Conversions that warn and give a failure value instead of throwing.</summary>
public static class SimpleFormatConverter
{
    /// <summary>
    /// Null does not give defaultValue: Convert.ToInt32 turns a null object into 0 without
    /// throwing.
    /// </summary>
    public static int GetIntValue(object? value, int defaultValue) => Converted(() => Convert.ToInt32(value), defaultValue);

    /// <summary>
    /// A failure cannot be told from a text that really says -1.
    /// </summary>
    public static double GetDoubleValue(string text) => Converted(() => LenientText.ToDouble(text), -1);

    public static float GetFloat(string text) => Converted(() => LenientText.ToFloat(text), -1);

    public static bool GetBooleanValue(string text) => Converted(() => LenientText.ToBoolean(text), false);

    static T Converted<T>(Func<T> convert, T failure)
    {
        try
        {
            return convert();
        }
        catch (Exception exception) when (LenientText.IsConversionFailure(exception))
        {
            Log.Warning("[SimpleFormatConverter] failed to convert value : " + exception);
            return failure;
        }
    }
}
