using MyGrid;

namespace Cubevolley.Game;

/// <summary>The places and objects of the merge and upgrade sections.</summary>
public sealed class MergeUpgradeSection : Component
{
    public SceneObject mergeSectionObj = null!;
    public UpgradeManager upgradeManager = null!;
    public GridManager mergeGrid = null!;

    public SceneObject coinSpawnPoint = null!;
    public SceneObject nextCoinSpawnPoint = null!;
    public SceneObject cubeLimitPoint1 = null!;
    public SceneObject cubeLimitPoint2 = null!;

    public SceneObject mergeCamPoint = null!;
    public SceneObject upgradeCamPoint = null!;

    /// <summary>The camera's place in the opening view, looking at the warrior.</summary>
    public SceneObject chaEnviromentCamPoint = null!;

    public SceneObject upgradeEraBackgroundPoint = null!;

    /// <summary>The aim line.</summary>
    public SceneObject goLine = null!;
}
