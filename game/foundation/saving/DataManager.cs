/*
 * Reads the stored game into public fields when it wakes, giving each value a default and, for
 * many, a range. Other components take their starting values from these fields in Start, as
 * EnergyManager does; before this Wake the fields hold only their initial values. During play they
 * are no live view: the owners hold the current state, and Save collects it from them. A value
 * must be read here with the same key and type with which it is written.
 */
namespace Cubevolley.Game;

/// <summary>
/// The saved game as it was when the level began. The other components copy what they own from here when they start.
/// It must wake after the controller and the world manager, whose lists say which saved values are possible.
/// </summary>
public sealed partial class DataManager : SoleComponent<DataManager>
{
    public const int StartingCubeCount = 7;

    const int StartingHighestCube = 4;
    const int StartingEnergy = 10;
    const int StartingStarCapacity = 3;

    public int[] cubeStackedLevelOrderArray = [];
    public int[] cubeInMergeFieldLevelOrderArray = [];
    public Vector2[] cubeInMergeFieldTileCoordinateArray = [];
    public int highestOpenedCubeLevel;
    public float minCanOpenCubeLevel2;

    public bool canOpenDoubleGunSideButton;
    public bool canOpenCapacitySideButton;
    public bool canOpenInfiniteCubeSideButton;
    public int starCapacityCount;

    public int openedChestCount;
    public int finalBestRewardReceivedCount;
    public bool hasReceivedPlatformChest;

    public int highestOpenedGunLevel;
    public int highestOpenedEraLevel;
    public int currentWorldLevel = 1;
    public int currentEraLevel = 1;
    public int previousEraHighestCoinLevel = 1;
    public int previousWorldHighestCoinLevel;

    public int energy = StartingEnergy;
    public string energySpendDateTime = "";
    public string freeEnergyUsedDateTime = "";
    public bool canUseFreeEnergyReward;

    /// <summary>The saved world and era, each from 1 and sure to be among the given ones.</summary>
    public static (int World, int Era) ReadWorldAndEra(List<World> worlds)
    {
        // The world is read first because the number of its eras is the upper limit for the era.
        // Saved numbers count from 1 and the list from 0, so world 2 is worlds[1]. The list must
        // hold at least one world, or the lookup throws.
        var world = SavedValue.Int(SaveKeys.World, 1, 1, worlds.Count);
        return (world, SavedValue.Int(SaveKeys.Era, 1, 1, worlds[world - 1].eraList.Count));
    }

    public void ResetAll() => Log.Info("ResetAllFunc");

    protected override void Wake() => Load();

    void Load()
    {
        var topLevel = GeneralControl.TopCubeLevel;
        // The defaults give a new game a stack of seven cubes of level 1 and, in the next two
        // lines, an empty board.
        cubeStackedLevelOrderArray = PreferenceArrays.GetIntArray(SaveKeys.Stack, 1, StartingCubeCount);
        cubeInMergeFieldLevelOrderArray = PreferenceArrays.GetIntArray(SaveKeys.BoardLevels);
        cubeInMergeFieldTileCoordinateArray = PreferenceArrays.GetVector2Array(SaveKeys.BoardTiles, Vector2.Zero, 0);
        // The starting value is also the lower limit, so the result lies between 4 and the top
        // cube level.
        highestOpenedCubeLevel = SavedValue.Int(SaveKeys.HighestCube, StartingHighestCube, StartingHighestCube, topLevel);
        canOpenDoubleGunSideButton = PreferenceArrays.GetBool(SaveKeys.DoubleGunSideButton);
        canOpenCapacitySideButton = PreferenceArrays.GetBool(SaveKeys.CapacitySideButton);
        canOpenInfiniteCubeSideButton = PreferenceArrays.GetBool(SaveKeys.InfiniteCubeSideButton);
        starCapacityCount =
            SavedValue.Int(SaveKeys.StarCapacity, StartingStarCapacity, StartingStarCapacity, CubeSpawner.FullStarCapacity);
        openedChestCount = SavedValue.Int(SaveKeys.OpenedChests, 0);
        minCanOpenCubeLevel2 = SavedValue.Float(SaveKeys.MinimumCube, 1, 1, topLevel);
        highestOpenedGunLevel = SavedValue.Int(SaveKeys.HighestGun, 1, min: 1);
        highestOpenedEraLevel = SavedValue.Int(SaveKeys.HighestEra, 1, min: 1);
        finalBestRewardReceivedCount = SavedValue.Int(SaveKeys.BestRewards, 0);
        hasReceivedPlatformChest = PreferenceArrays.GetBool(SaveKeys.HasPlatformChest);
        (currentWorldLevel, currentEraLevel) = ReadWorldAndEra(WorldManager.Instance.worldList);
        previousEraHighestCoinLevel = SavedValue.Int(SaveKeys.EraBaseCube, 1, 1, topLevel);
        previousWorldHighestCoinLevel = SavedValue.Int(SaveKeys.WorldBaseCube, 1, 1, topLevel);
        // No upper limit is given: AddEnergy does not stop at maxEnergy, so a larger count can be
        // a genuine one.
        energy = SavedValue.Int(SaveKeys.Energy, StartingEnergy);
        // Kept as text here; EnergyManager parses it in Start and takes the present time if that
        // gives null.
        energySpendDateTime = SavedDate.Read(SaveKeys.EnergySpent);
        freeEnergyUsedDateTime = SavedDate.Read(SaveKeys.FreeEnergyUsed);
        // The default is true, unlike that of the flags above, so a new player starts with the
        // reward available.
        canUseFreeEnergyReward = PreferenceArrays.GetBool(SaveKeys.CanUseFreeEnergy, true);
    }
}
