using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Cubevolley.Desktop;

/// <summary>Runs a launch in the window: events in, as many frames as real time asks for, one picture out, then sleep.</summary>
public sealed unsafe class WindowHost(GameWindow window, Engine engine)
{
    /// <summary>A minimised window still looks this often whether it should quit.</summary>
    const int MinimisedWaitMilliseconds = 100;

    readonly InputSpreader input = new(engine.Input);
    readonly FramePacer pacer = new();
    readonly Stopwatch clock = new();
    bool isFocused = true;
    bool isMinimised;
    bool isClosed;

    /// <summary>Returns when the window is closed, the game quits, or the token is cancelled.</summary>
    /// <param name="until">Asked after each picture, and ends the run too.</param>
    public void Run(CancellationToken quit, Func<bool>? until = null)
    {
        while (!isClosed && !engine.QuitRequested && !quit.IsCancellationRequested && until?.Invoke() != true)
        {
            if (isMinimised)
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            else
                SDL_DelayNS((ulong)pacer.TimeToNextFrame(clock.Elapsed).TotalNanoseconds);

            ReadEvents();
            if (!isMinimised)
                RunDueFrames();
        }

        // A picture that waited for the next frame is on screen when this returns, before anyone says what it shows.
        window.Show();
    }

    /// <summary>Takes in what has happened to the window. Input reaches the game with the frames that follow.</summary>
    public void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void RunDueFrames()
    {
        var due = pacer.TakeDueFrames(clock.Elapsed);
        if (due == 0)
            return;

        for (var left = due; left > 0 && !engine.QuitRequested; left--)
        {
            input.BeginFrame(left);
            engine.Step();
        }

        window.TakesText = engine.Input.KeyboardOwner is not null;
        window.Present(engine);

        // When the game has fallen behind, the frame that is already due runs while the driver paints this picture.
        if (pacer.TimeToNextFrame(clock.Elapsed) > TimeSpan.Zero)
            window.Show();
        clock.Start();
    }

    void Handle(SDL_Event given)
    {
        switch (given.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED when !isFocused:
            case SDL_EVENT_WINDOW_FOCUS_LOST when isFocused:
                isFocused = !isFocused;
                engine.SetFocused(isFocused);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !isMinimised:
                isMinimised = true;
                clock.Stop();
                engine.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when isMinimised:
                isMinimised = false;
                clock.Start();
                engine.SetPaused(false);
                break;
            default:
                if (InputTranslator.Translate(given, window) is { } translated)
                    input.Add(translated);
                break;
        }
    }
}
