namespace Cubevolley.Platform;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <param name="hue">In turns: 0 and 1 are both red.</param>
    public static Color Hsv(float hue, float saturation, float value)
    {
        float Channel(float shift)
        {
            var sector = (shift + (hue - MathF.Floor(hue)) * 6) % 6;
            return value - value * saturation * Math.Clamp(MathF.Min(sector, 4 - sector), 0, 1);
        }

        return new(Channel(5), Channel(3), Channel(1));
    }

    /// <summary>
    /// A channel that is equal in both stays exactly so: an alpha rounded to just under 1 would count as see-through.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
