namespace Cubevolley.Platform;

public sealed partial class SceneObject
{
    bool isRetiring;

    public bool IsGone { get; private set; }

    /// <summary>Destroys the object and all below it at the end of this frame, or of the frame that much later.</summary>
    public void Destroy(float afterSeconds = 0) => Engine.Current.Lifecycle.Destroy(this, afterSeconds);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>Destroys without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        if (isRetiring)
            return;

        var doomed = Subtree();
        Bury(doomed);
        Detach();
    }

    /// <summary>Every last callback runs before anything counts as gone, so they can all still find each other.</summary>
    internal static void Bury(List<SceneObject> doomed)
    {
        doomed.ForEach(each => each.isRetiring = true);
        foreach (var each in doomed)
        {
            for (var i = 0; i < each.components.Count; i++)
                each.components[i].Retire();
        }

        foreach (var each in doomed)
        {
            (each.IsGone, each.IsActiveInScene) = (true, false);
            each.components.ForEach(component => component.MarkGone());
        }
    }
}
