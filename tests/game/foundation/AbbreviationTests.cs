/*
 * Checks that thousands, millions and billions shorten to K, M and B, while 999 and 12.5 stay
 * whole.
 */
using System.Globalization;

namespace Cubevolley.Tests;

public sealed class AbbreviationTests
{
    [Theory]
    [InlineData(999, "en-US", "999")]
    [InlineData(12.5f, "en-US", "12.5")]
    [InlineData(-2500, "en-US", "-2.5K")]
    [InlineData(2e6f, "de-DE", "2,0M")]
    [InlineData(1e9f, "en-US", "1.0B")]
    public void Large_numbers_get_a_suffix(float number, string culture, string text)
    {
        // The decimal separator follows this culture: German gives 2,0M.
        CultureInfo.CurrentCulture = new(culture);
        Assert.Equal(text, AbbrevationUtility.AbbreviateNumber(number));
    }
}
