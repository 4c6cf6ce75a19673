namespace Cubevolley.Game;

/// <summary>The scene's registry of texts that stand in the world.</summary>
public sealed class CanvasWorldManager : SoleComponent<CanvasWorldManager>
{
    /// <summary>The texts over the upgrade fields, shown and hidden with the hero stats.</summary>
    public SceneObject statFieldTextsObj = null!;
}
