using MyGrid;

namespace Cubevolley.Game;

// The cubes of each lane close up towards the far end. A pass that moves nothing means that the board has settled.
public sealed partial class GeneralControl
{
    const float DropSeconds = 0.15f;

    public void DropCoins() => Run(IEDropCoins());

    IEnumerator<Wait> IEDropCoins()
    {
        canShootCoin = false;
        var hasDropped = false;
        for (var x = 0; x < Grid.GetGridRowCapacity(); x++)
            hasDropped |= CloseUp(Grid.Lane(x));
        yield return Wait.Seconds(DropSeconds);

        while (bombTarget is not null)
            yield return Wait.NextFrame;
        if (hasDropped)
            CheckMergeAllTiles();
        else
            canShootCoin = true;
    }

    /// <returns>Whether any cube moved towards the far end.</returns>
    bool CloseUp(List<TileController> lane)
    {
        var hasMoved = false;
        var slot = Grid.GetGridColumnCapacity();
        for (var y = slot - 1; y >= 0; y--)
        {
            if (lane[y].coin is not { } cube)
                continue;
            slot--;
            if (slot == y)
                continue;

            (lane[y].coin, lane[slot].coin, cube.tile) = (null, cube, lane[slot]);
            cube.SlideTo(lane[slot].Position, DropSeconds);
            cube.hasMainCoinPriority = true;
            hasMoved = true;
        }

        return hasMoved;
    }
}
