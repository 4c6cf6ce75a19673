/*
 * Lets shots raise a normal cube one level for each star. PrepareStars, called from Start, sets
 * the thresholds, builds the panel and makes the hidden cubes; HitCube then gathers damage in
 * currentTargetValue, and GainStar swaps in the next cube and restarts the count.
 * upgradeValueIndex is the number of stars gained and also the index of the next threshold and
 * cube, so those lists must keep the same order.
 */
namespace Cubevolley.Game;

public sealed partial class CubeSpawner
{
    public const int FullStarCapacity = 4;

    const float HalfSpinSeconds = 0.15f;

    /// <summary>The cube of each star, hidden until it is reached.</summary>
    readonly List<Coin> willSpawnUpgradedCubes = [];
    float[] upgradeTargetValues = [];
    int upgradeValueIndex;
    /// <summary>
    /// Read together with the choice of panel template, so that the loops over stars fit the panel
    /// on show.
    /// </summary>
    int upgradeCapacityCount;
    CubeUpPanel? cubeUpPanelObj;

    /// <summary>Refreshes the stars, in a new panel of the saved capacity if asked.</summary>
    public void UpdateCubeUpObj(bool isFirstSpawnCubeUpObj)
    {
        // A spawner that has not started builds its panel when it does.
        if (upgradeTargetValues.Length == 0)
            return;

        if (isFirstSpawnCubeUpObj || cubeUpPanelObj is null)
        {
            var manager = GameManager.Instance;
            cubeUpPanelObj?.Owner.Destroy();
            upgradeCapacityCount = DataManager.Instance.starCapacityCount;
            var template = upgradeCapacityCount == FullStarCapacity ? manager.cubeUp4StarObjPrefab : manager.cubeUp3StarObjPrefab;
            cubeUpPanelObj = Scene.Spawn(template, manager.canvasWorld).Get<CubeUpPanel>();
            cubeUpPanelObj.Owner.SetActive(false);
        }

        cubeUpPanelObj.Position = OverlayPoint;
        for (var star = 0; star < upgradeCapacityCount; star++)
            cubeUpPanelObj.starFillImageList[star].Fill = FillOf(star);
    }

    /// <summary>
    /// Gained stars are full, later ones empty, and the next shows its share: 30 of 120 fills a
    /// quarter. The cap matters when a hit overshoots the threshold.
    /// </summary>
    float FillOf(int star) =>
        star < upgradeValueIndex ? 1 :
        star == upgradeValueIndex ? MathF.Min(currentTargetValue / upgradeTargetValues[star], 1) :
        0;

    void PrepareStars(float damagePerSecond)
    {
        var upgrades = GeneralControl.Instance.upgradeManager;
        upgradeTargetValues = StarThresholds.For(damagePerSecond, upgrades.maxDefaultDamage * upgrades.maxDefaultFireRate);
        // Comes after the thresholds, since it returns early while they are empty, and before the
        // cubes, whose number depends on the capacity it reads.
        UpdateCubeUpObj(isFirstSpawnCubeUpObj: true);
        if (!isFinalCubeSpawner && cubeType == CubeType.NormalCube)
            PrepareUpgradedCubes();
    }

    void PrepareUpgradedCubes()
    {
        while (willSpawnUpgradedCubes.Count < upgradeCapacityCount)
        {
            // The first star lies one level above the start: level 5 with four stars gives cubes
            // of 6 to 9. Counting from the list's length makes a later call add only what is
            // missing.
            var cube = MakeCube(GeneralControl.CubeTemplate(spawnedCubeLevel + willSpawnUpgradedCubes.Count + 1));
            cube.SetActive(false);
            willSpawnUpgradedCubes.Add(cube);
        }
    }

    void HitCube(float hitAmount)
    {
        if (cubeType == CubeType.NormalCube && upgradeValueIndex < upgradeCapacityCount)
        {
            currentTargetValue += hitAmount;
            UpdateCubeUpObj(isFirstSpawnCubeUpObj: false);
            cubeUpPanelObj?.Owner.SetActive(true);
            if (currentTargetValue >= upgradeTargetValues[upgradeValueIndex])
                GainStar();
        }

        currentCube?.OnHitByBullet();
    }

    /// <summary>One hit gives one star at most; the damage beyond it is lost.</summary>
    void GainStar()
    {
        // The capacity may have risen since the spawner started.
        PrepareUpgradedCubes();
        // Must precede SpawnCube, which overwrites currentCube and would lose the old cube.
        currentCube?.DestroyMeStack();
        SpawnCube(spawnedCubeLevel + upgradeValueIndex + 1, hasReadyCube: true, upgradeValueIndex);

        var cube = willSpawnUpgradedCubes[upgradeValueIndex].Owner;
        cube.TweenLocalRotation(new(0, 180, 0), HalfSpinSeconds)
            .OnComplete(() => cube.TweenLocalRotation(new(0, 360, 0), HalfSpinSeconds));
        currentTargetValue = 0;
        upgradeValueIndex++;
        SoundManager.Instance.cubeUpgradeAudio.Play();
        Log.Info("upgradeCube");
    }
}
