namespace Cubevolley.Tools;

/// <summary>What the player makes of each kind of target.</summary>
static class Appraisal
{
    const float GateReach = 3;
    const float GateWorth = 1.6f;
    const float CarriedCubeWorth = 0.95f;
    const float LevelWorth = 0.01f;

    /// <summary>About what two seconds of fire add to a gate.</summary>
    const float GateGainFromFire = 0.2f;

    /// <returns>Null for what neither stops a bullet nor is worth a swerve.</returns>
    public static Sighting? Of(Collider collider)
    {
        var (bounds, target) = (collider.Bounds, collider.Owner);
        return collider.Tag switch
        {
            RunTags.CubeSpawner => OfPedestal(bounds, target.Get<CubeSpawner>()),
            RunTags.Gate => OfGate(bounds, target.Get<Gate>()),
            RunTags.Obstacle => OfObstacle(bounds, target.Get<Obstacle>()),
            RunTags.Man => new(bounds, target.Get<Man>().hasCube ? CarriedCubeWorth : 0, Blocks: true, WantsFire: true),
            RunTags.Chest => new(bounds, 3, Blocks: true, WantsFire: true, StopsBullets: false),
            RunTags.RollUpgradeCylinder => new(bounds, 0.4f, Blocks: false, WantsFire: true),
            RunTags.BulletShooter => new(bounds, 0.3f, Blocks: false, WantsFire: true),
            RunTags.RollGate => new(bounds, 0, Blocks: false, WantsFire: false),
            RunTags.FinalBestReward => new(bounds, 5, Blocks: false, WantsFire: false, StopsBullets: false),
            _ => null,
        };
    }

    static Sighting OfPedestal(Bounds bounds, CubeSpawner pedestal)
    {
        var level = pedestal.Owner.FindBelow<Coin>()?.level ?? pedestal.spawnedCubeLevel;
        var canRise = pedestal is { cubeType: CubeSpawner.CubeType.NormalCube, isFinalCubeSpawner: false } &&
            level < pedestal.spawnedCubeLevel + DataManager.Instance.starCapacityCount;
        var isBoxed = pedestal.isClosedCube;
        return new(bounds, 1 + LevelWorth * pedestal.spawnedCubeLevel, isBoxed, isBoxed || canRise, pedestal.StopsBullets);
    }

    static Sighting OfGate(Bounds bounds, Gate gate)
    {
        // Range and shot chances use up the era's cap like the other two, but add less to the damage done.
        var weight = gate.IsShootChance ? 0.25f : gate.gateType == Gate.GateType.FireRange ? 0.35f : 1;
        var percent = MathF.Min(1, gate.Percent + (gate.hasWall ? 0 : GateGainFromFire * TimeLeft(bounds)));
        return new(bounds, GateWorth * weight * percent, gate.hasWall, gate.hasWall || gate.Percent < 1) { Reach = GateReach };
    }

    static Sighting OfObstacle(Bounds bounds, Obstacle obstacle)
    {
        // One gap is enough to pass a final row.
        var barsTheWay = obstacle.finalMultipleObstacle?.obstacleList.TrueForAll(box => box.Exists()) == true;
        var prize = barsTheWay ? 0.5f : obstacle is { hasCube: true, isFinalObs: false } ? CarriedCubeWorth : 0;
        return new(bounds, prize, Blocks: true, WantsFire: true);
    }

    /// <summary>From 1 while a target is far to 0 when there is no time left to shoot it.</summary>
    static float TimeLeft(Bounds bounds) => Math.Clamp((bounds.Min.Z - RunObject.Instance.Position.Z) / 18, 0, 1);
}
