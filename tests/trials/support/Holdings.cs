namespace Cubevolley.Tests.Trials;

/// <summary>All that a player would miss, or could gain by cheating, in a form that compares by value.</summary>
/// <param name="Board">Each cube's level and tile.</param>
/// <param name="Mass">A cube weighs two of the level below it, so no merge or lift makes stack and board lighter.</param>
sealed record Holdings(
    int Level, (int World, int Era) Era, string Stack, string Board, BigInteger Mass, string Boosters, int HighestCube, int Stars)
{
    /// <summary>As the player sees them. A rainbow or bomb cube that has not acted yet is still a booster.</summary>
    /// <param name="withStack">False leaves out what an unfinished run gives up.</param>
    public static Holdings InPlay(bool withStack = true)
    {
        var (control, worlds) = (GeneralControl.Instance, WorldManager.Instance);
        var tiles = control.mergeUpgradeSection.mergeGrid.Tiles;
        var board = tiles.Where(tile => tile.coin is { IsNormal: true });
        List<Coin> inSight = [.. tiles.Select(tile => tile.coin).Append(control.currentCoinObj?.Get<Coin>()).OfType<Coin>()];
        return Of(
            (worlds.currentWorldLevel, worlds.currentEraLevel),
            withStack ? [.. control.cubeListStacked.Select(cube => cube.level)] : [],
            [.. board.Select(tile => (tile.coin!.level, tile.coordinate.X, tile.coordinate.Y))],
            control.highestOpenedCubeLevel,
            booster => inSight.Count(cube => booster == Booster.BoosterType.BombCoin ? cube.isBombCube : cube.isRainbowCube));
    }

    /// <summary>As a level that has just woken has read them, before its first frame can merge any.</summary>
    public static Holdings Loaded()
    {
        var saved = DataManager.Instance;
        var board = saved.cubeInMergeFieldLevelOrderArray.Zip(
            saved.cubeInMergeFieldTileCoordinateArray, (level, tile) => (level, (int)tile.X, (int)tile.Y));
        return Of(
            (saved.currentWorldLevel, saved.currentEraLevel), saved.cubeStackedLevelOrderArray, [.. board],
            saved.highestOpenedCubeLevel, _ => 0);
    }

    static Holdings Of(
        (int, int) era, int[] stack, (int Level, int, int)[] board,
        int highestCube, Func<Booster.BoosterType, int> unspent) => new(
        LevelManager.Instance.levelNumber,
        era,
        string.Join(' ', stack),
        string.Join(' ', board.Order()),
        stack.Concat(board.Select(cube => cube.Level)).Select(level => BigInteger.One << level)
            .Aggregate(BigInteger.Zero, BigInteger.Add),
        string.Join(' ', BoosterManager.Instance.boosterList.Select(booster => booster.count + unspent(booster.boosterType))),
        highestCube,
        DataManager.Instance.starCapacityCount);
}
