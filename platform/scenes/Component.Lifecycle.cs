using System.Collections.Concurrent;
using System.Reflection;

namespace Cubevolley.Platform;

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, bool> TypesWithUpdate = new();

    bool hasWoken;
    bool hasStarted;

    /// <summary>Whether the component is in the update list, which lets go of stopped ones only as it passes them.</summary>
    internal bool IsListed { get; set; }

    internal bool HasUpdate => TypesWithUpdate.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(Update), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));

    internal bool IsReadyToUpdate => IsRunning && hasStarted;

    /// <summary>Brings the component in line with its object. Callbacks may change either, so each step looks again.</summary>
    internal void Sync()
    {
        if (Owner is null || IsGone)
            return;

        if (!hasWoken && Owner.IsActiveInScene)
        {
            hasWoken = true;
            BeforeWake();
            Engine.Current.Guard(this, static component => component.Wake());
        }

        SetRunning(enabled && hasWoken && Owner.IsActiveInScene);
    }

    internal void RunStart(Engine engine)
    {
        if (hasStarted)
            return;
        hasStarted = true;
        engine.Guard(this, static component => component.Start());
    }

    /// <summary>The last callbacks; those of the other components destroyed with this one can still reach it.</summary>
    internal void Retire()
    {
        SetRunning(false);
        if (hasWoken)
            Engine.Current.Guard(this, static component => component.OnDestroyed());
        hasWoken = false;
        enabled = false;
    }

    internal void MarkGone() => IsGone = true;

    internal void RunUpdate() => Update();

    internal void NotifyContact(Collider other) => OnContact(other);

    internal void NotifyContactEnd(Collider other) => OnContactEnd(other);

    internal void NotifyFocus(bool focused) => OnFocusChanged(focused);

    internal void NotifyPause(bool paused) => OnPauseChanged(paused);

    internal void NotifyQuit() => OnQuit();

    private protected virtual void BeforeWake() { }

    void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;

        IsRunning = running;
        var engine = Engine.Current;
        if (running)
        {
            engine.Lifecycle.Admit(this, hasStarted);
            engine.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            engine.Guard(this, static component => component.OnDisabled());
        }
    }
}
