namespace Cubevolley.Content;

/// <summary>Short ways to put things into the world.</summary>
public static class Props
{
    /// <summary>An empty child that marks a place and a direction.</summary>
    public static SceneObject AddPoint(this SceneObject parent, string name, Vector3 at, Vector3 turn) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = at, LocalRotation = Space.Euler(turn) });

    /// <summary>A child that shows a mesh. A painted model needs no material.</summary>
    public static SceneObject AddMesh(
        this SceneObject parent, string name, Mesh mesh, Material? material = null, Vector3 at = default, Vector3 turn = default)
    {
        var child = parent.AddPoint(name, at, turn);
        child.Add(new MeshView { Mesh = mesh, Material = material ?? Color.White });
        return child;
    }

    /// <summary>Outlined text in the world, read when looking along +z; turned by 90 about x it lies flat.</summary>
    public static Label AddWorldText(
        this SceneObject parent, string name, string text, float size, float width, Vector3 at = default, Vector3 turn = default)
    {
        var label = parent.AddText(name, text, size, Place.Center(0, 0, width, size * 1.3f));
        (label.Owner.LocalPosition, label.Owner.LocalRotation) = (at, Space.Euler(turn));
        return label;
    }

    /// <summary>Switches the object off, for parts that the game shows later.</summary>
    public static SceneObject Hidden(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }

    public static T Hidden<T>(this T component) where T : Component
    {
        component.Owner.SetActive(false);
        return component;
    }
}
