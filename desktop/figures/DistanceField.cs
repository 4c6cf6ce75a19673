namespace Cubevolley.Desktop;

/// <summary>
/// A figure as a grid of distances to its edge, from which a shader draws it sharp and outlined at any size.
/// A texel is 255 at <see cref="Reach"/> inside the edge and 0 at that distance outside; the bottom row comes first.
/// </summary>
/// <param name="Area">What the grid covers, in the figure's own units: ems, or the sides of a shape's unit square.</param>
sealed record DistanceField(byte[] Texels, int Width, int Height, Rect Area, float Reach)
{
    const int ShapeTexelsPerUnit = 112;
    const float ShapeReach = 0.11f;

    public static readonly DistanceField Empty = new([], 0, 0, default, 1);

    public static DistanceField Of(Shape shape)
    {
        var bounds = shape.Bounds.Intersection(Rect.Around(default, new(2)));
        return bounds.Size is { X: >= 0, Y: >= 0 } ? Sample(shape.Distance, bounds, ShapeTexelsPerUnit, ShapeReach) : Empty;
    }

    static DistanceField Sample(Func<Vector2, float> distanceAt, Rect bounds, int texelsPerUnit, float reach)
    {
        var origin = bounds.Min - new Vector2(reach);
        var size = Vector2.Round(bounds.Grown(reach).Size * texelsPerUnit, MidpointRounding.ToPositiveInfinity);
        var (width, height) = ((int)size.X, (int)size.Y);
        var texels = new byte[width * height];
        Parallel.For(0, height, row =>
        {
            for (var column = 0; column < width;)
            {
                var distance = distanceAt(origin + new Vector2(column + 0.5f, row + 0.5f) / texelsPerUnit);

                // Far from the edge, the next texels are known to be out of reach as well.
                var alike = Math.Clamp((int)((MathF.Abs(distance) - reach) * texelsPerUnit), 1, width - column);
                texels.AsSpan(row * width + column, alike).Fill((byte)Math.Clamp(128 - distance / reach * 127.5f, 0, 255));
                column += alike;
            }
        });
        return new(texels, width, height, new(origin, origin + size / texelsPerUnit), reach);
    }
}
