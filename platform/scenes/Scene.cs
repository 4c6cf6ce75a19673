using System.Diagnostics.CodeAnalysis;

namespace Cubevolley.Platform;

/// <summary>The loaded scene, together with the objects that persist across scenes.</summary>
public static class Scene
{
    public static int Index => Stage.Index;

    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    /// <summary>A load has been asked for and will happen when this frame ends.</summary>
    public static bool IsLoading => Stage.Pending is not null;

    static Stage Stage => Engine.Current.Stage;

    /// <summary>Replaces the scene at the end of the frame. Of several requests in one frame the last holds.</summary>
    public static void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Engine.Current.Setup.Scenes.Count);
        Stage.Pending = index;
    }

    /// <summary>Makes an empty root object.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Brings a tree that was just built to life as a root.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.Detach();
        Stage.AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Lets a root object outlive scene loads, for as long as it stays a root.</summary>
    public static void Persist(SceneObject root) => root.IsPersistent = root.IsSceneRoot;

    /// <summary>
    /// A live copy, as a root or under the parent, with the original's local pose. It wakes before this returns.
    /// </summary>
    public static SceneObject Spawn(SceneObject original, SceneObject? parent = null) => Enter(original.Copy(), parent);

    /// <summary>A live copy at a place in the world, unrotated unless a rotation is given.</summary>
    public static SceneObject Spawn(
        SceneObject original, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = original.Copy();
        var turn = rotation ?? Quaternion.Identity;
        copy.SetActive(false);
        Enter(copy, parent);
        (copy.Position, copy.Rotation) = (position, turn);
        copy.SetActive(original.IsActive);
        return copy;
    }

    /// <summary>Copies the component's whole object and gives the copy's counterpart.</summary>
    public static T Spawn<T>(T original, SceneObject? parent = null) where T : Component =>
        Counterpart(original, Spawn(original.Owner, parent));

    public static T Spawn<T>(T original, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
        where T : Component => Counterpart(original, Spawn(original.Owner, position, rotation, parent));

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type, in scene order. It walks the whole scene: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
            root.CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsGone: false };

    static SceneObject Enter(SceneObject copy, SceneObject? parent) => parent is null ? Add(copy) : parent.AddChild(copy);

    static T Counterpart<T>(T original, SceneObject copy) where T : Component =>
        (T)copy.Components[original.Owner.Components.Index().First(entry => entry.Item == original).Index];
}
