/*
 * Composes a card picture from flat shapes listed from back to front. Of sets the outfit's colours
 * and takes two lists of extra layers, such as BrimmedHat, Hood and Goggles return, to go behind
 * or in front of the face. Paired features are given for one side, and Both mirrors them.
 */
namespace Cubevolley.Content;

/// <summary>A warrior's head and shoulders, for cards. The face is a circle of radius 0.25 about (0, −0.06).</summary>
static class Portrait
{
    const float Outline = 0.022f;

    /// <summary>
    /// The second box cuts the first, which reaches down to −0.58, at −0.47, so the shoulders end
    /// in a straight edge.
    /// </summary>
    static readonly Shape Shoulders = Shape.Box(0, -0.42f, 0.62f, 0.32f, 0.15f) & Shape.Box(0, 0, 1, 0.94f);
    static readonly Shape Face = Shape.Circle(0, -0.06f, 0.25f);
    static readonly Shape Eyes = Both(Shape.Box(0.095f, -0.07f, 0.055f, 0.085f, 0.027f));
    static readonly Shape Cheeks = Both(Shape.Circle(0.16f, -0.15f, 0.035f));
    /// <summary>
    /// The box's top runs through the circle's middle, at −0.165, and leaves just the lower half.
    /// </summary>
    static readonly Shape Smile = Shape.Circle(0, -0.165f, 0.06f) & Shape.Box(0, -0.265f, 1, 0.2f);

    /// <param name="behind">Lies between the shoulders and the face.</param>
    public static Picture Of(Outfit outfit, PictureLayer[] behind, PictureLayer[] inFront) => new(
    [
        Inked(Shoulders, outfit.Shirt), .. behind, Inked(Face, outfit.Skin),
        new(Cheeks, Color.Lerp(outfit.Skin, Palette.Red, 0.35f)),
        new(Eyes, Palette.Ink), new(Smile, Color.Hex(0x8A2B3A)), .. inFront,
    ]);

    public static PictureLayer Inked(Shape shape, Color fill) => new(shape, fill, Palette.Ink, Outline);

    public static PictureLayer[] BrimmedHat(Color felt, Color band, float brim, float height) =>
    [
        Inked(Shape.Box(0, 0.08f + height / 2, 0.42f, height, 0.07f), felt),
        new(Shape.Box(0, 0.16f, 0.42f, 0.08f), band),
        Inked(Shape.Line(0.07f, new(-brim, 0.13f), new(-brim + 0.1f, 0.085f), new(brim - 0.1f, 0.085f), new(brim, 0.13f)), felt),
    ];

    /// <summary>
    /// Placed behind the face of radius 0.25, the rim of 0.3 about the same centre shows as a ring.
    /// </summary>
    public static PictureLayer[] Hood(Color shell, Color rim) =>
        [Inked(Shape.Circle(0, -0.02f, 0.37f), shell), Inked(Shape.Circle(0, -0.06f, 0.3f), rim)];

    public static PictureLayer[] Goggles(Color frame, float y) =>
        [Inked(Both(Shape.Circle(0.1f, y, 0.095f)), frame), new(Both(Shape.Circle(0.1f, y, 0.06f)), Color.Hex(0x9BE8FF))];

    /// <summary>The upper part of a circle, above a height.</summary>
    public static Shape Cap(float radius, float above) => Shape.Circle(0, -0.02f, radius) & Shape.Box(0, above + 0.5f, 1, 1);

    /// <summary>The shape with its mirror image.</summary>
    public static Shape Both(Shape right)
    {
        // Negating x swaps the ends of the bounds: 0.07 to 0.12 becomes −0.12 to −0.07.
        var (min, max) = (right.Bounds.Min, right.Bounds.Max);
        return right +
            new Shape(new(new(-max.X, min.Y), new(-min.X, max.Y)), point => right.Distance(point with { X = -point.X }));
    }
}
