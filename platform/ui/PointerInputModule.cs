/*
 * Keeps the enabled modules in the order in which they were enabled, and lets Route feed from the
 * first. Disabling that one hands the pointer to the next, and enabling it again puts it last.
 */
namespace Cubevolley.Platform;

/// <summary>Feeds the pointer to the event system beside it. Of several, only the oldest does.</summary>
public sealed class PointerInputModule : Component
{
    static readonly PerLaunch<List<PointerInputModule>> running = new(() => []);

    internal static void Route()
    {
        if (running.Value is [var module, ..])
            Engine.Current.Guard(module, static feeder => feeder.Feed());
    }

    protected override void OnEnabled() => running.Value.Add(this);

    protected override void OnDisabled() => running.Value.Remove(this);

    void Feed()
    {
        var system = Owner.Get<UiEventSystem>();
        // One call passes on at most one event: a press goes before a release, and a drag needs
        // motion.
        if (Input.PointerPressed)
            system.Press(Input.Pointer);
        else if (Input.PointerReleased)
            system.Release(Input.Pointer);
        else if (Input.PointerHeld && Input.PointerMotion != default)
            system.Drag(Input.Pointer);
    }
}
