namespace Cubevolley.Platform;

/// <summary>The keys that anything listens to, and the mouse buttons other than the pointer's own.</summary>
public enum Key
{
    A, D, I, N, R, S, U, W, X, Z,
    Space, Escape, Enter, Backspace, Delete, Home, End, Left, Right, Up, Down, LeftAlt,
    MouseMiddle, MouseRight,
}

/// <summary>What a host tells the engine. Points are screen points.</summary>
public abstract record InputEvent
{
    public sealed record PointerMove(Vector2 Point) : InputEvent;

    public sealed record PointerButton(Vector2 Point, bool Down) : InputEvent;

    /// <param name="Notches">Positive away from the user.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyChange(Key Key, bool Down) : InputEvent;

    /// <summary>Typed or pasted text.</summary>
    public sealed record Text(string Value) : InputEvent;
}

/// <summary>Takes the keyboard for itself, as a text field does.</summary>
public interface IKeyboardOwner
{
    void OnKey(Key key);

    void OnText(string text);
}
