namespace Cubevolley.Game;

/// <summary>The collider tags by which bullets and the squad tell what they have touched.</summary>
public static class RunTags
{
    public const string FinishLine = "finishLine";
    public const string CubeSpawner = "cubeSpawner";
    public const string Gate = "gate";
    public const string Obstacle = "obstacle";
    public const string Man = "man";
    public const string Chest = "chest";
    public const string BulletShooter = "bulletShooter";
    public const string RollGate = "rollGate";
    public const string RollUpgradeCylinder = "rollUpgradeCylinder";
    public const string GreenRay = "greenRay";
    public const string RedRay = "redRay";
    public const string FinalBestReward = "finalBestReward";
}
