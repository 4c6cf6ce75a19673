/*
 * Holds the shared colours as static fields that are set from top to bottom, so Dim must stay
 * below Ink, and Rainbow below its six colours, or they would read fields not yet set.
 */
namespace Cubevolley.Content;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x24204A);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Sand = Color.Hex(0xF3E2BC);

    /// <summary>Goes on.</summary>
    public static readonly Color Green = Color.Hex(0x35CC6B);

    /// <summary>Shows an ad.</summary>
    public static readonly Color Purple = Color.Hex(0x9458FF);

    /// <summary>Is locked.</summary>
    public static readonly Color Grey = Color.Hex(0x9C9AB2);

    public static readonly Color Red = Color.Hex(0xFF4D62);
    public static readonly Color Orange = Color.Hex(0xFF8A33);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Blue = Color.Hex(0x3DA9FF);
    public static readonly Color Pink = Color.Hex(0xFF72C6);
    public static readonly Color Wood = Color.Hex(0xC0854A);

    /// <summary>Lies over the scene behind a panel.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.76f);

    /// <summary>
    /// Runs from red to purple without Pink. Callers share this one array, so writing to an element
    /// changes it for all of them.
    /// </summary>
    public static readonly Color[] Rainbow = [Red, Orange, Gold, Green, Blue, Purple];
}
