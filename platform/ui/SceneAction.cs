namespace Cubevolley.Platform;

/// <summary>A call that a template or scene wires up. In a copy it reaches the copy's own component.</summary>
[Copied]
public sealed class SceneAction
{
    [Copied] Component target = null!;
    [Copied] Action<Component> call = null!;

    /// <param name="call">Must reach the scene only through its argument or a static accessor, never a captured object.</param>
    public static SceneAction On<T>(T target, Action<T> call) where T : Component =>
        new() { target = target, call = component => call((T)component) };

    public void Invoke()
    {
        if (!target.IsGone)
            call(target);
    }
}
