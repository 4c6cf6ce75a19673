namespace Cubevolley.Game;

/// <summary>The numbers of the final section.</summary>
public static class FinalRules
{
    public const int BoxesPerRow = 3;
    public const int RowsPerReward = 3;

    const int RewardSteps = 5;
    const int CubeLevelsWithoutBoxes = 5;

    /// <summary>The level of the first reward: a little below the best cube that the era began with.</summary>
    public static int FirstRewardLevel(int previousEraHighest) =>
        previousEraHighest > 3 ? previousEraHighest - 3 : previousEraHighest;

    /// <summary>Rewards climb in even steps toward the level that opens the next era.</summary>
    public static int RewardLevel(int row, int firstLevel, int nextEraLevel) =>
        (int)((nextEraLevel - firstLevel) / (float)RewardSteps * (row / RowsPerReward) + firstLevel);

    /// <summary>Values climb in even steps, so that the last row holds the maximum.</summary>
    public static float BoxValue(int row, int rowCount, int min, int max) => (max - min) * (row + 1f) / rowCount + min;

    /// <summary>How many rows deep a player should get whose best cube is this far above the world's base level.</summary>
    public static int ExpectedRows(int cubeLevelAboveBase, int atLeast) =>
        Math.Max(cubeLevelAboveBase - CubeLevelsWithoutBoxes, atLeast);

    /// <summary>One in ten while the boxes left outnumber the cubes left, and certain once they do not.</summary>
    public static float CubeChance(int cubesLeft, int boxesLeft) => cubesLeft / boxesLeft * 0.9f + 0.1f;

    /// <summary>The value that a squad can just break. Each further warrior counts for less than the one before.</summary>
    public static float SquadValue(float damagePerSecond, int warriors) =>
        damagePerSecond * 2.5f * ((1 - 0.2f * warriors) * warriors);

    /// <summary>A later row, re-scaled: a ramp up to the squad's value at the limit row, and a cliff after it.</summary>
    public static float RescaledValue(int row, int limitRow, float fourthRowValue, float squadValue) => row < limitRow
        ? fourthRowValue + (squadValue - fourthRowValue) / (limitRow - 3) * (row - 3)
        : squadValue * ((row - limitRow) * 2.5f + 1);
}
