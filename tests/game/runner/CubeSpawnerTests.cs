/*
 * Checks the pedestals that hold a cube on the track: the stars earned by shooting them, the boxes
 * that close them, and their movement. Hits are given directly through OnHitByBullet, mostly so
 * large that damage is no limit, and the squad then runs past to collect the cube. What was gained
 * shows the stars, since each adds one level to the cube. Rainbow and bomb cubes follow another
 * path and end up as boosters.
 */
using static Cubevolley.Content.Pieces;

namespace Cubevolley.Tests;

public sealed class CubeSpawnerTests
{
    /// <summary>
    /// The thresholds are damage, so dividing by the damage per second gives the time. The first
    /// star takes 3.375 / 2, about 1.69 seconds, for the weakest squad, 15 / 20 = 0.75 for the
    /// next, and 10 / 40 = 0.25 for the strongest.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 3.375f, 4.375f, 5.875f, 6.875f })]
    [InlineData(20, new[] { 15f, 25, 35, 45 })]
    [InlineData(40, new[] { 10f, 30, 50, 70 })]
    public void Stars_cost_fewer_seconds_the_stronger_the_squad(float damagePerSecond, float[] expected) =>
        Assert.Equal(expected, StarThresholds.For(damagePerSecond, 80).Select(value => MathF.Round(value, 3)));

    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(9, 3, 3)]
    [InlineData(9, 4, 4)]
    public void Each_heavy_hit_gives_one_star_up_to_a_capacity_that_may_rise_in_mid_run(int hits, int capacity, int stars)
    {
        using var run = new TestRun(new Track(300).At(10, Pedestal()));
        var spawner = run.One<CubeSpawner>();
        // Raised after the pedestal was built; UpdateCubeUpObj makes the panel take up the new
        // number of stars.
        DataManager.Instance.starCapacityCount = capacity;
        spawner.UpdateCubeUpObj(true);
        for (var hit = 0; hit < hits; hit++)
            spawner.OnHitByBullet(1e6f);

        run.Game.Step();
        var fills = run.One<CubeUpPanel>().starFillImageList.Select(star => star.Fill);
        Assert.Equal(Enumerable.Range(0, capacity).Select(star => star < stars ? 1f : 0), fills);
        run.Start(firing: false).RunTo(12);
        Assert.Equal([spawner.spawnedCubeLevel + stars], run.Gained);
        Assert.Empty(run.All<CubeUpPanel>());
    }

    [Fact]
    public void Rainbow_and_bomb_cubes_take_no_stars_and_become_boosters()
    {
        using var run = new TestRun(new Track(300).At(10, Pedestal().Rainbow()).At(20, Pedestal().Bomb()));
        run.All<CubeSpawner>().ForEach(spawner => spawner.OnHitByBullet(1e6f));
        Assert.Empty(run.All<CubeUpPanel>());

        run.Start().RunTo(22);
        Assert.Equal((1, 1), (GeneralControl.Instance.stackedRainbowCubeCount, GeneralControl.Instance.stackedBombCubeCount));
        Assert.Empty(run.Gained);
    }

    [Fact]
    public void A_box_opens_a_moment_after_its_value_is_shot_away_and_its_damage_earns_no_star()
    {
        using var run = new TestRun(new Track(300).At(10, Pedestal().Boxed(0.5f)), fireRate: 2, damage: 2);
        var spawner = run.One<CubeSpawner>();
        var value = WorldManager.Instance.GetCurrentEra().maxPowerUpFactor * 0.5f * 4 * 8 * 0.5f;
        // Leaves a value of 1. The wait below shows that the box is still shut and has not put out
        // its cube.
        spawner.OnHitByBullet(value - 1);
        run.Game.Seconds(0.3f);
        Assert.Null(spawner.Owner.FindBelow<Coin>());

        spawner.OnHitByBullet(1);
        // This hit lands after the value is gone but before the box has opened, so it must be lost
        // rather than count for a star.
        spawner.OnHitByBullet(1e6f);
        Assert.True(spawner.isClosedCube);
        run.Start(firing: false).RunTo(12);
        Assert.Equal([spawner.spawnedCubeLevel], run.Gained);
    }

    [Fact]
    public void A_moving_pedestal_turns_round_at_four_on_either_side()
    {
        using var run = new TestRun(new Track(300).At(40, Pedestal().Moving()));
        var spawner = run.One<CubeSpawner>();
        run.Game.Until(() => spawner.Position.X == 4, withinSeconds: 2);
        run.Game.Seconds(1);
        // One second after turning at 4 it stands at 0.2, so it moves 3.8 units a second. The
        // other 4.2 to -4 take about 1.1 seconds, within the limit of 1.2.
        Assert.Equal(0.2f, spawner.Position.X, 1e-3);
        run.Game.Until(() => spawner.Position.X == -4, withinSeconds: 1.2f);
        run.Game.Step();
        Assert.True(spawner.Position.X > -4);
    }
}
