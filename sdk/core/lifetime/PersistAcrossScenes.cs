namespace Quenda.Core.Utils;

/// <summary>Lets its root object outlive scene loads.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void Wake() => Scene.Persist(Owner);
}
