using MyGrid;

namespace Cubevolley.Game;

// Merge and drop passes start each other in turn until neither finds anything to do.
public sealed partial class GeneralControl
{
    const float AbsorbSeconds = 0.6f;
    const float SinkSeconds = 0.1f;
    const float RevealSeconds = 0.1f;
    const float PassSeconds = 1;
    const int SinkDepthInFragments = 15;

    public bool hasMerge;

    public void CheckMergeAllTiles() => Run(IECheckMergeAllTiles());

    /// <summary>
    /// Tiles with more equal neighbours come first, and among single pairs a cube that has just moved. The order of ties
    /// decides where cubes end up, so this exchange cannot be swapped for a library sort.
    /// </summary>
    static void OrderCandidates(List<TileController> tiles)
    {
        for (var i = 0; i < tiles.Count - 1; i++)
        {
            for (var j = i; j < tiles.Count; j++)
            {
                var (first, second) = (tiles[i].canMergeCoinList.Count, tiles[j].canMergeCoinList.Count);
                if (first < second || (first == 1 && second == 1 && tiles[j].coin!.hasMainCoinPriority))
                    (tiles[i], tiles[j]) = (tiles[j], tiles[i]);
            }
        }
    }

    /// <summary>Notes each tile's equal neighbours, and gives the tiles that have any, lane by lane.</summary>
    List<TileController> FindMergeCandidates()
    {
        foreach (var tile in Grid.Tiles)
        {
            tile.canMergeCoinList.Clear();
            if (tile.coin is { } cube && cube != bombTarget)
                tile.canMergeCoinList.AddRange(
                    CubesAround(tile).Where(other => other.level == cube.level && other != bombTarget));
        }

        return [.. Grid.Tiles.Where(tile => tile.canMergeCoinList.Count > 0).OrderBy(tile => tile.coordinate.X)];
    }

    IEnumerator<Wait> IECheckMergeAllTiles()
    {
        canShootCoin = hasMerge = false;
        var candidates = FindMergeCandidates();
        OrderCandidates(candidates);
        foreach (var tile in candidates)
        {
            if (tile.coin is null)
                continue;
            Run(IEMergeCoin(tile.coin, tile.canMergeCoinList));
            hasMerge = true;
        }

        if (hasMerge)
        {
            yield return Wait.Seconds(PassSeconds);
            CheckMergeAllTiles();
        }
        else
        {
            DropCoins();
            CheckFail(Grid);
        }
    }

    /// <summary>The board changes in the first step; all the rest is show.</summary>
    IEnumerator<Wait> IEMergeCoin(Coin mainCoin, List<Coin> mergeCoinList)
    {
        var absorbed = mergeCoinList.FindAll(cube => cube.IsOnBoard);
        foreach (var cube in absorbed)
        {
            TakeOffBoard(cube);
            cube.tile!.canMergeCoinList.Clear();
            cube.MergeAnim(mainCoin, AbsorbSeconds);
        }

        Log.Info($"ActiveMergeCount {absorbed.Count}");
        if (absorbed.Count == 0)
            yield break;

        var merged = MakeSuccessor(mainCoin, mainCoin.level + absorbed.Count);
        merged.OnNewMerged();
        merged.coinFragments.ForEach(fragment => fragment.SetActive(false));
        if (merged.level > highestOpenedCubeLevel)
            OpenCubeLevel(merged.level);
        yield return Wait.Seconds(AbsorbSeconds);

        var (bottom, second) = (mainCoin.coinFragments[0].Position.Y, mainCoin.coinFragments[1].Position.Y);
        mainCoin.coinFragmentsParent.TweenPosition(Axis.Y, bottom - (second - bottom) * SinkDepthInFragments, SinkSeconds);
        yield return Wait.Seconds(SinkSeconds);

        mainCoin.DestroyMeMerge();
        merged.mergeBurst?.Play();
        foreach (var fragment in merged.coinFragments)
        {
            fragment.SetActive(true);
            yield return Wait.Seconds(RevealSeconds / merged.coinFragments.Count);
        }
    }
}
