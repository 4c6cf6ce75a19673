namespace Cubevolley.Desktop;

/// <summary>
/// Backdrops and cards cover most of the picture, and a software driver pays for every pixel. So only the border of a large
/// box gets the shader that finds edges, and its middle a plain fill.
/// </summary>
static class LargeBox
{
    public const int Sides = 4;

    const float FewestPixels = 20_000;

    /// <returns>Null for what is not a box, or is too small to be worth a call of its own.</returns>
    public static Rect? PlainMiddle(in QuadDraw quad, float pixel)
    {
        var middle = quad.Rect.Grown(-MathF.Max(quad.CornerRadius, quad.OutlineWidth) - pixel).Intersection(quad.Clip);
        var pixels = Vector2.Max(middle.Size, default) / pixel;
        return quad.Kind == QuadKind.Box && pixels.X * pixels.Y >= FewestPixels ? middle : null;
    }

    /// <summary>One of the four areas that together are everything but the middle.</summary>
    public static Rect Beside(Rect middle, int side)
    {
        var all = Rect.Everywhere;
        return side switch
        {
            0 => all with { Max = all.Max with { Y = middle.Min.Y } },
            1 => all with { Min = all.Min with { Y = middle.Max.Y } },
            2 => new(new(all.Min.X, middle.Min.Y), new(middle.Min.X, middle.Max.Y)),
            _ => new(new(middle.Max.X, middle.Min.Y), new(all.Max.X, middle.Max.Y)),
        };
    }
}
