namespace Cubevolley.Desktop;

/// <summary>A rectangle of pixels, measured from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>Fits the 9:16 picture into the middle of a window of any shape.</summary>
public static class Letterbox
{
    public static PixelArea Fit(int width, int height)
    {
        var scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        return new((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>The screen point under a pixel counted from the window's top left. On the bars it lies off the screen.</summary>
    public static Vector2 ScreenPointAt(Vector2 pixel, int width, int height)
    {
        var picture = Fit(width, height);
        var inPicture = new Vector2(pixel.X - picture.X, height - pixel.Y - picture.Y);
        return inPicture / new Vector2(picture.Width, picture.Height) * Screen.Size;
    }
}
