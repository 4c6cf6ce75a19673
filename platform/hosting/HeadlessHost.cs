using System.Runtime.ExceptionServices;

namespace Cubevolley.Platform;

/// <summary>The real engine with a hand-stepped clock and a scripted pointer in place of the window.</summary>
public class HeadlessHost : IDisposable
{
    const int KeptLines = 20_000;

    readonly Queue<LogEntry> lines = new();
    Exception? failure;

    /// <summary>Boots the launch. A <see cref="SteppedClock"/> already in the setup is kept, so time can span launches.</summary>
    /// <param name="beforeBoot">Runs inside the launch before the first scene loads: the place to arrange a save.</param>
    public HeadlessHost(LaunchSetup setup, Action? beforeBoot = null)
    {
        setup.Clock = Clock = setup.Clock as SteppedClock ?? new SteppedClock();
        setup.Log.Written += Keep;
        Engine = new Engine(setup);
        try
        {
            beforeBoot?.Invoke();
            Engine.Boot();
            ThrowIfFailed();
        }
        catch
        {
            Engine.Dispose();
            throw;
        }
    }

    public Engine Engine { get; }

    public SteppedClock Clock { get; }

    /// <summary>The latest log lines, oldest first.</summary>
    public IReadOnlyList<LogEntry> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>Runs frames. An exception that the engine caught in one of them is thrown from here.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(GameTime.Delta));
            Engine.Step();
            ThrowIfFailed();
        }
    }

    public void StepSeconds(float seconds) => Step(GameTime.FramesIn(seconds));

    public void StepUntil(Func<bool> done, float withinSeconds = 60)
    {
        for (var left = GameTime.FramesIn(withinSeconds); !done(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Still waiting after {withinSeconds} s of game time.");
            Step();
        }
    }

    public void Press(Vector2 point) => Feed(new InputEvent.PointerButton(point, Down: true));

    public void MoveTo(Vector2 point) => Feed(new InputEvent.PointerMove(point));

    public void Release() => Feed(new InputEvent.PointerButton(Input.Pointer, Down: false));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps the middle of an interface element, as a finger would: whatever lies over it takes the tap.</summary>
    public void Tap(Component element) => Tap(element.Owner.Get<UiRect>().ScreenCenter);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Hit(Key key)
    {
        Feed(new InputEvent.KeyChange(key, Down: true));
        Feed(new InputEvent.KeyChange(key, Down: false));
    }

    /// <summary>Sends one event and runs the frame that sees it.</summary>
    public void Feed(InputEvent input)
    {
        Engine.Input.Post(input);
        Step();
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        ThrowIfFailed();
    }

    void Keep(LogEntry entry)
    {
        lock (lines)
        {
            failure ??= entry.Exception;
            lines.Enqueue(entry);
            if (lines.Count > KeptLines)
                lines.Dequeue();
        }
    }

    void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref failure, null) is { } exception)
            ExceptionDispatchInfo.Throw(exception);
    }
}
