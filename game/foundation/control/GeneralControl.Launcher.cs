using MyGrid;

namespace Cubevolley.Game;

public sealed partial class GeneralControl
{
    const float LoadSeconds = 0.1f;
    const float FlightSeconds = 0.2f;
    const float BoostLandingSeconds = 0.45f;

    /// <summary>The loaded cube. It stays in the stack until it is shot.</summary>
    public SceneObject? currentCoinObj;

    public SceneObject? nextCoinObj;

    /// <summary>
    /// The board has settled. Whatever changes the board clears this first, and the last drop pass sets it again, so only
    /// one such change is ever under way.
    /// </summary>
    public bool canShootCoin = true;

    bool isLauncherOpen;

    Coin? LoadedCube => currentCoinObj?.Get<Coin>();

    List<Coin> LauncherQueue => isActiveInfiniteCubeBoost ? boostCubes : cubeListStacked;

    bool IsLauncherWaiting => isLauncherOpen && currentCoinObj is null && canShootCoin && !isBoostAnnounced;

    /// <summary>Loads the first cube of the stack, or a fresh one during the boost, and shows the next behind it.</summary>
    public void GetNewCube()
    {
        if (isActiveInfiniteCubeBoost)
            TopUpBoostCubes();

        var loaded = currentCoinObj = LauncherQueue[0].Owner;
        var next = nextCoinObj = LauncherQueue.ElementAtOrDefault(1)?.Owner;
        loaded.SetActive(true);
        loaded.SetParent(coinSpawnPoint);
        loaded.TweenLocalPosition(Vector3.Zero, LoadSeconds).OnComplete(() => next?.SetActive(true));
        loaded.TweenScale(1, LoadSeconds);
        if (next is not null)
            PutBehind(next);
    }

    public void ShootCube(int rowIndex)
    {
        if (canShootCoin)
            Run(IEShoot(rowIndex));
    }

    /// <summary>The farthest free tile of a lane.</summary>
    public TileController? FindEmptyTile(int rowIndex) => Grid.Lane(rowIndex).FindLast(tile => tile.coin is null);

    void ReloadOrMoveOn()
    {
        if (isActiveInfiniteCubeBoost || cubeListStacked.Count > 0)
            GetNewCube();
        else
            ChangeSection(IELeaveMergeSection());
    }

    void PutBehind(SceneObject cube)
    {
        cube.SetParent(nextCoinSpawnPoint);
        cube.ResetLocalPose();
    }

    /// <summary>Empties the launcher at no cost: normal cubes stay in their queue, and a booster's cube is paid back.</summary>
    void UnloadLauncher()
    {
        currentCoinObj?.CompleteTweens();
        if (LoadedCube is { IsNormal: false } special)
        {
            BoosterManager.Instance.AddBooster(BoosterOf(special.Kind), 1);
            special.Owner.Destroy();
        }

        currentCoinObj?.SetActive(false);
        nextCoinObj?.SetActive(false);
        currentCoinObj = nextCoinObj = null;
        goLine.SetActive(false);
    }

    IEnumerator<Wait> IEShoot(int rowIndex)
    {
        if (LoadedCube is not { } cube || FindEmptyTile(rowIndex) is not { } tile)
            yield break;

        Throw(cube, tile);
        yield return Wait.Seconds(isActiveInfiniteCubeBoost ? BoostLandingSeconds : FlightSeconds);

        if (cube.isRainbowCube)
            RainbowCoinEffect(cube, tile);
        if (cube.isBombCube)
            BombCoinEffect(cube, tile);
        if (!cube.IsNormal)
            yield return Wait.Seconds(AbsorbSeconds);

        CheckMergeAllTiles();
        CenterLauncher();
    }

    void Throw(Coin cube, TileController tile)
    {
        canShootCoin = false;
        currentCoinObj = null;
        LauncherQueue.Remove(cube);
        coinListInMergeField.ForEach(other => other.hasMainCoinPriority = false);
        cube.hasMainCoinPriority = true;
        cube.Owner.CompleteTweens();
        PutOnBoard(cube, tile);
        cube.Go(tile, FlightSeconds);

        if (!cube.IsNormal)
            BoosterManager.Instance.UpdateAllBooster();
        SoundManager.Instance.cubeThrowAudio.Play();
        UIManager.Instance.UpdateEggResourceUI(cubeListStacked.Count, false);
    }
}
