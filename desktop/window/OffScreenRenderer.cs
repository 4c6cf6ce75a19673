namespace Cubevolley.Desktop;

/// <summary>Draws a launch into pictures with the real renderer. Where Mesa's EGL is installed it needs no display.</summary>
public sealed class OffScreenRenderer : IDisposable
{
    readonly GlSurface surface;
    readonly Renderer renderer;

    public OffScreenRenderer()
    {
        surface = new(OperatingSystem.IsLinux() ? "x11,wayland,offscreen" : null);
        renderer = new(surface.Gl);
    }

    /// <summary>Gives a launch the real font's measures, and a camera that takes pictures. Call it before booting.</summary>
    public void Install(LaunchSetup setup) => Photographer.Install(setup, surface, renderer);

    /// <summary>The engine's present frame, as a 9:16 window of this height would show it.</summary>
    /// <param name="showsLastWorld">
    /// As the window shows a frame when the game has fallen behind: over the world of the last picture taken, if that was
    /// of the same scene and size.
    /// </param>
    public Photo Take(Engine engine, int height = 960, bool showsLastWorld = false) =>
        new Photographer(surface, renderer, engine)
            .Take((int)(height * Screen.Width / Screen.Height), height, withInterface: true, showsLastWorld);

    public void Save(Engine engine, string path, int height = 960) => File.WriteAllBytes(path, Take(engine, height).ToPng());

    public void Dispose() => surface.Dispose();
}
