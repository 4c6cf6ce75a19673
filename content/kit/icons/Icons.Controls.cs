/*
 * Draws each sign as a picture made of layers, listed from back to front, in a unit square with
 * its middle at (0, 0) and y up. Shapes are joined with +, cut with - and clipped with &. Box
 * takes its centre and then its size, which is how the flag's cells fit its cloth: four of 0.17
 * make the width of 0.68, and three the height of 0.51. Outlines used more than once are
 * properties, so they don't depend on the order in which static fields are set.
 */
using static Cubevolley.Platform.Shape;

namespace Cubevolley.Content;

// Signs on buttons, tabs and hints.
static partial class Icons
{
    public static readonly Picture Play = new(Inked(Soft(0.09f, -0.2f, 0.3f, 0.31f, 0, -0.2f, -0.3f), Color.White, 0.06f));

    /// <summary>A clapperboard with a play mark: this shows an ad.</summary>
    public static readonly Picture Ad = new(
        Inked(Box(0, 0, 0.82f, 0.78f, 0.12f), Color.White, 0.06f),
        Flat(Box(0, 0, 0.82f, 0.78f, 0.12f) & Box(0, 0.3f, 1, 0.22f), Palette.Ink),
        Flat(ClapperStripe.Moved(-0.25f, 0) + ClapperStripe + ClapperStripe.Moved(0.25f, 0), Color.White),
        Flat(Soft(0.04f, -0.09f, 0.04f, 0.15f, -0.1f, -0.09f, -0.24f), Palette.Purple.Darker(0.1f)));

    public static readonly Picture Close = new(
        Inked(Stroke(0.2f, -0.25f, -0.25f, 0.25f, 0.25f) + Stroke(0.2f, -0.25f, 0.25f, 0.25f, -0.25f), Color.White, 0.07f));

    public static readonly Picture Check = new(Inked(Tick, Color.White, 0.07f));

    /// <summary>Points right.</summary>
    public static readonly Picture Arrow = new(
        Inked(Box(-0.15f, 0, 0.52f, 0.28f, 0.06f) + Soft(0.05f, 0.06f, 0.29f, 0.37f, 0, 0.06f, -0.29f), Color.White, 0.055f));

    /// <summary>
    /// The shackle is a box less a smaller one, which leaves a band 0.11 wide. Its lower end
    /// reaches below the body's top at 0.09, so the body must come after it to cover that.
    /// </summary>
    public static readonly Picture Lock = new(
    [
        Inked(Box(0, 0.12f, 0.48f, 0.62f, 0.24f) - Box(0, 0.12f, 0.26f, 0.4f, 0.13f), Steel),
        .. Solid(Box(0, -0.17f, 0.68f, 0.52f, 0.1f), Palette.Gold),
        Flat(Circle(0, -0.11f, 0.07f) + Stroke(0.07f, 0, -0.12f, 0, -0.25f), Palette.Ink),
    ]);

    /// <summary>A shield with a tick.</summary>
    public static readonly Picture Privacy = new(
        Inked(Shield, Palette.Blue),
        Flat(Shield & Box(0.25f, 0, 0.5f, 1), Palette.Blue.Darker(0.16f)),
        Inked(Tick.Scaled(0.5f).Moved(0, 0.03f), Color.White, 0.03f));

    /// <summary>
    /// The hands are one stroke that bends at (0, -0.06), the centre of the dial; move them
    /// together.
    /// </summary>
    public static readonly Picture Clock = new(
        Inked(Box(0, 0.37f, 0.22f, 0.12f, 0.04f), Palette.Gold, 0.04f),
        Inked(Circle(0, -0.06f, 0.37f), Palette.Red),
        Flat(Circle(0, -0.06f, 0.28f), Color.White),
        Flat(Stroke(0.06f, 0, 0.12f, 0, -0.06f, 0.12f, -0.14f), Palette.Ink));

    /// <summary>The chequered flag of the run.</summary>
    public static readonly Picture Flag = new(
        Inked(Box(0.06f, 0.14f, 0.68f, 0.51f, 0.02f), Color.White),
        Flat(Union(Enumerable.Range(0, 12).Where(cell => (cell % 4 + cell / 4) % 2 == 0)
            .Select(cell => Box(-0.195f + cell % 4 * 0.17f, -0.03f + cell / 4 * 0.17f, 0.17f, 0.17f))),
            Palette.Ink.Lighter(0.1f)),
        Inked(Stroke(0.08f, -0.33f, -0.4f, -0.33f, 0.4f), Palette.Gold, 0.04f));

    /// <summary>Points up; the fingertip is at <see cref="Fingertip"/>.</summary>
    public static readonly Picture Hand = new(
    [
        .. Solid(
            Stroke(0.16f, -0.1f, 0.36f, -0.1f, -0.1f) + Stroke(0.15f, 0.04f, 0.09f, 0.04f, -0.1f) +
            Stroke(0.15f, 0.17f, 0.05f, 0.17f, -0.1f) + Stroke(0.14f, 0.29f, 0, 0.29f, -0.12f) +
            Box(0.09f, -0.17f, 0.54f, 0.38f, 0.17f) + Stroke(0.15f, -0.31f, -0.05f, -0.1f, -0.26f),
            Color.White),
        Flat(Stroke(0.022f, -0.022f, 0.13f, -0.022f, -0.02f) + Stroke(0.022f, 0.108f, 0.1f, 0.108f, -0.03f) +
            Stroke(0.022f, 0.235f, 0.06f, 0.235f, -0.05f), Palette.Ink),
        Inked(Box(0.08f, -0.385f, 0.44f, 0.11f, 0.04f), Palette.Blue, 0.04f),
    ]);

    /// <summary>In shares of the hand's side, from its middle.</summary>
    public static Vector2 Fingertip => new(-0.1f, 0.42f);

    /// <summary>
    /// Leans right by 0.08 between y 0.24 and 0.38, inside the dark band that Ad clips to 0.19 to
    /// 0.39.
    /// </summary>
    static Shape ClapperStripe => Soft(0, -0.1f, 0.24f, -0.02f, 0.38f, 0.1f, 0.38f, 0.02f, 0.24f);

    /// <summary>
    /// Goes down to the bend at (-0.1, -0.23), then up the long arm. Check and Privacy share it.
    /// </summary>
    static Shape Tick => Stroke(0.2f, -0.3f, -0.02f, -0.1f, -0.23f, 0.3f, 0.24f);

    /// <summary>
    /// The points mirror each other about x = 0, so change both sides alike; Privacy shades the
    /// half right of that line.
    /// </summary>
    static Shape Shield =>
        Soft(0.05f, 0, 0.39f, 0.31f, 0.28f, 0.3f, -0.03f, 0.2f, -0.23f, 0, -0.39f, -0.2f, -0.23f, -0.3f, -0.03f, -0.31f, 0.28f);
}
