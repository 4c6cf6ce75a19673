/*
 * Pins the levels of cubes that the game hands out, which grow with the best cube on the board.
 */
namespace Cubevolley.Tests;

public sealed class CubeLevelTests
{
    /// <summary>
    /// The ratio replaces the random draw, so the result is exact.
    /// </summary>
    [Theory]
    [InlineData(".", 0.5f, 1, 3)]
    [InlineData("9", 0.5f, 4, 4)]
    [InlineData("8", 0, 2, 2)]
    [InlineData("26", 1, 19, 19)]
    public void Rewards_follow_the_best_cube_on_the_board(string board, float ratio, int onTrack, int inSlot)
    {
        using var game = Launch.Level(board: board);
        Assert.Equal(onTrack, game.Control.GetRandomCoinLevel(true, ratio));
        Assert.Equal(inSlot, game.Control.GetRandomCoinLevelForSlot(true, ratio));
    }

    [Theory]
    [InlineData(1, "8", 2, 2, 4)]
    [InlineData(1, "25", 14, 14, 16)]
    [InlineData(2, "29", 20.5f, 20, 23)]
    public void The_minimum_and_the_boost_count_from_the_worlds_offset(int world, string board, float minimum, int low, int high)
    {
        using var game = Launch.Level(board: board, save: () => Preferences.SetInt(SaveKeys.World, world));
        // World numbers count from 1, so entry 1 is world 2, and the first two cases ignore this
        // offset.
        WorldManager.Instance.worldList[1].openingLevel = 22;
        // Two hundred draws make it all but certain that both ends of so narrow a range turn up.
        var draws = Enumerable.Range(0, 200).Select(_ => game.Control.GetRandomCubeLevelForInfiniteBoost()).ToList();
        Assert.Equal((minimum, low, high), (game.Control.GetMinCanOpenCubeLevel(), draws.Min(), draws.Max()));
    }
}
