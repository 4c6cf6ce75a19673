namespace Cubevolley.Game;

/// <summary>A place for one cube, whose level sets one of the warrior's stats.</summary>
public sealed class UpgradeField : Component
{
    public const string Tag = "upgradeField";
    public const string Layer = "UpgradeField";

    public SceneObject cubePoint = null!;
    public Coin? currentCube;

    /// <summary>A cube has been placed; the field's look answers to it.</summary>
    public event Action? Filled;

    public void PutCubeinField(Coin cube)
    {
        currentCube = cube;
        cube.Position = cubePoint.Position;
        UpgradeManager.Instance.UpdateGunProperty();
        Log.Info("PutCurrentCube");
        Filled?.Invoke();
    }

    public void RemoveCubeFromField()
    {
        currentCube = null;
        UpgradeManager.Instance.UpdateGunProperty();
        Log.Info("RemoveCurrentCube");
    }

    /// <summary>The cube's level above the world's base level, or 0 with no cube.</summary>
    public int GetCurrentCubeLevel() =>
        currentCube is null ? 0 : Math.Max(currentCube.level - WorldManager.Instance.previousWorldHighestCoinLevel, 1);
}
