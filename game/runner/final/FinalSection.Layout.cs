/*
 * Builds the final section the first time it is enabled: spawns the rows, places the best reward
 * behind them, gives the boxes their values and hides cubes in some. The order matters. SetUpBoxes
 * searches the spawned rows for obstacles, and SetCubesInFinalBoxes needs the array and indices
 * that it fills. The managers for world, data and upgrades must be ready by then, since levels and
 * values come from them. SetFinalObtaclesValues may later replace the values of rows past the
 * fourth.
 */
namespace Cubevolley.Game;

public sealed partial class FinalSection
{
    public const float BoxWidth = 4.25f;

    const float FirstRowDistance = 8;
    const float intervalBtwFinalMultipleObs = 13.25f;
    const float BestRewardGap = 24;
    const float BoxValueFactor = 1.25f;

    public SceneObject finalObtaclesParent = null!;
    public FinalMultipleObject finalMultipleObstaclePrefab = null!;
    public int finalMultipleeObstacleCount = 15;

    public FinalMultipleObject[] finalMultipleObjects = [];

    /// <summary>Every box, three to a row.</summary>
    public Obstacle[] finalObtacles = [];

    /// <summary>
    /// Keeps a second enabling from spawning another set of rows on top of the first.
    /// </summary>
    bool hasSpawnedFinalObtacles;

    public float BestRewardDistance => RowDistance(finalMultipleeObstacleCount - 1) + BestRewardGap;

    /// <summary>
    /// Rows count from 0: the first stands at 8, and the last of 15 at 8 + 14 * 13.25 = 193.5,
    /// which puts the best reward at 217.5.
    /// </summary>
    public static float RowDistance(int row) => FirstRowDistance + row * intervalBtwFinalMultipleObs;

    protected override void OnEnabled()
    {
        var previousEraLevel = WorldManager.Instance.previousEraHighestCoinLevel;
        Log.Info($"preEraHighestCoinLevel {previousEraLevel}");
        if (hasSpawnedFinalObtacles)
            return;

        hasSpawnedFinalObtacles = true;
        openedChestCount = DataManager.Instance.openedChestCount;
        var firstLevel = FinalRules.FirstRewardLevel(previousEraLevel);
        var nextEraLevel = WorldManager.Instance.GetNextEra().eraOpeningLevel;
        finalMultipleObjects =
            [.. Enumerable.Range(0, finalMultipleeObstacleCount).Select(row => SpawnRow(row, firstLevel, nextEraLevel))];

        finalBestRewardObject.LocalPosition = Space.Forward * BestRewardDistance;
        finalBestRewardCubeObj.Get<Coin>().level = finalMultipleeObstacleCount + firstLevel + 1;
        // Stays off until SetFinalObtaclesValues switches it on.
        finalBestRewardParticleObj.SetActive(false);

        SetUpBoxes(previousEraLevel, nextEraLevel);
        SetCubesInFinalBoxes();
    }

    /// <summary>
    /// Fire rate times damage for a cube level, with no power-up counted; SetUpBoxes multiplies
    /// that in for the maximum alone.
    /// </summary>
    static float DamagePerSecondAt(int cubeLevel)
    {
        var upgrades = GeneralControl.Instance.upgradeManager;
        return upgrades.GetStatFromCoinLevel(UpgradeManager.StatType.fireRate, cubeLevel) *
            upgrades.GetStatFromCoinLevel(UpgradeManager.StatType.damage, cubeLevel);
    }

    /// <summary>
    /// With a base level of 10 and a best cube of 18, the player is 8 above and 8 - 5 = 3 rows are
    /// expected; atLeast lifts that to 6 if the caller asks for 6.
    /// </summary>
    static int ExpectedRows(int atLeast)
    {
        var baseLevel = WorldManager.Instance.previousWorldHighestCoinLevel;
        var aboveBase = Math.Max(0, GeneralControl.Instance.highestOpenedCubeLevel - baseLevel);
        Log.Info($"HighestCubeLEvel {aboveBase}");
        return FinalRules.ExpectedRows(aboveBase, atLeast);
    }

    FinalMultipleObject SpawnRow(int index, int firstLevel, int nextEraLevel)
    {
        var row = Scene.Spawn(finalMultipleObstaclePrefab, finalObtaclesParent);
        row.level = index + 1;
        // Of 15 rows, indices 0, 3, 6, 9 and 12 get a reward. With a first level of 4 and a next
        // era at 14 they show 4, 6, 8, 10 and 12, one step short of the next era.
        row.hasReward = index % FinalRules.RowsPerReward == 0;
        if (row.hasReward)
        {
            row.rewardCubeLevel = FinalRules.RewardLevel(index, firstLevel, nextEraLevel);
            Log.Info($"MultRewardLevel {row.rewardCubeLevel}");
        }

        row.Owner.LocalPosition = Space.Forward * RowDistance(index);
        Log.Info("SpawnMultipleObstacle");
        return row;
    }

    /// <summary>From what this era's first cubes break unaided, up to what the next era's break at the cap.</summary>
    void SetUpBoxes(int previousEraLevel, int nextEraLevel)
    {
        var min = (int)(DamagePerSecondAt(previousEraLevel) * BoxValueFactor);
        var max =
            (int)(DamagePerSecondAt(nextEraLevel) * WorldManager.Instance.GetCurrentEra().maxPowerUpFactor * BoxValueFactor);
        Log.Info($"MaxValue {max}");
        Log.Info($"MinValue {min}");

        finalObtacles = [.. finalObtaclesParent.FindAllBelow<Obstacle>()];
        // Dividing the index by three gives the row as long as rows hold three obstacles and the
        // search returns them in the order they were spawned.
        foreach (var (index, box) in finalObtacles.Index())
        {
            (box.finalSection, box.finalIndex, box.isFinalObs) = (this, index, true);
            // The first row already lies one step above min: with min 100, max 1600 and 15 rows it
            // holds 200, and the last holds 1600.
            box.finalValue = FinalRules.BoxValue(index / FinalRules.BoxesPerRow, finalMultipleeObstacleCount, min, max);
            box.Owner.Get<BoxCollider>().Size.X = BoxWidth;
        }
    }

    /// <summary>Hides a few cubes in the rows that the player can be expected to reach.</summary>
    void SetCubesInFinalBoxes()
    {
        var (chance, rows) = (Chance.Rules, ExpectedRows(atLeast: 2));
        var boxFinalVersionWillSpawnBoxCount = (rows + 1) * FinalRules.BoxesPerRow;
        // For two expected rows there are 9 boxes, and a draw of 2 is raised to 3 cubes. The cap
        // of 7 stays below the smallest box count, 9.
        var boxFinalVersionWillSpawnCubeCount = Math.Clamp(chance.Integer(rows, rows + 4), 3, 7);
        Log.Info($"FinalCubeCount {boxFinalVersionWillSpawnCubeCount}");
        Log.Info($"FinalBoxCount {boxFinalVersionWillSpawnBoxCount}");

        foreach (var box in finalObtacles.Take(boxFinalVersionWillSpawnBoxCount))
        {
            // The box count drops for every box tried, taken or not. With 3 cubes for 9 boxes the
            // chance is 0.1; if none is placed until 3 boxes are left, it becomes 1. Take uses the
            // same starting count, so the divisor does not reach 0.
            if (chance.Value() > FinalRules.CubeChance(boxFinalVersionWillSpawnCubeCount, boxFinalVersionWillSpawnBoxCount--))
                continue;

            box.hasCube = true;
            if (chance.Value() > 0.5f)
                (box.isCertainLevel, box.certainLevelRatio) = (true, (box.finalIndex / FinalRules.BoxesPerRow + 1) / rows);
            Log.Info("SpawnCubeInBox");
            boxFinalVersionWillSpawnCubeCount--;
        }
    }
}
