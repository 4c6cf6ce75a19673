namespace Cubevolley.Platform;

/// <param name="OutlineWidth">Outside the shape, in units of the picture's side; at most 0.08.</param>
public readonly record struct PictureLayer(Shape Shape, Color Fill, Color OutlineColor = default, float OutlineWidth = 0);

/// <summary>An icon: shapes laid over each other, the first at the back.</summary>
public sealed class Picture(params PictureLayer[] layers)
{
    public ReadOnlySpan<PictureLayer> Layers => layers;
}
