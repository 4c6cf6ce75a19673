namespace Cubevolley.Platform;

/// <summary>Turns the host's events into the state of each frame.</summary>
public sealed class InputDevice
{
    readonly Queue<InputEvent> events = new();

    /// <summary>While there is one, the host should deliver typed text.</summary>
    public IKeyboardOwner? KeyboardOwner { get; internal set; }

    internal Vector2 Pointer { get; private set; }

    internal Vector2 Motion { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Held { get; private set; }

    internal bool Released { get; private set; }

    internal float Wheel { get; private set; }

    internal HashSet<Key> PressedKeys { get; } = [];

    internal HashSet<Key> HeldKeys { get; } = [];

    public void Post(InputEvent input) => events.Enqueue(input);

    internal void BeginFrame(Engine engine)
    {
        var before = Pointer;
        (Pressed, Released, Wheel) = (false, false, 0);
        PressedKeys.Clear();

        // A press or release ends the frame's events, and the last of a drag gets a frame of its own before the release,
        // so that each is seen where it happened.
        while (!Pressed && !Released && events.TryPeek(out var input))
        {
            if (input is InputEvent.PointerButton { Down: false } release && Held && release.Point != before)
            {
                Pointer = release.Point;
                break;
            }

            Apply(events.Dequeue(), engine);
        }

        Motion = Pointer - before;
    }

    void Apply(InputEvent input, Engine engine)
    {
        switch (input)
        {
            case InputEvent.PointerMove move:
                Pointer = move.Point;
                break;
            case InputEvent.PointerButton button when button.Down != Held:
                (Pointer, Held, Pressed, Released) = (button.Point, button.Down, button.Down, !button.Down);
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.KeyChange { Down: false } key:
                HeldKeys.Remove(key.Key);
                break;
            case InputEvent.KeyChange key when KeyboardOwner is { } owner:
                engine.Guard(key.Key, owner.OnKey);
                break;
            case InputEvent.KeyChange key when HeldKeys.Add(key.Key):
                PressedKeys.Add(key.Key);
                break;
            case InputEvent.Text text when KeyboardOwner is { } owner:
                engine.Guard(text.Value, owner.OnText);
                break;
        }
    }
}
