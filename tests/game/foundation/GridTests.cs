/*
 * Builds small grids through GridCreator and checks where tiles lie, in what order they are listed
 * and which are neighbours.
 */
using MyGrid;

namespace Cubevolley.Tests;

public sealed class GridTests
{
    [Fact]
    public void A_rectangle_grid_is_centred_and_lists_neighbours_clockwise_from_up()
    {
        var grid = Create(GridType.Rectangle, AxisType.XZ, new(5, 7));

        Assert.Equal((5, 7), (grid.GetGridRowCapacity(), grid.GetGridColumnCapacity()));
        // Cells are 2 wide and 3 deep, so the first of 5 by 7 lies at -(4 × 2) / 2 = -4 and -(6 ×
        // 3) / 2 = -9.
        Assert.Equal(new(-4, 0, -9), grid.Tiles[0].Position);
        Assert.Equal("Tile [1,0]", grid.Tiles[1].Owner.Name);
        Assert.Equal([new(1, 2), new(2, 1), new(1, 0), new(0, 1)], Places(grid.GetTile(new(1, 1))!.GetAllNeighboursNoCross()));
        // Straight neighbours come before the diagonal one.
        Assert.Equal([new(0, 1), new(1, 0), new(1, 1)], Places(grid.Tiles[0].GetAllNeighbours()));
        Assert.Null(grid.GetTile(new(5, 0)));
    }

    [Fact]
    public void Hexagon_rows_interlock()
    {
        var grid = Create(GridType.Hexagon, AxisType.XY, new(4, 3));

        // Even rows hold even columns and odd rows odd ones, so 4 by 3 makes 6 tiles.
        Assert.Equal([new(0, 0), new(2, 0), new(1, 1), new(3, 1), new(0, 2), new(2, 2)], Places(grid.Tiles));
        // Row 1 has no column 0, so up skips to row 2: twice 3.
        Assert.Equal(new Vector3(0, 6, 0), grid.Tiles[0].GetNeighbour(Direction.Up)!.Position - grid.Tiles[0].Position);
    }

    static List<Coordinate> Places(List<TileController> tiles) => tiles.ConvertAll(tile => tile.coordinate);

    static GridManager Create(GridType type, AxisType axis, Coordinate size)
    {
        var data = new GridSettingData(new SceneObject("Tile").Add<TileController>(), new(2, 3));
        var setting = new GridSetting { rectangle = data, hexagon = data };
        return new GridCreator { gridType = type, axisType = axis, size = size, gridSetting = setting }.CreateGrid();
    }
}
