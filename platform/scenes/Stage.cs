/*
 * Keeps the list of roots and carries out a requested load. LoadPending runs LoadNow under the
 * engine's guard; LoadNow buries the old roots, then builds the new scene. The new roots are all
 * marked active before any component is synced, so a waking component can find the others.
 */
namespace Cubevolley.Platform;

/// <summary>Holds the root objects and swaps one scene for the next.</summary>
sealed class Stage(Engine engine)
{
    readonly List<SceneObject> roots = [];

    public IReadOnlyList<SceneObject> Roots => roots;

    public int Index { get; private set; }

    /// <summary>How many scenes have been loaded, counting a scene loaded again.</summary>
    public int Loads { get; private set; }

    public int? Pending { get; set; }

    public void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = root.IsPersistent = false;
        roots.Remove(root);
    }

    public bool LoadPending()
    {
        if (Pending is not { } index)
            return false;
        engine.Guard(index, LoadNow);
        return true;
    }

    public void LoadNow(int index)
    {
        // Cleared first, so that a load requested by a callback during this one stays pending.
        Pending = null;
        Clear(keepPersistent: true);
        Index = index;
        Loads++;

        // An array, because Detach takes each root out of the live list.
        var arriving = engine.Setup.Scenes[index]().Children.ToArray();
        foreach (var root in arriving)
        {
            root.Detach();
            AddRoot(root);
            root.MarkActivity();
        }

        foreach (var root in arriving)
            root.SyncComponents();
    }

    public void Clear(bool keepPersistent)
    {
        var leaving = roots.FindAll(root => !(keepPersistent && root.IsPersistent));
        // Buried as one batch, so that last callbacks can reach across roots.
        SceneObject.Bury([.. leaving.SelectMany(root => root.Subtree())]);
        roots.RemoveAll(root => root.IsGone);
    }
}
