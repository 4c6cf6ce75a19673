/*
 * Composes popup pictures from layers listed back to front, so in NoSignal the red disc covers
 * part of the waves and the white cross, centred on the same point (0.27, -0.2), lies on the disc.
 */
using static Cubevolley.Platform.Shape;

namespace Cubevolley.Content;

// Pictures on the SDK's popups.
static partial class Icons
{
    /// <summary>Radio waves with a red cross.</summary>
    public static readonly Picture NoSignal = new(
        Inked(Waves, Palette.Blue, 0.03f),
        Inked(Circle(0.27f, -0.2f, 0.16f), Palette.Red, 0.03f),
        Flat(Stroke(0.06f, 0.21f, -0.26f, 0.33f, -0.14f) + Stroke(0.06f, 0.21f, -0.14f, 0.33f, -0.26f), Color.White));

    /// <summary>An arrow into a tray.</summary>
    public static readonly Picture Download = new(
    [
        Inked(Stroke(0.11f, -0.35f, -0.16f, -0.35f, -0.36f, 0.35f, -0.36f, 0.35f, -0.16f), Palette.Blue, 0.035f),
        .. Solid(Box(0, 0.24f, 0.22f, 0.38f, 0.05f) + Soft(0.04f, -0.23f, 0.07f, 0.23f, 0.07f, 0, -0.16f), Palette.Green),
    ]);

    /// <summary>
    /// Hoops of radius 0.225, 0.41 and 0.595 are clipped to a wedge that opens upward from their
    /// common centre, which leaves arcs. Only the arcs are grown, after the cut; the dot stays
    /// whole.
    /// </summary>
    static Shape Waves => Circle(0, -0.27f, 0.085f) +
        (Union(Enumerable.Range(1, 3).Select(wave => Hoop(0, -0.27f, 0.04f + wave * 0.185f, 0.05f))) &
            Soft(0, 0, -0.27f, -0.7f, 0.5f, 0.7f, 0.5f)).Grown(0.025f);
}
