namespace Cubevolley.Content;

/// <summary>Gives a pop-in to something that the game merely switches on.</summary>
sealed class Entrance : Component
{
    /// <summary>The part that pops in, if not the whole object.</summary>
    public SceneObject? Part;

    protected override void OnEnabled() => UIManager.Instance.OpenUIObj(Part ?? Owner);
}
