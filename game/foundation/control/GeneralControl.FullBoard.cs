using MyGrid;

namespace Cubevolley.Game;

public sealed partial class GeneralControl
{
    const int ProtectedCubes = 4;
    const int ClearedCubes = 10;
    const float ClearSeconds = 0.2f;

    public bool isFullGrid;

    bool isMakingSpace;

    /// <summary>
    /// Fails the level if no tile is free. A bomb's tile is about to be, and only the merge section needs room.
    /// </summary>
    public void CheckFail(GridManager mergeGrid)
    {
        var hasRoom = mergeGrid.Tiles.Exists(tile => tile.coin is not { IsNormal: true });
        if (hasRoom || isFullGrid || sectionType != SectionType.MergeSection)
            return;

        (isFullGrid, isLauncherOpen) = (true, false);
        GameManager.Instance.GameEnd(false);
    }

    /// <summary>The way on from a full board: some cubes go, never the best ones, and the level resumes.</summary>
    public void MakeSpaceInGrid()
    {
        if (isFullGrid && !isMakingSpace)
            Run(IEMakeSpaceInGrid());
    }

    IEnumerator<Wait> IEMakeSpaceInGrid()
    {
        isMakingSpace = true;
        while (!canShootCoin)
            yield return Wait.NextFrame;
        canShootCoin = isFullGrid = false;
        GameManager.Instance.ContinueGame();

        var best = coinListInMergeField.OrderByDescending(cube => cube.level).Take(ProtectedCubes);
        List<Coin> candidates = [.. coinListInMergeField.Except(best)];
        for (var round = 0; round < ClearedCubes && candidates.Count > 0; round++)
        {
            var victim = Chance.Rules.Pick(candidates);
            candidates.Remove(victim);
            TakeOffBoard(victim);
            victim.Owner.TweenShakeRotation(5, 3, ClearSeconds);
            yield return Wait.Seconds(ClearSeconds);
            victim.SetActive(false);
            victim.Owner.Destroy(afterSeconds: 3);
        }

        isMakingSpace = false;
        DropCoins();
        EnterFirstSection();
    }
}
