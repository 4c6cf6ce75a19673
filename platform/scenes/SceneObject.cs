namespace Cubevolley.Platform;

/// <summary>
/// A node of a tree, with a place in space and components. A new one is in no scene and nothing on it runs: that is what
/// a template is. It comes to life under a parent that is in the scene, through <see cref="Scene.Add"/>, or as a copy.
/// </summary>
public sealed partial class SceneObject(string name)
{
    static int lastId;

    readonly List<SceneObject> children = [];
    bool runsWhileHeld;

    /// <summary>A number that no other object has, not even a copy. It differs from launch to launch.</summary>
    public int Id => field != 0 ? field : field = Interlocked.Increment(ref lastId);

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The layer's name, by which ray casts choose what they can hit.</summary>
    public string Layer { get; set; } = "Default";

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: take a copy before moving children while walking it.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>This object and all below it go on while game time is held.</summary>
    public bool RunsWhileHeld
    {
        get => runsWhileHeld || Parent is { RunsWhileHeld: true };
        set => runsWhileHeld = value;
    }

    internal bool IsSceneRoot { get; set; }

    internal bool IsPersistent { get; set; }

    internal bool IsInScene => Parent?.IsInScene ?? IsSceneRoot;

    /// <summary>Makes a child, at a place in this object's own space.</summary>
    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Takes an object as the last child, keeping its local position, rotation and scale.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Becomes the last child of the parent; with none, an object of the scene becomes one of its roots.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent is not null && (parent.IsGone || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Name} cannot go under {parent.Name}, which is gone or below it.");

        var (position, rotation, scale, wasInScene) = (Position, Rotation, WorldScale, IsInScene);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasInScene)
            Engine.Current.Stage.AddRoot(this);

        Moved();
        Rect?.Reflow();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public SceneObject Child(string childName) =>
        children.Find(child => child.Name == childName) ??
        throw new InvalidOperationException($"{Name} has no child named {childName}.");

    /// <summary>This object and all below it, depth first.</summary>
    public List<SceneObject> Subtree()
    {
        List<SceneObject> all = [];
        Collect(all);
        return all;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach()
    {
        if (IsSceneRoot)
            Engine.Current.Stage.RemoveRoot(this);
        Parent?.children.Remove(this);
        Parent = null;
        Moved();
    }

    void Collect(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in children)
            child.Collect(all);
    }
}
