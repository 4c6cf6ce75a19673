namespace Cubevolley.Game;

/// <summary>One weighted row of a slot machine's reward table. Percents are fractions: 0.05 is 5 %.</summary>
/// <param name="chanceCount">The row's weight.</param>
/// <param name="coinLevelRangeMin">
/// Where the machine's smallest cube lies in the cube range. Read from the first row only.
/// </param>
/// <param name="minDoubleShootPowerUpPercent">Like the two after it: read from the first row only, and 0 leaves it out.</param>
public sealed record RewardPossiblity(
    int rewardLevel,
    int chanceCount,
    float coinLevelRangeMin,
    float basePropertyPowerUpPercent,
    float minDoubleShootPowerUpPercent,
    float minTripleShootPowerUpPercent,
    float minQuadraShootPowerUpPercent);
