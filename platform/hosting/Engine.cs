namespace Cubevolley.Platform;

/// <summary>One launch. It owns the scenes, clocks, log, storage and services, and lives on the thread that made it.</summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    static Engine? current;

    object?[] slots = new object?[256];
    bool hasQuit;

    public Engine(LaunchSetup setup)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a launch.");

        Setup = setup;
        RulesChance = new(setup.Seed);
        CosmeticChance = new(~setup.Seed ^ 0x5EED);
        Preferences = new(setup.DataFolder, setup.Log);
        Lifecycle = new(this);
        Sequences = new(this);
        Tweens = new(this);
        Physics = new(this);
        Stage = new(this);
        current = this;
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No launch runs on this thread.");

    public LaunchSetup Setup { get; }

    public LogBook Log => Setup.Log;

    public MainThread MainThread { get; } = new();

    public InputDevice Input { get; } = new();

    /// <summary>The game has asked to end; the host answers by disposing the engine.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>Whether a frame has been drawn. A launch that shows nothing needs nothing made ready to be seen.</summary>
    public bool IsSeen { get; private set; }

    internal GameClock Clock { get; } = new();

    internal Chance RulesChance { get; }

    internal Chance CosmeticChance { get; }

    internal PreferenceStore Preferences { get; }

    internal Lifecycle Lifecycle { get; }

    internal SequenceRunner Sequences { get; }

    internal TweenRunner Tweens { get; }

    internal PhysicsWorld Physics { get; }

    internal Stage Stage { get; }

    /// <summary>Loads the first scene.</summary>
    public void Boot() => Stage.LoadNow(Setup.FirstScene);

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step()
    {
        Clock.Advance();
        MainThread.RunPosted(this);
        Input.BeginFrame(this);
        PointerInputModule.Route();
        Lifecycle.RunStarts();
        if (!Clock.IsHeld)
            Physics.Advance();
        Lifecycle.RunUpdates();
        Sequences.Advance();
        Tweens.Advance();
        Sequences.EndFrame();
        Lifecycle.RunDestruction();
        var sceneChanged = Stage.LoadPending();
        Preferences.EndFrame(flushNow: sceneChanged);
    }

    /// <summary>Fills the list with what the present frame looks like.</summary>
    public void Draw(DrawList list)
    {
        IsSeen = true;
        Painter.Paint(Stage.Roots, list);
        list.SceneLoad = Stage.Loads;
    }

    public void SetFocused(bool focused)
    {
        Lifecycle.Broadcast(component => component.NotifyFocus(focused));
        if (!focused)
            Preferences.Flush();
    }

    public void SetPaused(bool paused)
    {
        Lifecycle.Broadcast(component => component.NotifyPause(paused));
        if (paused)
            Preferences.Flush();
    }

    /// <summary>A proper quit: the components hear of it, everything is destroyed, and storage is written.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        try
        {
            Lifecycle.Broadcast(component => component.NotifyQuit());
            Stage.Clear(keepPersistent: false);
            Preferences.Flush();
            Setup.Services.Dispose();
        }
        finally
        {
            current = null;
        }
    }

    /// <summary>Runs a callback so that its failure is reported and the frame goes on.</summary>
    internal void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Guard(Action callback) => Guard(callback, static call => call());

    internal void Report(Exception exception)
    {
        Log.Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception);
        Setup.Services.Find<ICrashReporter>()?.Report(exception);
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }
}
