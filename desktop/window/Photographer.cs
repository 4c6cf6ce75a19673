namespace Cubevolley.Desktop;

/// <summary>Draws a launch's present frame into a picture of any size, apart from what the window shows.</summary>
sealed class Photographer(GlSurface surface, Renderer renderer, Engine engine) : ICameraCapture
{
    public static void Install(LaunchSetup setup, GlSurface surface, Renderer renderer)
    {
        setup.Font = Typeface.OpenSans;
        setup.Services.Provide<ICameraCapture>(() => new Photographer(surface, renderer, Engine.Current));
    }

    public byte[] CapturePng(int width, int height) => Take(width, height, withInterface: false).ToPng();

    /// <param name="showsLastWorld">Show this frame's interface over the world of the picture taken before.</param>
    public Photo Take(int width, int height, bool withInterface, bool showsLastWorld = false)
    {
        var list = new DrawList { Aspect = (float)width / height };
        engine.Draw(list);
        if (!withInterface)
            list.ScreenQuads.Clear();
        surface.TakeBack();
        return renderer.RenderPhoto(list, width, height, showsLastWorld);
    }
}
