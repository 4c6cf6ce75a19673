using StbImageWriteSharp;

namespace Cubevolley.Desktop;

/// <param name="pixels">Red, green, blue and alpha, with the bottom row first.</param>
public sealed class Photo(int width, int height, byte[] pixels)
{
    internal const int BytesPerPixel = 4;

    /// <summary>The pixel at a place measured from the bottom left.</summary>
    public Color this[int x, int y] => pixels.AsSpan((y * width + x) * BytesPerPixel) is var channels
        ? new(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f)
        : default;

    public byte[] ToPng()
    {
        byte[] topRowFirst = [.. pixels.Chunk(width * BytesPerPixel).Reverse().SelectMany(row => row)];
        using var png = new MemoryStream();
        new ImageWriter().WritePng(topRowFirst, width, height, ColorComponents.RedGreenBlueAlpha, png);
        return png.ToArray();
    }
}
