/*
 * Checks that the two benchmark situations still load the game as heavily as they should: a board
 * with a single free tile, and a run thick with bullets.
 */
using Cubevolley.Tools;

namespace Cubevolley.Tests;

/// <summary>A change to the game must not quietly leave the benchmark measuring something easy.</summary>
public class BenchTests
{
    const int LastEra = 11;

    [Fact]
    public void The_full_board_has_one_free_tile_and_nothing_over_it()
    {
        using var game = Situations.FullBoard(LastEra).Wait(5);
        Assert.Equal(Worlds.EraNames.Last(), WorldManager.Instance.GetCurrentEra().eraName);
        // Fails on a board with no free tile as well as on one with two.
        Assert.Single(GeneralControl.Instance.mergeUpgradeSection.mergeGrid.Tiles, tile => tile.coin is null);
        Assert.Null(ScreenCanvas.GraphicAt(Screen.Center));
    }

    [Fact]
    public void The_heavy_run_fills_the_air_with_bullets()
    {
        var emptyRoad = Arrangements.WithTrack(LevelManager.LastLevel, new Track(length: 300));
        using var game = Situations.HeavyRun(LevelManager.LastLevel, LastEra, emptyRoad).Wait(1);
        // One second in, fewer than 300 bullets would make the run too light, and more than 330 a
        // different load.
        Assert.InRange(Scene.FindAll<Bullet>().Count, 300, 330);
    }
}
