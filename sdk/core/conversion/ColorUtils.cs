/// <summary>
/// Converts between hex text and colours whose channels run from 0 to 1. Writing drops alpha, so a
/// colour read from eight digits does not survive a round trip whole.
/// </summary>
public static class ColorUtils
{
    /// <param name="hex">RRGGBB or RRGGBBAA, with or without a leading #.</param>
    /// <exception cref="FormatException">It is neither.</exception>
    public static Color ToColor(string hex) => Convert.FromHexString(hex.StartsWith('#') ? hex[1..] : hex) switch
    {
        [var red, var green, var blue] => new(red / 255f, green / 255f, blue / 255f),
        [var red, var green, var blue, var alpha] => new(red / 255f, green / 255f, blue / 255f, alpha / 255f),
        _ => throw new FormatException($"{hex} is not a colour of six or eight digits."),
    };

    /// <summary>RRGGBB.</summary>
    public static string FromColor(Color color) => Convert.ToHexString([Byte(color.R), Byte(color.G), Byte(color.B)]);

    /// <summary>
    /// Clamping keeps the cast in range: 1.2 becomes 255, while 0.5 gives 127.5 and rounds to 128.
    /// </summary>
    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
