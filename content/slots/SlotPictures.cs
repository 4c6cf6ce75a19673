/*
 * Draws its pictures from layers listed back to front, in coordinates centred on zero. Inked gives
 * a layer its dark outline, and Feather and ThreeOf supply the repeated shapes.
 */
namespace Cubevolley.Content;

/// <summary>The roll system's emblem, and the ornaments of its machines. The white ones are meant to be tinted.</summary>
static class SlotPictures
{
    /// <summary>
    /// The lever comes first so that the body, whose right edge is at 0.33, hides the rod's start
    /// at 0.3.
    /// </summary>
    public static readonly Picture Machine = new(
        Inked(Shape.Line(0.05f, new(0.3f, -0.08f), new(0.4f, -0.08f), new(0.4f, 0.16f)), Palette.Cream),
        Inked(Shape.Circle(0.4f, 0.2f, 0.06f), Palette.Red),
        Inked(Shape.Box(-0.06f, 0.26f, 0.44f, 0.24f, 0.11f), Palette.Gold),
        Inked(Shape.Box(-0.06f, -0.06f, 0.78f, 0.56f, 0.1f), Palette.Purple),
        Inked(ThreeOf(Shape.Box(0, 0, 0.19f, 0.34f, 0.04f)), Palette.Cream, 0.02f),
        new(ThreeOf(Shape.Star(5, 0.09f, 0.045f)), Palette.Red));

    public static readonly Picture Gem = new(
        Inked(
            Shape.Polygon(new(-0.42f, 0.14f), new(-0.22f, 0.36f), new(0.22f, 0.36f), new(0.42f, 0.14f), new(0, -0.4f)),
            Color.White.Darker(0.2f),
            outline: 0.05f),
        new(Shape.Polygon(new(-0.18f, 0.14f), new(0, 0.36f), new(0.18f, 0.14f), new(0, -0.38f)), Color.White));

    /// <summary>A right wing, with its root at the bottom left.</summary>
    public static readonly Picture Wing = new(
        Feather(new(0.22f, -0.22f)), Feather(new(0.34f, 0.02f)), Feather(new(0.36f, 0.34f)));

    static PictureLayer Inked(Shape shape, Color fill, float outline = 0.03f) => new(shape, fill, Palette.Ink, outline);

    /// <summary>
    /// The feathers share one root and differ only in their tips, which makes them fan out.
    /// </summary>
    static PictureLayer Feather(Vector2 tip) => Inked(Shape.Line(0.2f, new(-0.34f, -0.3f), tip), Color.White, 0.025f);

    /// <summary>
    /// Expects a shape centred on the origin. The copies stand 0.23 apart around -0.06, the middle
    /// of the machine's body.
    /// </summary>
    static Shape ThreeOf(Shape shape) => shape.Moved(-0.29f, -0.05f) + shape.Moved(-0.06f, -0.05f) + shape.Moved(0.17f, -0.05f);
}
