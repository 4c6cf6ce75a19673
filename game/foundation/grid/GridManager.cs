namespace MyGrid;

/// <summary>The board's tiles.</summary>
public sealed class GridManager : SoleComponent<GridManager>
{
    /// <summary>Row by row from y = 0, so the last tile tells the grid's size.</summary>
    public List<TileController> listTile = [];

    public List<TileController> Tiles => listTile;

    public void SetTiles(List<TileController> tiles) => listTile = tiles;

    public TileController? GetTile(Coordinate coordinate) => listTile.Find(tile => tile.coordinate == coordinate);

    /// <summary>The number of lanes.</summary>
    public int GetGridRowCapacity() => listTile[^1].coordinate.X + 1;

    /// <summary>The number of tiles in a lane.</summary>
    public int GetGridColumnCapacity() => listTile[^1].coordinate.Y + 1;

    /// <summary>The tiles of one lane, from the launcher to the far end.</summary>
    public List<TileController> Lane(int x) => listTile.FindAll(tile => tile.coordinate.X == x);
}
