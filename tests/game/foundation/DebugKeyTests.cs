/*
 * Checks what the debug keys give before and after the merging phase.
 */
namespace Cubevolley.Tests;

public sealed class DebugKeyTests
{
    [Theory]
    [InlineData(Key.X, false, 2, 0)]
    [InlineData(Key.X, true, 0, 0)]
    [InlineData(Key.I, true, 2, 0)]
    [InlineData(Key.Z, false, 0, 10)]
    public void A_key_hands_out_boosters_or_tenth_level_cubes(Key key, bool afterMerging, int boosters, int cubes)
    {
        using var game = Launch.Level(stack: [], board: "3 . . . .");
        if (afterMerging)
            game.TapToStart();

        game.Hit(key);

        Assert.Equal(boosters, game.BoosterCount());
        Assert.Equal(Enumerable.Repeat(10, cubes), game.Stack);
    }
}
