/*
 * Builds the opening view and puts the saved cubes back in play. Start calls SetFirstScene, then
 * FirstSpawnCubes, which rebuilds the stack and the board from saved arrays, refreshes the
 * counters and ends in either a merge check or a drop. Entries that cannot be placed are logged
 * and skipped, so a bad one costs a single cube and not the whole load.
 */
namespace Cubevolley.Game;

public sealed partial class GeneralControl
{
    /// <summary>The opening view: the era's warrior in the era's scenery.</summary>
    void SetFirstScene()
    {
        var era = WorldManager.Instance.GetCurrentEra();
        var scenery = Scene.Spawn(era.eraMergeEnviroment.Value, mergeUpgradeSection.Owner);
        // The scenery is spawned first because the warrior is parented to a point inside it.
        currentCharacter = Scene.Spawn(era.warriorList[0], scenery.Get<CareerMergeEnviroment>().characterPoint);
        currentCharacter.Owner.ResetLocalPose();
        mainCamera.Owner.GlideTo(eraEnvCamPoint, 0.1f);
        UIManager.Instance.SetWarriorWorldStatObj(currentCharacter, true);
    }

    void FirstSpawnCubes()
    {
        var saved = DataManager.Instance;
        RebuildStack(saved.cubeStackedLevelOrderArray);
        RebuildBoard(saved.cubeInMergeFieldLevelOrderArray, saved.cubeInMergeFieldTileCoordinateArray);
        // Holds only when both are empty, as when nothing was saved or no saved entry could be
        // used; the starting cubes are of level 1.
        if (cubeListStacked.Count == 0 && coinListInMergeField.Count == 0)
            RebuildStack([.. Enumerable.Repeat(1, DataManager.StartingCubeCount)]);

        UIManager.Instance.UpdateEggResourceUI(cubeListStacked.Count, true);
        BoosterManager.Instance.UpdateAllBooster();

        // A game that was quit in mid-shot has merges left to make, even if nothing drops.
        if (FindMergeCandidates().Count > 0)
            CheckMergeAllTiles();
        else
            DropCoins();
    }

    void RebuildStack(int[] levels)
    {
        foreach (var level in levels)
        {
            Log.Info($"StackedLevel {level}");
            if (HasTemplate(level))
                cubeListStacked.Add(MakeHiddenCube(CubeTemplate(level)));
            else
                Log.Error($"Skipped a saved stack cube: there is no level {level}.");
        }
    }

    void RebuildBoard(int[] levels, Vector2[] places)
    {
        if (levels.Length != places.Length)
            Log.Error($"The saved board has {levels.Length} levels for {places.Length} tiles; those left over are skipped.");

        // Zip stops at the shorter array: 5 levels and 4 places give at most 4 cubes.
        foreach (var (level, place) in levels.Zip(places))
        {
            if (HasTemplate(level) && Grid.GetTile(new((int)place.X, (int)place.Y)) is { coin: null } tile)
                PutOnBoard(Scene.Spawn(CubeTemplate(level), tile.Position), tile);
            else
                Log.Error($"Skipped a saved board cube: level {level} at {place} has no template or no free tile.");
        }

        Log.Info($"DataCubeMergeField {levels.Length}");
        Log.Info($"CubeListInMergeField {coinListInMergeField.Count}");
    }

    /// <summary>
    /// CubeTemplate clamps its level, so without this test a saved level 0 would quietly come back
    /// as a level 1 cube.
    /// </summary>
    bool HasTemplate(int level) => level >= 1 && level <= cubePrefabList.Count;
}
