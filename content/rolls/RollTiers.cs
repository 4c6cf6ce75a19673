namespace Cubevolley.Content;

/// <summary>A roll level has one colour wherever it shows: on the gate, on the machine and behind its symbols.</summary>
public static class RollTiers
{
    public static readonly Color[] Colors =
    [
        Color.Hex(0x8FA3BF), Palette.Green, Palette.Blue, Palette.Purple, Palette.Pink, Palette.Red, Color.Hex(0xFFB21E),
    ];

    public static int Count => Colors.Length;
}
