namespace Cubevolley.Tests;

static class Boards
{
    /// <summary>No merge can beat it, so the new-cube panel stays away.</summary>
    public const int Unbeatable = 120;

    /// <summary>Levels 1 to 35 in order: nothing on it can merge.</summary>
    public static string Full => string.Join(" / ", Enumerable.Range(1, 35).Chunk(5).Select(row => string.Join(' ', row)));

    /// <summary>The last free tile is the nearest of lane 4.</summary>
    public static string OneTileFree => Full.Replace("35", ".");

    /// <summary>The list, the tiles, the fields and what is to be seen all tell the same story.</summary>
    public static void AssertConsistent(this Launch game)
    {
        var cubes = game.Control.coinListInMergeField;
        var tiles = game.Control.mergeUpgradeSection.mergeGrid.Tiles.FindAll(tile => tile.coin is not null);
        Assert.Equal(tiles.Count, cubes.Count);
        Assert.All(tiles, tile => Assert.True(cubes.Contains(tile.coin!) && tile.coin!.tile == tile));
        Assert.All(cubes, cube => Assert.True(cube.Exists() && cube.IsNormal && cube.Owner.IsActive));
        Assert.All(cubes, cube => Assert.InRange(
            Vector3.Distance(cube.Position, cube.usedUpgradeField?.cubePoint.Position ?? cube.tile!.Position), 0, 0.11f));
        Assert.All(
            [game.Upgrades.fireRateUpgradeField, game.Upgrades.damageUpgradeField, game.Upgrades.fireRangeUpgradeField],
            field => Assert.Same(cubes.SingleOrDefault(cube => cube.usedUpgradeField == field), field.currentCube));
        Assert.Equal(cubes.ToHashSet(), game.Control.mergeUpgradeParentObj.Children
            .Select(child => child.Find<Coin>()).OfType<Coin>().Where(cube => cube.Owner.IsActive && cube.IsNormal).ToHashSet());
    }
}
