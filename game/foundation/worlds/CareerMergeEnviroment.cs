namespace Cubevolley.Game;

/// <summary>Marks an era's merge scenery, and where its warrior stands.</summary>
public sealed class CareerMergeEnviroment : Component
{
    public SceneObject characterPoint = null!;
}
