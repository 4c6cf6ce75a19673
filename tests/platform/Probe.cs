/*
 * Records lifecycle and contact callbacks as lines made of the owner's name and the call, for
 * tests to compare.
 */
namespace Cubevolley.Tests;

/// <summary>Writes each of its callbacks into a diary.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Can be set after creation, so a callback may refer to its own probe.
    /// </summary>
    public Action<Collider>? Touched;

    /// <summary>
    /// Probes given the same list show their calls interleaved.
    /// </summary>
    public List<string> Diary { get; init; } = [];

    public Action? Woken { get; init; }

    public Action? Updated { get; init; }

    protected override void Wake()
    {
        Note("wake");
        Woken?.Invoke();
    }

    protected override void OnEnabled() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update()
    {
        // Noted before the hook runs, so a hook that throws still leaves its line.
        Note("update");
        Updated?.Invoke();
    }

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    protected override void OnContact(Collider other)
    {
        Note($"meet {other.Owner.Name}");
        Touched?.Invoke(other);
    }

    protected override void OnContactEnd(Collider other) => Note($"leave {other.Owner.Name}");

    void Note(string call) => Diary.Add($"{Owner.Name} {call}");
}
