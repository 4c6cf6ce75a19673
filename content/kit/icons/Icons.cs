using static Cubevolley.Platform.Shape;

namespace Cubevolley.Content;

/// <summary>
/// The game's pictures: flat shapes in the palette's colours, outlined in ink. White ones are meant to be tinted.
/// </summary>
static partial class Icons
{
    const float InkWidth = 0.045f;

    static Color Steel => Color.Hex(0xDDE6F5);

    static Color Gloss => Color.White.WithAlpha(0.5f);

    static PictureLayer Inked(Shape shape, Color fill, float width = InkWidth) => new(shape, fill, Palette.Ink, width);

    static PictureLayer Flat(Shape shape, Color fill) => new(shape, fill);

    /// <summary>The rim of a shape that faces away from the light.</summary>
    static PictureLayer Shaded(Shape shape, Color fill, float depth = 0.07f) =>
        Flat(shape - shape.Moved(-depth / 3, depth), fill.Darker(0.2f));

    /// <summary>A shape with an outline and a shaded underside.</summary>
    static PictureLayer[] Solid(Shape shape, Color fill) => [Inked(shape, fill), Shaded(shape, fill)];

    static Shape Hoop(float x, float y, float radius, float thickness) =>
        Circle(x, y, radius + thickness / 2) - Circle(x, y, radius - thickness / 2);

    static Shape Union(IEnumerable<Shape> shapes) => shapes.Aggregate((all, next) => all + next);

    /// <summary>A polygon with soft corners, from x and y in turn.</summary>
    static Shape Soft(float rounding, params float[] corners) => Polygon(Points(corners)).Grown(rounding);

    static Shape Stroke(float thickness, params float[] path) => Line(thickness, Points(path));

    static Vector2[] Points(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
