/*
 * Draws the chevron, bug, page, gear and house from strokes, boxes and circles that are joined,
 * cut and layered around the middle, with y upwards.
 */
using static Cubevolley.Platform.Shape;

namespace Cubevolley.Content;

// Pictures on the testers' screens.
static partial class Icons
{
    /// <summary>Points right.</summary>
    public static readonly Picture Chevron = new(
        Inked(Stroke(0.2f, -0.12f, 0.28f, 0.16f, 0, -0.12f, -0.28f), Color.White, 0.07f));

    /// <summary>
    /// The limbs come first, so the red body hides where they cross: three strokes make six legs,
    /// and one bent stroke makes both feelers.
    /// </summary>
    public static readonly Picture Bug = new(
        Flat(Stroke(0.07f, -0.4f, 0.14f, 0.4f, -0.3f) + Stroke(0.07f, 0.4f, 0.14f, -0.4f, -0.3f) +
            Stroke(0.07f, -0.43f, -0.08f, 0.43f, -0.08f) +
            Stroke(0.06f, -0.16f, 0.44f, 0, 0.2f, 0.16f, 0.44f) + Circle(0, 0.2f, 0.18f), Palette.Ink),
        Inked(Circle(0, -0.1f, 0.29f), Palette.Red),
        Flat(Stroke(0.04f, 0, 0.18f, 0, -0.38f) + Circle(-0.14f, -0.02f, 0.055f) + Circle(0.14f, -0.02f, 0.055f) +
            Circle(-0.12f, -0.21f, 0.045f) + Circle(0.12f, -0.21f, 0.045f), Palette.Ink));

    public static readonly Picture Page = new(
        Inked(Box(0, 0, 0.64f, 0.8f, 0.09f), Color.White, 0.06f),
        Flat(Stroke(0.07f, -0.17f, 0.19f, 0.17f, 0.19f) +
            Stroke(0.07f, -0.17f, 0, 0.17f, 0) + Stroke(0.07f, -0.17f, -0.19f, 0.04f, -0.19f),
            Palette.Ink));

    /// <summary>
    /// Teeth stand 45 degrees apart; tooth 2 ends at (0, 0.33). They start in the middle, so the
    /// hole is cut after the union, or they would fill it.
    /// </summary>
    public static readonly Picture Gear = new(Inked(
        Union(Enumerable.Range(0, 8)
            .Select(tooth => Stroke(0.17f, 0, 0, 0.33f * float.CosPi(tooth / 4f), 0.33f * float.SinPi(tooth / 4f)))) +
        Circle(0, 0, 0.3f) - Circle(0, 0, 0.13f), Color.White, 0.055f));

    /// <summary>
    /// The door reaches down to -0.48, past the walls' edge at -0.39, so it is open at the bottom.
    /// </summary>
    public static readonly Picture House = new(Inked(
        Soft(0.04f, -0.38f, 0.02f, 0, 0.37f, 0.38f, 0.02f) +
        Box(0, -0.17f, 0.56f, 0.44f, 0.05f) - Box(0, -0.3f, 0.18f, 0.36f, 0.05f),
        Color.White, 0.06f));
}
