namespace Cubevolley.Platform;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect SafeArea => Engine.Current.Setup.SafeArea;
}
