/*
 * Divides a number by the largest listed size that its magnitude reaches and adds that size's
 * suffix; smaller numbers stay whole or get one decimal.
 */
using System.Globalization;

namespace Cubevolley.Game;

/// <summary>Writes large numbers short: 1500 as 1.5K.</summary>
public static class AbbrevationUtility
{
    /// <summary>
    /// The order matters: with K first, 2,000,000 would come out in thousands.
    /// </summary>
    static readonly (int Size, string Suffix)[] LargestFirst = [(1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];

    public static string AbbreviateNumber(float number)
    {
        foreach (var (size, suffix) in LargestFirst)
        {
            // Comparing the magnitude lets -1500 be shortened like 1500.
            if (MathF.Abs(number) >= size)
                return $"{number / size:0.0}{suffix}";
        }

        return number.ToString(float.IsInteger(number) ? "0" : "0.0", CultureInfo.CurrentCulture);
    }
}
