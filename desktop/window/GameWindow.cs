using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Cubevolley.Desktop;

/// <summary>The window and what is drawn in it. It appears with its first picture, and never empty.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly GlSurface surface = new();
    readonly DrawList list = new();
    readonly Renderer renderer;
    bool isShown;

    /// <summary>A picture is drawn and waits to be shown.</summary>
    bool isDrawn;

    /// <param name="waitsForDisplay">False lets a benchmark present frames as fast as they can be drawn.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool waitsForDisplay = true)
    {
        renderer = new(surface.Gl);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);

        // Only Linux has the slow software driver, and macOS wants its windows left to the main thread.
        var (picture, hasBars) = Layout;
        if (OperatingSystem.IsLinux())
            surface.DrawInBackground(() => renderer.Render(Rehearsal.Build(), framebuffer: 0, picture, hasBars));
    }

    /// <summary>While on, typing arrives as text, and the system may show its input method.</summary>
    internal bool TakesText
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_StartTextInput(surface.Window) : SDL_StopTextInput(surface.Window);
            field = value;
        }
    }

    /// <summary>The picture's size and the driver that draws it.</summary>
    public string Description
    {
        get
        {
            surface.TakeBack();
            var picture = Layout.Picture;
            return $"{picture.Width} x {picture.Height} on {surface.Gl.GetStringS(StringName.Renderer)}";
        }
    }

    (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Where the picture lies in the window, and whether that leaves bars beside it.</summary>
    (PixelArea Picture, bool HasBars) Layout
    {
        get
        {
            var (width, height) = PixelSize;
            var picture = Letterbox.Fit(width, height);
            return (picture, (picture.Width, picture.Height) != (width, height));
        }
    }

    /// <summary>Gives a launch the real font's measures, and a camera that takes pictures.</summary>
    public void Install(LaunchSetup setup) => Photographer.Install(setup, surface, renderer);

    /// <summary>
    /// Draws the engine's present frame and hands it to the driver, which paints it while the caller goes on. It appears
    /// at <see cref="Show"/>, or at the next call to this, after that frame's scene has been walked: on the software
    /// driver that walk, like the game's step, is work for a thread that would otherwise only wait. In that second case
    /// the game has fallen behind, and the picture shows the world of the frame before, which the driver has finished.
    /// </summary>
    public void Present(Engine engine)
    {
        var isBehind = isDrawn;
        engine.Draw(list);
        Show();
        var (picture, hasBars) = Layout;
        renderer.Render(list, framebuffer: 0, picture, hasBars, showsLastWorld: isBehind);
        surface.Gl.Flush();
        isDrawn = true;
    }

    /// <summary>Shows the picture last presented, once the driver has finished it. Does nothing if it is showing.</summary>
    public void Show()
    {
        surface.TakeBack();
        if (!isDrawn)
            return;
        if (!isShown)
            isShown = SDL_ShowWindow(surface.Window);
        SDL_GL_SwapWindow(surface.Window);
        isDrawn = false;
    }

    /// <summary>Waits until the driver has finished all that it was given.</summary>
    public void Finish() => surface.Gl.Finish();

    public void Dispose() => surface.Dispose();

    /// <summary>The screen point at a place given in the window's own units, which on a dense display are not pixels.</summary>
    internal Vector2 ScreenPointAt(float x, float y)
    {
        var (width, height) = PixelSize;
        return Letterbox.ScreenPointAt(new Vector2(x, y) * SDL_GetWindowPixelDensity(surface.Window), width, height);
    }
}
