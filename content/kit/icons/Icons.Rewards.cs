/*
 * Builds the pictures of cubes, prizes and currencies as stacks of layers, a later layer lying
 * over the earlier ones. Coordinates run about half a unit each way from the middle, with y
 * upwards; shapes join with +, cut with - and intersect with &. The pictures are made once, at
 * static initialisation, while the shapes they share are properties worked out at each use. C#
 * leaves the order of field initialisers between the parts of a partial class open, so a shared
 * field could still be unset when a picture reads it.
 */
using static Cubevolley.Platform.Shape;

namespace Cubevolley.Content;

// Things that are won, counted and spent.
static partial class Icons
{
    /// <summary>A cube as it lies on the board, in white. Its number goes 0.07 above the middle.</summary>
    public static readonly Picture Cube = new(
        Inked(CubeBody, Grey(0.66f)),
        Flat(Box(0, 0.035f, 0.84f, 0.79f, 0.15f), Grey(0.8f)),
        Flat(CubeTop, Color.White));

    /// <summary>A pile of cubes: the launcher's stack.</summary>
    public static readonly Picture Cubes = new(
    [
        .. Block(-0.215f, -0.2f, Palette.Blue), .. Block(0.215f, -0.2f, Palette.Pink), .. Block(0, 0.21f, Palette.Gold),
    ]);

    /// <summary>
    /// The body takes the first colour, so the bands start at the second. Before the turn their
    /// upper edges lie at 0.35, 0.175, 0 and so on; each band covers the rest of the one before and
    /// leaves it a stripe 0.175 wide.
    /// </summary>
    public static readonly Picture Rainbow = new(
    [
        Inked(CubeBody, Palette.Red),
        .. Palette.Rainbow.Skip(1).Select((color, i) => Flat(CubeBody & Box(0, -0.25f - i * 0.175f, 2, 1.2f).Turned(35), color)),
        Flat(CubeBody - CubeTop, Palette.Ink.WithAlpha(0.28f)),
        Inked(Shape.Star(4, 0.2f, 0.06f).Grown(0.015f).Moved(0, 0.07f), Color.White, 0.025f),
    ]);

    /// <summary>
    /// Each part hides the end of the one before: the neck that of the fuse, the body that of the
    /// neck. The spark comes last, over the fuse's tip.
    /// </summary>
    public static readonly Picture Bomb = new(
        Inked(Stroke(0.05f, 0.15f, 0.18f, 0.22f, 0.29f, 0.3f, 0.31f), Palette.Sand, 0.035f),
        Inked(Box(0, 0.26f, 0.2f, 0.16f, 0.03f).Turned(-32).Moved(-0.03f, -0.05f), Palette.Grey),
        Inked(Circle(-0.07f, -0.11f, 0.33f), Color.Hex(0x45416E)),
        Shaded(Circle(-0.07f, -0.11f, 0.33f), Color.Hex(0x3A3660), 0.1f),
        Flat(Stroke(0.08f, -0.27f, -0.06f, -0.235f, 0.02f, -0.17f, 0.075f), Color.White.WithAlpha(0.75f)),
        Inked(Shape.Star(6, 0.14f, 0.07f).Moved(0.32f, 0.32f), Palette.Orange, 0.025f),
        Flat(Circle(0.32f, 0.32f, 0.05f), Color.Hex(0xFFF08A)));

    public static readonly Picture Energy = new(Solid(
        Soft(0.025f, 0.13f, 0.41f, -0.27f, -0.05f, -0.03f, -0.07f, -0.13f, -0.41f, 0.27f, 0.08f, 0.04f, 0.1f), Palette.Gold));

    public static readonly Picture Star =
        new([.. Solid(StarShape, Palette.Gold), Flat(Stroke(0.05f, -0.06f, 0.12f, -0.01f, 0.23f), Gloss)]);

    public static readonly Picture Sparkle = new(Flat(Shape.Star(4, 0.42f, 0.13f).Grown(0.04f), Palette.Gold));

    /// <summary>The place of a star that is not yet earned.</summary>
    public static readonly Picture StarSlot = new(Inked(StarShape, Color.Hex(0x6B6794)));

    /// <summary>
    /// The lid spans 0.01 to 0.21 and is drawn late, so it hides the feet of the loops at 0.16 and
    /// the upper edge of the box at 0.07.
    /// </summary>
    public static readonly Picture Gift = new(
    [
        Inked(Hoop(-0.13f, 0.29f, 0.09f, 0.08f) + Hoop(0.13f, 0.29f, 0.09f, 0.08f), Palette.Gold),
        .. Solid(Box(0, -0.18f, 0.66f, 0.5f, 0.06f), Palette.Red),
        Flat(Box(0, -0.18f, 0.16f, 0.5f), Palette.Gold.Darker(0.1f)),
        Inked(Box(0, 0.11f, 0.82f, 0.2f, 0.05f), Palette.Red.Lighter(0.15f), 0.04f),
        Flat(Box(0, 0.11f, 0.2f, 0.2f), Palette.Gold),
    ]);

    public static readonly Picture Crown = new(
    [
        .. Solid(Soft(0.03f, -0.3f, -0.28f, -0.37f, 0.17f, -0.17f, 0, 0, 0.28f, 0.17f, 0, 0.37f, 0.17f, 0.3f, -0.28f) +
            Circle(-0.37f, 0.2f, 0.07f) + Circle(0, 0.31f, 0.08f) + Circle(0.37f, 0.2f, 0.07f), Palette.Gold),
        Inked(Circle(0, -0.1f, 0.07f), Palette.Red, 0.025f),
    ]);

    /// <summary>
    /// Steps 0 to 40 take x through one turn and y through two: steps 10 and 30 both give the
    /// middle, where the loops cross, and step 40 closes the line at (0.38, 0).
    /// </summary>
    public static readonly Picture Infinity = new(Inked(
        Line(0.12f, [.. Enumerable.Range(0, 41)
            .Select(step => new Vector2(float.CosPi(step / 20f) * 0.38f, float.SinPi(step / 10f) * 0.17f))]),
        Color.White));

    /// <summary>A sunburst in white, for behind a prize.</summary>
    public static readonly Picture Rays = new(Flat(
        Union(Enumerable.Range(0, 12).Select(ray => Polygon(Points([0, 0, -0.066f, 0.5f, 0.066f, 0.5f])).Turned(ray * 30))) &
        Circle(0, 0, 0.49f), Color.White));

    static Shape CubeBody => Box(0, 0, 0.84f, 0.86f, 0.15f);

    /// <summary>
    /// Shares its upper edge at 0.43 with CubeBody but ends at -0.29 instead of -0.43, which leaves
    /// a strip of 0.14 as the cube's side.
    /// </summary>
    static Shape CubeTop => Box(0, 0.07f, 0.84f, 0.72f, 0.15f);

    static Shape StarShape => Shape.Star(5, 0.39f, 0.19f).Grown(0.055f).Moved(0, -0.03f);

    static Color Grey(float lightness) => new(lightness, lightness, lightness);

    static PictureLayer[] Block(float x, float y, Color color) =>
        [Inked(Box(x, y, 0.42f, 0.42f, 0.09f), color.Darker(0.25f), 0.04f), Flat(Box(x, y + 0.045f, 0.42f, 0.33f, 0.09f), color)];
}
