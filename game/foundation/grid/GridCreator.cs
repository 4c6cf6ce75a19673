/*
 * Builds a GridManager and its tiles from the template, spacing and plane chosen in its public
 * fields. Creation runs in a fixed order: all tiles are made and listed, then each looks up its
 * neighbours in that list, and last the whole grid is moved so that its middle lies on the origin.
 */
namespace MyGrid;

/// <summary>The tool that lays out a board for a scene, centred on the origin and with every tile's neighbours known.</summary>
public sealed class GridCreator : Component
{
    public GridType gridType;
    public AxisType axisType;
    public GridSetting gridSetting = null!;
    public Coordinate size = new(3, 3);

    public GridManager CreateGrid() =>
        Create(gridSetting[gridType].prefab ?? throw new InvalidOperationException($"The {gridType} grid has no tile template."));

    GridManager Create(TileController template)
    {
        var grid = new SceneObject("Grid").Add<GridManager>();
        grid.SetTiles([.. Coordinates().Select(coordinate => CreateTile(template, coordinate, grid.Owner))]);
        foreach (var tile in grid.Tiles)
            tile.PrepareNeighbour(NeighboursOf(tile.coordinate, grid));

        // SetCenter puts the parent at the mean position of what lies below it, and the tiles then
        // follow it to zero. Zeroing first would leave them off centre.
        grid.Owner.Add<SetCenterPosition>().SetCenter();
        grid.Position = Vector3.Zero;
        return grid;
    }

    /// <summary>
    /// Hexagon grids keep only places with an even x + y: a size of 3 by 3 gives (0,0), (2,0),
    /// (1,1), (0,2) and (2,2).
    /// </summary>
    IEnumerable<Coordinate> Coordinates() =>
        from y in Enumerable.Range(0, size.Y)
        from x in Enumerable.Range(0, size.X)
        where gridType != GridType.Hexagon || (x + y) % 2 == 0
        select new Coordinate(x, y);

    TileController CreateTile(TileController template, Coordinate coordinate, SceneObject parent)
    {
        var offset = gridSetting[gridType].distance * new Vector2(coordinate.X, coordinate.Y);
        var tile = parent.AddChild(template.Owner.Copy()).Get<TileController>();
        tile.Owner.Name = string.Format("Tile [{0},{1}]", coordinate.X, coordinate.Y);
        tile.Owner.LocalRotation = Quaternion.Identity;
        tile.coordinate = coordinate;
        tile.Position = axisType switch
        {
            AxisType.XZ => new(offset.X, 0, offset.Y),
            AxisType.XY => new(offset, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(axisType), axisType, null),
        };
        return tile;
    }

    IEnumerable<TileData> NeighboursOf(Coordinate coordinate, GridManager grid)
    {
        // Places outside the grid are not found and so are left out, which gives edge tiles
        // shorter lists.
        foreach (var direction in Enum.GetValues<Direction>())
        {
            // Hexagon rows interlock, so the tile straight ahead is two rows away.
            var place = coordinate.GetCoordinate(direction);
            if (gridType == GridType.Hexagon && direction is Direction.Up or Direction.Down)
                place = place.GetCoordinate(direction);
            if (grid.GetTile(place) is { } neighbour)
                yield return new(neighbour, direction);
        }
    }
}
