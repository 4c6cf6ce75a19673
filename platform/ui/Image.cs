namespace Cubevolley.Platform;

/// <summary>A rounded box or, with a <see cref="Picture"/>, an icon tinted by the colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>It keeps its proportions, as large as fits the rectangle.</summary>
    public Picture? Picture;

    public float CornerRadius;

    /// <summary>The share that is shown, from the left.</summary>
    public float Fill = 1;

    /// <summary>A box darkens by this much from its top to its bottom.</summary>
    public float Shade;

    protected override void Draw(Painter painter, QuadDraw quad)
    {
        if (Fill <= 0)
            return;

        var area = quad.Rect;
        var shortSide = MathF.Min(area.Size.X, area.Size.Y);
        if (Fill < 1)
            quad.Clip = quad.Clip.Intersection(
                area with { Max = area.Max with { X = float.Lerp(area.Min.X, area.Max.X, Fill) } });

        if (Picture is null)
        {
            quad.CornerRadius = MathF.Min(CornerRadius, shortSide / 2);
            var fill = quad.Fill;
            quad.Fill = fill with { BottomLeft = fill.BottomLeft.Darker(Shade), BottomRight = fill.BottomRight.Darker(Shade) };
            painter.DrawQuad(quad);
            return;
        }

        foreach (var layer in Picture.Layers)
        {
            painter.DrawQuad(quad with
            {
                Kind = QuadKind.Shape,
                Rect = Platform.Rect.Around(area.Center, new(shortSide)),
                Shape = layer.Shape,
                Fill = quad.Fill * layer.Fill,
                OutlineColor = Faded(layer.OutlineColor),
                OutlineWidth = layer.OutlineWidth * shortSide,
            });
        }
    }
}
