namespace Cubevolley.Platform;

public sealed partial class SceneObject
{
    /// <summary>A copy of the whole tree that is in no scene yet. Spawning makes a live one.</summary>
    public SceneObject Copy() => new Copier().Copy(this);

    internal SceneObject CopyBare() => new(Name)
    {
        Tag = Tag,
        Layer = Layer,
        IsActive = IsActive,
        runsWhileHeld = runsWhileHeld,
        offset = offset,
        localRotation = localRotation,
        localScale = localScale,
    };
}
