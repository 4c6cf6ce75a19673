namespace Cubevolley.Game;

/// <summary>The root of the track, and what the game controller needs to know of it.</summary>
public sealed class RunSection : SoleComponent<RunSection>
{
    /// <summary>The height of the road's surface.</summary>
    public const float RoadHeight = 1.2f;

    public RunObject runObject = null!;

    /// <summary>The camera point that follows the squad. Roll fragments fly to its first child.</summary>
    public SceneObject cameraPoint3 = null!;

    /// <summary>The camera point from the finish line on.</summary>
    public SceneObject cameraPoint4 = null!;
}
