namespace Cubevolley.Game;

public sealed partial class GeneralControl
{
    const int FirstWorldOpeningLevel = 5;

    int BestLevelOnBoard => coinListInMergeField.Aggregate(0, (best, cube) => Math.Max(best, cube.level));

    static int WorldBaseLevel => WorldManager.Instance.previousWorldHighestCoinLevel;

    /// <summary>How far the worlds entered so far have shifted the cube levels.</summary>
    static int WorldOffset => WorldManager.Instance.worldList[1..WorldManager.Instance.currentWorldLevel]
        .Sum(world => world.openingLevel - FirstWorldOpeningLevel);

    /// <summary>The level of a cube on the track: at the ratio of its range if certain, and otherwise drawn.</summary>
    public int GetRandomCoinLevel(bool isCertainValue, float ratio) =>
        LevelAbove(
            WorldBaseLevel, lead => CubeLevels.Reward(lead, isCertainValue ? ratio : Chance.Rules.Value(), isCertainValue));

    public int GetRandomCoinLevelForSlot(bool isCertainValue, float ratio) =>
        LevelAbove(WorldBaseLevel, lead => CubeLevels.SlotReward(lead, isCertainValue ? ratio : Chance.Rules.Value()));

    public int GetRandomCubeLevelForInfiniteBoost() =>
        LevelAbove(WorldOffset, lead => CubeLevels.Boost(lead, Chance.Rules.Value()));

    public float GetMinCanOpenCubeLevel() =>
        minCanOpenCubeLevel2 = CubeLevels.Minimum(BestLevelOnBoard - WorldOffset) + WorldOffset;

    int LevelAbove(int baseLevel, Func<int, float> heightForLead) =>
        Math.Clamp(baseLevel + (int)heightForLead(BestLevelOnBoard - baseLevel), 1, TopCubeLevel);
}
