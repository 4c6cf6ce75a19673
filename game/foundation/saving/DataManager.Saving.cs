/*
 * Writes the running game back to the preferences, gathering values from the components that own
 * them at that moment. The end of a level, the move on from a won one and quitting all go through
 * Save. Energy and money are not written here, since EnergyManager and GameManager store them at
 * each change. Some values are also copied into this class's fields, while those of the world, the
 * final section and the free energy are stored without refreshing the fields.
 */
namespace Cubevolley.Game;

public sealed partial class DataManager
{
    bool hasLevelStarted;

    /// <summary>Writes the whole game from the components that own it. The result is consistent in any frame.</summary>
    public void Save()
    {
        var control = GeneralControl.Instance;
        SaveStackedCube();
        SaveCubeDataInMergeField();
        // The assignment inside the argument refreshes this class's copy together with the stored
        // value, so that both hold the same number.
        Preferences.SetInt(SaveKeys.HighestCube, highestOpenedCubeLevel = control.highestOpenedCubeLevel);
        SaveSideButtons(UIManager.Instance);
        // Unlike the values around it, this one comes from the field here, so a change of capacity
        // must be made in that field to be saved.
        Preferences.SetInt(SaveKeys.StarCapacity, starCapacityCount);
        // A scene may have no final section or no upgrades; their stored values are then left as
        // they were.
        if (FinalSection.InstanceOrNull is { } finalSection)
            SaveFinalSection(finalSection);
        Preferences.SetFloat(SaveKeys.MinimumCube, minCanOpenCubeLevel2 = control.minCanOpenCubeLevel2);
        if (UpgradeManager.InstanceOrNull is { } upgrades)
            SaveUpgrades(upgrades);
        SaveWorld(WorldManager.Instance);
        SaveFreeEnergy(UIManager.Instance);
        BoosterManager.Instance.SaveBoostersCount();
    }

    public void SaveStackedCube()
    {
        cubeStackedLevelOrderArray = [.. GeneralControl.Instance.cubeListStacked.Select(cube => cube.level)];
        PreferenceArrays.SetIntArray(SaveKeys.Stack, cubeStackedLevelOrderArray);
    }

    /// <summary>A rainbow or bomb cube that has not acted yet is left out: it is saved as an unspent booster.</summary>
    public void SaveCubeDataInMergeField()
    {
        // Both arrays come from this one filtered list, so the same index means the same cube: a
        // cube of level 3 on tile (2,4) adds 3 to the first and (2,4) to the second. Each cube
        // kept must have a tile, or reading its coordinate throws.
        var cubes = GeneralControl.Instance.coinListInMergeField.FindAll(cube => cube.IsNormal);
        cubeInMergeFieldLevelOrderArray = [.. cubes.Select(cube => cube.level)];
        cubeInMergeFieldTileCoordinateArray =
            [.. cubes.Select(cube => new Vector2(cube.tile!.coordinate.X, cube.tile.coordinate.Y))];
        PreferenceArrays.SetIntArray(SaveKeys.BoardLevels, cubeInMergeFieldLevelOrderArray);
        PreferenceArrays.SetVector2Array(SaveKeys.BoardTiles, cubeInMergeFieldTileCoordinateArray);
        Log.Info($"DataSaveCube {cubes.Count}");
    }

    protected override void Start() => hasLevelStarted = true;

    protected override void OnQuit()
    {
        // Before their first frame the owners hold nothing yet, and saving them would wipe the game.
        if (!hasLevelStarted)
            return;

        var control = GeneralControl.Instance;
        // Quitting in the run section without a win gives up the stack: it is emptied before Save
        // gathers it.
        if (!GameManager.Instance.levelSuccess && control.sectionType == GeneralControl.SectionType.RunSection)
            control.cubeListStacked.Clear();
        Save();
    }

    static void SaveFinalSection(FinalSection section)
    {
        Preferences.SetInt(SaveKeys.OpenedChests, section.openedChestCount);
        Preferences.SetInt(SaveKeys.BestRewards, section.finalBestRewardReceivedCount);
        PreferenceArrays.SetBool(SaveKeys.HasPlatformChest, section.hasReceivedPlatformChest);
    }

    static void SaveWorld(WorldManager worlds)
    {
        Preferences.SetInt(SaveKeys.World, worlds.currentWorldLevel);
        Preferences.SetInt(SaveKeys.Era, worlds.currentEraLevel);
        Preferences.SetInt(SaveKeys.EraBaseCube, worlds.previousEraHighestCoinLevel);
        Preferences.SetInt(SaveKeys.WorldBaseCube, worlds.previousWorldHighestCoinLevel);
    }

    static void SaveFreeEnergy(UIManager ui)
    {
        Preferences.SetString(SaveKeys.FreeEnergyUsed, SavedDate.Text(ui.freeEnergyUsedDateTime));
        PreferenceArrays.SetBool(SaveKeys.CanUseFreeEnergyInt, ui.canUseFreeEnergyReward);
        PreferenceArrays.SetBool(SaveKeys.CanUseFreeEnergy, ui.canUseFreeEnergyReward);
    }

    void SaveSideButtons(UIManager ui)
    {
        PreferenceArrays.SetBool(SaveKeys.DoubleGunSideButton, canOpenDoubleGunSideButton = ui.canOpenDoubleGunSideButton);
        PreferenceArrays.SetBool(SaveKeys.CapacitySideButton, canOpenCapacitySideButton = ui.canOpenCapacitySideButton);
        PreferenceArrays.SetBool(
            SaveKeys.InfiniteCubeSideButton, canOpenInfiniteCubeSideButton = ui.canOpenInfiniteCubeSideButton);
    }

    void SaveUpgrades(UpgradeManager upgrades)
    {
        Preferences.SetInt(SaveKeys.HighestGun, highestOpenedGunLevel = upgrades.highestOpenedWarriorLevel);
        Preferences.SetInt(SaveKeys.HighestEra, highestOpenedEraLevel = upgrades.highestOpenedEraLevel);
    }
}
