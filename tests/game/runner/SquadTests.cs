/*
 * Drives the squad through whole stretches of a run: steering, knocks, speed, holds, shared stats
 * of its warriors, and the end of the level. A test builds a TestRun with its track, calls Start,
 * and moves on with RunTo, Until or Seconds, which let the game play until a place, a condition or
 * a time is reached. Squad, camera, canvas and game manager are reached through static instances,
 * so they are always those of the run in play.
 */
using static Cubevolley.Content.Pieces;
using static Cubevolley.Game.Gate.GateType;

namespace Cubevolley.Tests;

public sealed class SquadTests
{
    [Fact]
    public void One_drag_across_the_window_crosses_the_track_and_the_camera_follows()
    {
        using var run = new TestRun();
        // Both drags are 920 units long, and the second must cover the whole 10.4 between the two
        // edges.
        run.Game.Drag(new(1000, 700), new(80, 700), frames: 30);
        Assert.Equal(-5.2f, run.Squad.Position.X, 1e-3);
        run.Game.Drag(new(80, 700), new(1000, 700), frames: 30);
        Assert.Equal(5.2f, run.Squad.Position.X, 1e-3);

        // The camera trails behind, so it gets two seconds to settle before it is compared.
        run.Game.Seconds(2);
        Assert.True(Vector3.Distance(Camera.Main.Position, RunSection.Instance.cameraPoint3.Position) < 0.2f);
    }

    [Fact]
    public void Each_thing_in_the_way_knocks_the_squad_back_once_and_costs_a_tenth_of_its_fire_rate()
    {
        // The strength of 99 keeps each thing standing when the squad arrives. Four knocks leave
        // 10 * 0.9^4 = 6.561 of the fire rate, and neither the gate's power up nor the pedestal's
        // cube may be paid.
        using var run = new TestRun(new Track(300).At(10, Obstacle(0, 99)).At(20, Man(0, 99))
            .At(30, Gate(Damage, 1).Walled(99)).At(40, Pedestal().Boxed(99)), fireRate: 10);
        run.Start().RunTo(8);
        // The first knock throws the squad from the obstacle at 10 nearly back to the start.
        run.Game.Until(() => run.Squad.Position.Z < 0.5f, withinSeconds: 1);

        run.RunTo(50);
        Assert.Equal(10 * MathF.Pow(0.9f, 4), run.Warrior.fireRate, 1e-3);
        Assert.Equal((1, 0), (run.Squad.PowerUps.currentPowerUp, run.Gained.Length));
    }

    /// <summary>
    /// The step is one period of fire, kept between 0.0075 and 0.025: a rate of 80 gives 1 / 80 =
    /// 0.0125, while 10 would give 0.1 and 200 would give 0.005.
    /// </summary>
    [Theory]
    [InlineData(10, 0.025f)]
    [InlineData(80, 0.0125f)]
    [InlineData(200, 0.0075f)]
    public void The_physics_step_keeps_up_with_the_fire_rate_within_its_limits(float fireRate, float step)
    {
        using var run = new TestRun();
        // Written straight to the field, because GetPowerUp would stop the rate at 40.
        run.Warrior.fireRate = fireRate;

        run.Start(firing: false).Game.Frames(1);

        Assert.Equal(step, GameTime.PhysicsStep);
    }

    [Fact]
    public void Rays_change_the_speed_only_while_the_squad_is_on_them()
    {
        using var run = new TestRun(new Track(300).At(10, GreenRay(0, length: 30)).At(60, RedRay(0, length: 20)));
        run.Start();
        // One second is timed at each place, so the distance is the speed: 8.75 normally, 1.8
        // times that on green and 0.6 times on red. The places must ascend, since all belong to
        // the same run, and each second ends before the next change of ground.
        Assert.Equal([15.75f, 8.75f, 5.25f, 8.75f], new[] { 12, 44, 62, 84 }.Select(z =>
        {
            var from = run.RunTo(z).Squad.Position.Z;
            run.Game.Seconds(1);
            return MathF.Round(run.Squad.Position.Z - from, 2);
        }));
    }

    [Fact]
    public void A_second_warrior_shares_the_stats_the_shoot_type_and_the_power_ups()
    {
        using var run = new TestRun(fireRate: 1, damage: 3);
        run.Squad.SetGunCount(2, inStart: true);
        // Guns given in the start phase must hold their fire until the run begins.
        run.Game.Seconds(1);
        Assert.Empty(run.Bullets);

        run.Squad.GetPowerUpAllWarrior(Warrior.PropertyType.damage, 1, false);
        run.Squad.shootType = Warrior.ShootType.doubleShoot;
        run.Start().Game.Seconds(0.6f);
        // Two warriors with a double shot make four bullets, each of 3 * (1 + 1) = 6. At one shot
        // a second, 0.6 seconds leave time for a single volley.
        Assert.Equal([6, 6, 6, 6], run.Bullets.Select(bullet => bullet.damageBullet));
        Assert.Equal(
            [-0.5f, 0.5f], run.Squad.Owner.FindAllBelow<Warrior>().Select(warrior => MathF.Round(warrior.Position.X, 3)));
    }

    [Fact]
    public void The_double_gun_is_given_once()
    {
        using var run = new TestRun();
        run.Squad.DoubleGun(inStart: false);
        // Copied, so that the comparison still works if the second call changes the list itself.
        var pair = run.Squad.warriorList.ToList();
        run.Squad.DoubleGun(inStart: false);
        Assert.Equal(pair, run.Squad.warriorList);
        Assert.Equal([true, true], pair.Select(warrior => warrior.canFire));
    }

    [Fact]
    public void A_drawn_shoot_type_wears_its_badge_on_screen_until_a_single_shoot_follows()
    {
        // The track is long enough for a double shot to be drawn and a single shot to follow
        // before the end.
        using var run = new TestRun(new Track(2000));
        var badge = CanvasManager.Instance.shootTypeUI.doubleShootUIObj;
        run.Squad.GetPowerUpAllWarrior(Warrior.PropertyType.doubleShootChance, 0.5f, false);
        run.Start().Game.Until(() => run.Squad.shootType == Warrior.ShootType.doubleShoot);
        run.Game.Seconds(1.5f);
        Assert.True(badge.IsActiveInScene);
        Assert.InRange(badge.Position.Y, 70, Camera.Main.ScreenPointOf(run.Squad.Position).Y);
        // Half of the slider after 1.5 seconds means that the badge lasts about three.
        Assert.Equal(0.5f, badge.GetBelow<Slider>().Value, 0.02);

        run.Game.Until(() => run.Squad.shootType == Warrior.ShootType.singleShoot);
        Assert.False(badge.IsActive);
    }

    [Fact]
    public void Touching_two_final_boxes_at_once_ends_the_run_once()
    {
        using var run = new TestRun(new Track(10));
        var finishes = 0;
        GameManager.onLevelFinished += () => finishes++;
        // Half a box width puts the squad on the seam between two boxes, so it touches both
        // together.
        run.Start(firing: false).SteerTo(FinalSection.BoxWidth / 2).UntilTheEnd().Game.Seconds(1);
        Assert.Equal((1, 1), (finishes, run.Gained.Length));
    }

    [Fact]
    public void A_chest_that_finishes_late_does_not_set_an_ended_squad_going()
    {
        using var run = new TestRun(new Track(300).At(10, Chest(0, 0.5f)).At(30, Chest(Lane.Left, 0.5f)));
        var chests = run.All<Chest>();
        run.Start(firing: false).RunTo(5);
        // This chest is left opening while the squad is moved onto the other one, which ends the
        // run. When it finishes, its release must not bring back movement or fire.
        chests[1].OnHitChest(1);
        run.Squad.Position = chests[0].Position;
        run.UntilTheEnd().Game.Until(() => chests[1].IsGone);
        Assert.False(run.Squad.canMove || run.Warrior.canFire);
    }

    [Fact]
    public void The_squad_waits_for_the_last_of_two_holders()
    {
        // The right chest takes longer, so it still holds the squad when the left one is gone. The
        // first release must therefore not cancel the other hold.
        using var run = new TestRun(new Track(300).At(30, Chest(Lane.Left, 0.5f), Chest(Lane.Right, 0.5f, 0.5f, 0.5f)));
        var chests = run.Start().All<Chest>();
        chests.ForEach(chest => chest.OnHitChest(1));
        run.Game.Until(() => chests[0].IsGone);
        Assert.False(run.Squad.canMove);
        run.Game.Until(() => chests[1].IsGone);
        Assert.True(run.Squad.canMove && run.Warrior.canFire);
    }
}
