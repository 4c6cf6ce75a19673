/*
 * Holds the texts under which the saved game's values sit in the preference store. The C# names
 * may change freely, but a changed string would leave the value under the old key unread. The keys
 * carry no common prefix, so a new one must differ from the others here and from those that
 * BoosterCount builds.
 */
namespace Cubevolley.Game;

/// <summary>The preference keys of the saved game. Existing saves depend on every letter.</summary>
public static class SaveKeys
{
    public const string Stack = "cubeStackedLevelOrderArray";
    public const string BoardLevels = "cubeInMergeFieldLevelOrderArray";
    public const string BoardTiles = "cubeInMergeFieldPositionArray";
    public const string HighestCube = "highestOpenedCubeLevel";
    /// <summary>
    /// The 2 belongs to the key.
    /// </summary>
    public const string MinimumCube = "minCanOpenCubeLevel2";

    public const string DoubleGunSideButton = "canOpenDoubleGunSideButton";
    public const string CapacitySideButton = "canOpenCapacitySideButton";
    public const string InfiniteCubeSideButton = "canOpenInfiniteCubeSideButton";
    public const string StarCapacity = "starCapacityCount";

    public const string OpenedChests = "openedChestCount";
    public const string BestRewards = "finalBestRewardReceivedCount";
    public const string HasPlatformChest = "hasReceivedPlatformChest";

    public const string HighestGun = "highestOpenedGunLevel";
    public const string HighestEra = "highestOpenedEraLevel";
    public const string World = "currentWorldLevel";
    public const string Era = "currentEraLevel";
    public const string EraBaseCube = "previousEraHighestCoinLevel";
    public const string WorldBaseCube = "previousWorldHighestCoinLevel";

    public const string Energy = "energy";
    public const string EnergySpent = "energySpendDateTime";
    public const string FreeEnergyUsed = "freeEnergyUsedDateTime";
    public const string CanUseFreeEnergy = "canUseFreeEnergyReward";
    /// <summary>
    /// A separate entry from the key above, although it differs only by its ending; a value stored
    /// under one is not found under the other.
    /// </summary>
    public const string CanUseFreeEnergyInt = "canUseFreeEnergyRewardInt";

    public const string Level = "LEVELID";
    public const string IsLastLevel = "isLastLevel";
    public const string ExtraLevels = "extraLevelCount";
    public const string RecentLevels = "levelIndexLast4";

    public const string AllMoney = "allMoney";
    public const string AllScore = "allScore";
    public const string LevelScore = "levelScore";
    public const string HighScore = "highScore";

    /// <summary>
    /// The key comes from the enum member's name, so renaming a member would lose its saved count,
    /// while reordering members would not. A value without a member gives its digits, as 99 gives
    /// "99Count".
    /// </summary>
    public static string BoosterCount(Booster.BoosterType type) => $"{type}Count";
}
