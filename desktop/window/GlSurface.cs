/*
 * Starts SDL's video, opens a hidden window with an OpenGL context and owns both until Dispose. A
 * context can be current on only one thread at a time, so DrawInBackground gives it up and keeps
 * the running task in loan, and TakeBack waits for that task and claims the context again. After a
 * loan, TakeBack has to come before any use of Gl, on the thread that is to go on drawing.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Cubevolley.Desktop;

/// <summary>A native window, hidden at first, with an OpenGL 3.3 context that is current on the thread that made it.</summary>
sealed unsafe class GlSurface : IDisposable
{
    const int UsualHeight = 960;
    const int SmallestHeight = 160;

    /// <summary>Leaves room on a small display for the title bar.</summary>
    const float ShareOfDisplay = 0.92f;

    SDL_GLContextState* context;
    /// <summary>
    /// Null while no background drawing is outstanding.
    /// </summary>
    Task? loan;

    /// <param name="videoDrivers">SDL's names of the drivers to try; by default those that can show a window.</param>
    public GlSurface(string? videoDrivers = null)
    {
        StartVideo(videoDrivers);
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var height = OpeningHeight();
        Window = SDL_CreateWindow(App.Name, WidthFor(height), height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN |
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // Without a window no context is tried, so the one check below covers both failures.
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is null)
        {
            // The message is read before Dispose, whose SDL calls could replace it.
            var reason = SDL_GetError();
            Dispose();
            throw new LaunchException($"OpenGL 3.3 is not available ({reason}). Update the graphics driver, or install Mesa.");
        }

        SDL_SetWindowMinimumSize(Window, WidthFor(SmallestHeight), SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; private set; }

    public GL Gl { get; }

    /// <summary>Lends the context to another thread. Nothing may be drawn until <see cref="TakeBack"/>.</summary>
    public void DrawInBackground(Action draw)
    {
        // The context must be let go here before the task can make it current on its own thread.
        SDL_GL_MakeCurrent(Window, null);
        loan = Task.Factory.StartNew(() =>
        {
            if (SDL_GL_MakeCurrent(Window, context))
                draw();
            // Released again so that TakeBack can claim it from another thread.
            SDL_GL_MakeCurrent(Window, null);
        }, TaskCreationOptions.LongRunning);
    }

    public void TakeBack()
    {
        // Taking the task and clearing the field in one step makes further calls return at once,
        // so callers need not know whether a loan is out.
        if (Interlocked.Exchange(ref loan, null) is not { } work)
            return;
        work.Wait();
        SDL_GL_MakeCurrent(Window, context);
    }

    public void Dispose()
    {
        // A background drawing must end before its context is destroyed. The null checks let the
        // constructor call this when only part was made.
        TakeBack();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
        context = null;
        Window = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo(string? drivers)
    {
        SDL_SetAppMetadata(App.Name, App.Version, App.Identifier);
        // Hints come before the video starts, since some are read only then. This one leaves
        // interrupt and terminate signals to the process instead of turning them into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Through XInput2 an instant click arrives twice under window managers that catch and replay clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        if (drivers is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display ({SDL_GetError()}). Start the game on a desktop, or under xvfb-run.");
    }

    static int OpeningHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL reports a scale of 0 on failure, which the lower limit of 1 also covers.
        var wanted = UsualHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return (int)wanted;

        var fitting = Letterbox.Fit(room.w, room.h).Height;
        // If 960 is wanted but only 900 fits, the window opens at 828.
        return (int)(wanted <= fitting ? wanted : fitting * ShareOfDisplay);
    }

    /// <summary>
    /// Keeps the picture's shape, so that no bars show: 960 gives 540 at 9:16.
    /// </summary>
    static int WidthFor(int height) => (int)MathF.Round(height * Screen.Width / Screen.Height);
}
