using MyGrid;

namespace Cubevolley.Game;

// Cubes enter and leave the board only through these, so the list, the tiles and the fields always agree.
public sealed partial class GeneralControl
{
    public List<Coin> coinListInMergeField = [];

    static IEnumerable<Coin> CubesAround(TileController tile) =>
        tile.GetAllNeighboursNoCross().Select(neighbour => neighbour.coin).OfType<Coin>();

    void PutOnBoard(Coin cube, TileController tile)
    {
        (tile.coin, cube.tile) = (cube, tile);
        coinListInMergeField.Add(cube);
        cube.Owner.SetParent(mergeUpgradeParentObj);
    }

    void TakeOffBoard(Coin cube)
    {
        cube.tile!.coin = null;
        coinListInMergeField.Remove(cube);
        cube.Withdraw();
        if (keepedCube == cube)
            keepedCube = null;
    }

    /// <summary>Makes the cube that takes over the old one's tile, and its upgrade field if it stands on one.</summary>
    Coin MakeSuccessor(Coin oldCoin, int level)
    {
        var successor = Scene.Spawn(CubeTemplate(level), oldCoin.RestPoint);
        Replace(oldCoin, successor);
        return successor;
    }

    void Replace(Coin oldCoin, Coin newCoin)
    {
        var field = oldCoin.usedUpgradeField;
        if (!oldCoin.IsCarried)
            oldCoin.Owner.CompleteTweens();
        newCoin.Position = oldCoin.RestPoint;
        TakeOffBoard(oldCoin);
        PutOnBoard(newCoin, oldCoin.tile!);
        if (field is not null)
            newCoin.DropCube(Coin.DropPlaceType.UpgradeField, field, field.Position);
    }
}
