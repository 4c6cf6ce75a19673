namespace Cubevolley.Content;

/// <summary>Pops a card in whenever this object is shown, for a panel that the game merely switches on.</summary>
public sealed class Entrance : Component
{
    public SceneObject Card = null!;

    protected override void OnEnabled() => UIManager.Instance.OpenUIObj(Card);
}
