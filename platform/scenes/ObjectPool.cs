namespace Cubevolley.Platform;

/// <summary>Hands out inactive copies of a template and takes them back. It grows when it runs dry.</summary>
public sealed class ObjectPool : Component
{
    const int StartSize = 32;

    public SceneObject? Template;

    readonly Stack<SceneObject> idle = new();
    readonly HashSet<SceneObject> lent = [];

    public int LentCount => lent.Count;

    public int IdleCount => idle.Count;

    /// <summary>Throws away the idle objects and makes <see cref="StartSize"/> of the present template.</summary>
    public void Fill()
    {
        while (idle.TryPop(out var old))
            old.Destroy();
        for (var i = 0; i < StartSize; i++)
            idle.Push(Make());
    }

    public SceneObject Take()
    {
        var taken = idle.TryPop(out var waiting) ? waiting : Make();
        lent.Add(taken);
        return taken;
    }

    /// <summary>Deactivates the object and keeps it. Returning one twice does no harm.</summary>
    public void Return(SceneObject borrowed)
    {
        if (!lent.Remove(borrowed))
            return;
        borrowed.SetActive(false);
        idle.Push(borrowed);
    }

    SceneObject Make()
    {
        var copy = (Template ?? throw new InvalidOperationException($"The pool {Owner} has no template.")).Copy();
        copy.SetActive(false);
        return Owner.AddChild(copy);
    }
}
