namespace Cubevolley.Tools;

/// <summary>
/// The player's own picture of the board, on which it tries shots out. Rows count from the far end, where cubes rest;
/// an empty tile holds 0.
/// </summary>
public sealed class ImaginedBoard(int lanes, int rows)
{
    readonly int[] levels = new int[lanes * rows];

    public int Lanes => lanes;

    public int Rows => rows;

    public int CubeCount => levels.Length - levels.AsSpan().Count(0);

    public int this[int lane, int row]
    {
        get => levels[lane * rows + row];
        set => levels[lane * rows + row] = value;
    }

    /// <summary>The settled board after a shot, or null if the lane is full.</summary>
    public ImaginedBoard? After(Shot shot, int level)
    {
        var row = levels.AsSpan(shot.Lane * rows, rows).IndexOf(0);
        if (row < 0)
            return null;

        var (next, tile) = (new ImaginedBoard(lanes, rows), shot.Lane * rows + row);
        levels.CopyTo(next.levels, 0);
        var touched = Neighbours(tile).Where(other => levels[other] > 0).ToList();
        if (shot.Booster is null)
            next.levels[tile] = level;
        else if (touched.Count > 0 && shot.Booster == Booster.BoosterType.RainbowCoin)
            next.levels[touched.MaxBy(other => levels[other])]++;
        else if (touched.Count > 0)
            next.levels[touched.MinBy(other => levels[other])] = 0;

        next.Settle(moved: [tile]);
        return next;
    }

    void Settle(HashSet<int> moved)
    {
        while (Merge(moved) || Drop(moved)) { }
    }

    /// <summary>The cube with the most equal neighbours absorbs first; of a mere pair, the one that has just moved.</summary>
    bool Merge(HashSet<int> moved)
    {
        var candidates = Enumerable.Range(0, levels.Length)
            .Where(tile => levels[tile] > 0)
            .Select(tile => (Tile: tile, Equal: Neighbours(tile).Where(other => levels[other] == levels[tile]).ToList()))
            .Where(candidate => candidate.Equal.Count > 0)
            .OrderByDescending(candidate => (candidate.Equal.Count, moved.Contains(candidate.Tile), candidate.Tile % rows))
            .ToList();

        HashSet<int> spent = [];
        foreach (var (tile, equal) in candidates)
        {
            equal.RemoveAll(spent.Contains);
            if (equal.Count == 0 || !spent.Add(tile))
                continue;
            spent.UnionWith(equal);
            equal.ForEach(other => levels[other] = 0);
            levels[tile] += equal.Count;
        }

        moved.ExceptWith(spent);
        return spent.Count > 0;
    }

    bool Drop(HashSet<int> moved)
    {
        var hasDropped = false;
        for (var laneStart = 0; laneStart < levels.Length; laneStart += rows)
        {
            for (int tile = laneStart, free = laneStart; tile < laneStart + rows; tile++)
            {
                if (levels[tile] == 0)
                    continue;
                if (tile != free)
                {
                    (levels[free], levels[tile], hasDropped) = (levels[tile], 0, true);
                    moved.Add(free);
                }

                free++;
            }
        }

        return hasDropped;
    }

    /// <summary>In the order in which a booster looks at them: beyond, right, before, left.</summary>
    IEnumerable<int> Neighbours(int tile)
    {
        var (lane, row) = Math.DivRem(tile, rows);
        if (row > 0)
            yield return tile - 1;
        if (lane < lanes - 1)
            yield return tile + rows;
        if (row < rows - 1)
            yield return tile + 1;
        if (lane > 0)
            yield return tile - rows;
    }
}

/// <param name="Booster">Shot in place of the loaded cube, if any.</param>
public readonly record struct Shot(int Lane, Booster.BoosterType? Booster = null);
