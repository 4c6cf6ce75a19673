namespace Cubevolley.Platform;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Counts the changes of <see cref="IsActiveInScene"/>, so a sequence can tell that it was interrupted.</summary>
    internal int Activation { get; private set; }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>The whole subtree knows whether it is active before the first component hears of it.</summary>
    internal void RefreshActivity()
    {
        if (MarkActivity())
            SyncComponents();
    }

    internal bool MarkActivity()
    {
        var active = IsActive && !IsGone && (Parent?.IsActiveInScene ?? IsSceneRoot);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        Activation++;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    internal void SyncComponents()
    {
        if (isRetiring)
            return;

        for (var i = 0; i < components.Count; i++)
            components[i].Sync();
        if (children.Count == 0)
            return;

        // A callback may move children about.
        foreach (var child in children.ToArray())
            child.SyncComponents();
    }
}
