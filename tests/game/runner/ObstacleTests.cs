/*
 * Covers the life of an obstacle under fire and the cube that an obstacle or a man may carry.
 * Bullets are placed one by one with TestRun.Shoot, ten units short of the target, so that the
 * number of hits and their damage are exact while the squad stands still.
 */
using static Cubevolley.Content.Pieces;

namespace Cubevolley.Tests;

public sealed class ObstacleTests
{
    /// <summary>
    /// Four hits of 10 break it and four of 9.5 (38 in all) do not. By the rule of less than one
    /// left, its life lies from 39 to just under 41.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(9.5f, true)]
    public void An_obstacle_breaks_when_less_than_one_is_left(float damage, bool stands)
    {
        using var run = new TestRun(new Track(300).At(20, Obstacle(0, 0.5f)), fireRate: 1, damage: 10);
        var obstacle = run.One<Obstacle>();
        for (var shot = 0; shot < 4; shot++)
            run.Shoot(x: 0, z: 10, damage);
        run.Game.Seconds(1);
        Assert.Equal(stands, obstacle.Exists());
    }

    [Fact]
    public void Several_bullets_in_one_step_break_an_obstacle_once_and_the_rest_fly_on()
    {
        using var run = new TestRun(new Track(300).At(20, Obstacle(0, 0.1f)));
        var (obstacle, breaks) = (run.One<Obstacle>(), 0);
        obstacle.breakFeedback.Effects = [(_, _) => breaks++];
        for (var shot = 0; shot < 3; shot++)
            run.Shoot(x: 0, z: 10, damage: 50);
        run.Game.Until(() => obstacle.IsGone);
        // A late hit on an obstacle already gone must not break it again. The two bullets still
        // lent by the pool are those that flew on; the third was spent on the break.
        obstacle.OnHitObstacle(50);
        Assert.Equal((1, 2), (breaks, run.Pool.LentCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_carried_cube_is_out_of_reach_until_its_carrier_falls(bool isMan)
    {
        using var run = new TestRun(new Track(300).At(20, isMan ? Man(0, 0.2f).Carrying() : Obstacle(0, 0.2f).Carrying()));
        var spawner = run.One<CubeSpawner>();
        spawner.StackCube();
        Assert.Empty(run.Gained);

        run.Shoot(x: 0, z: 10, damage: 50);
        run.Game.Seconds(3);
        Assert.Equal(RunSection.RoadHeight + spawner.Owner.WorldScale.Y / 2, spawner.Position.Y, 1e-3);
        Assert.True(run.All<Man>() is [] && run.All<Obstacle>().TrueForAll(box => box.isFinalObs));

        // A single cube is won here, so the early StackCube call neither paid nor used the cube
        // up.
        run.Start(firing: false).RunTo(25);
        Assert.Single(run.Gained);
    }
}
