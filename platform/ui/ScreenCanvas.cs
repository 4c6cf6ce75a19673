namespace Cubevolley.Platform;

/// <summary>
/// The root of a piece of interface that covers the screen. Graphics under no screen canvas are drawn in the world,
/// in world units.
/// </summary>
public sealed class ScreenCanvas : Component
{
    static readonly PerLaunch<List<ScreenCanvas>> shown = new(() => []);

    /// <summary>Higher canvases lie over lower ones. It is read when the canvas is enabled.</summary>
    public int Order;

    internal static List<ScreenCanvas> BackToFront => shown.Value;

    public static SceneObject Build(string name, int order = 0)
    {
        var root = new SceneObject(name) { LocalPosition = new(Screen.Center, 0) };
        root.Add(new UiRect { ExtraSize = Screen.Size });
        root.Add(new ScreenCanvas { Order = order });
        return root;
    }

    /// <summary>The topmost graphic that takes the pointer at a screen point.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        for (var i = BackToFront.Count - 1; i >= 0; i--)
        {
            if (GraphicAt(BackToFront[i].Owner, point) is { } hit)
                return hit;
        }

        return null;
    }

    protected override void OnEnabled() => BackToFront.Insert(BackToFront.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisabled() => BackToFront.Remove(this);

    static Graphic? GraphicAt(SceneObject node, Vector2 point)
    {
        if (node.Find<Mask>() is { Enabled: true } mask && !mask.ScreenRect.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { IsActive: true } child && child.Find<ScreenCanvas>() is null &&
                GraphicAt(child, point) is { } hit)
                return hit;
        }

        return node.Find<Graphic>() is { Enabled: true, TakesPointer: true } graphic && graphic.Rect.Contains(point)
            ? graphic
            : null;
    }
}
