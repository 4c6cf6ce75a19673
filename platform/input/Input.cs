namespace Cubevolley.Platform;

/// <summary>This frame's input. A press and its release never share a frame, however quick the tap.</summary>
public static class Input
{
    /// <summary>The pointer's screen point.</summary>
    public static Vector2 Pointer => Device.Pointer;

    /// <summary>The pointer from 0 to 1 across and up the screen.</summary>
    public static Vector2 PointerInViewport => Pointer / Screen.Size;

    /// <summary>How far the pointer moved this frame, in screen units.</summary>
    public static Vector2 PointerMotion => Device.Motion;

    public static bool PointerPressed => Device.Pressed;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld => Device.Held;

    public static bool PointerReleased => Device.Released;

    public static float Wheel => Device.Wheel;

    /// <summary>While set, it alone hears the keyboard.</summary>
    public static IKeyboardOwner? KeyboardOwner
    {
        get => Device.KeyboardOwner;
        set => Device.KeyboardOwner = value;
    }

    static InputDevice Device => Engine.Current.Input;

    public static bool KeyPressed(Key key) => Device.PressedKeys.Contains(key);

    public static bool KeyHeld(Key key) => Device.HeldKeys.Contains(key);
}
