/*
 * Fires bullets along small tracks and checks what they hit, what they carry, and that they come
 * back to the pool. TestRun builds the track and the squad; Shoot places a single bullet, while
 * Fire and Start use the warriors themselves. Time passes through run.Game, one step or some
 * seconds at a time. The pool's lent and idle counts show a lost bullet as well as one returned
 * twice.
 */
using static Cubevolley.Content.Pieces;
using static Cubevolley.Game.Gate.GateType;

namespace Cubevolley.Tests;

public sealed class BulletTests
{
    [Fact]
    public void A_bullet_that_hits_nothing_returns_when_its_range_is_covered()
    {
        using var run = new TestRun();
        // The range of 43 is covered in exactly 60 steps, about 0.72 units each: the bullet is
        // still out after 59 and back after one more.
        run.Shoot(x: 0, z: 0, range: 43);
        run.Game.Step(59);
        Assert.Equal(1, run.Pool.LentCount);
        run.Game.Step();
        Assert.Equal(0, run.Pool.LentCount);
    }

    [Theory]
    [InlineData(43, 0.025f)]
    [InlineData(43, 0.0075f)]
    [InlineData(400, 0.025f)]
    public void No_bullet_skips_a_thin_gate_or_reaches_the_one_behind_it(float speed, float physicsStep)
    {
        using var run = new TestRun(new Track(300).At(20, Gate(Damage, 0)).At(21.5f, Gate(Damage, 0)));
        GameTime.PhysicsStep = physicsStep;
        for (var shot = 0; shot < 40; shot++)
        {
            // Each start lies 0.37 further on, so the bullets meet the gate at different points of
            // their step. The last starts at 14.43, still before the gate at 20. Forty hits make
            // "+40", and the gate 1.5 behind it must stay at "+0".
            run.Shoot(x: 0, z: shot * 0.37f, speed: speed, range: 60);
            run.Game.Step();
        }

        run.Game.Seconds(1);
        Assert.Equal(["+40", "+0"], run.All<Gate>().Select(gate => gate.valueText.Text));
    }

    [Fact]
    public void A_bullet_between_two_gates_is_spent_on_one_and_returns_once()
    {
        using var run = new TestRun(new Track(300).At(20, Gate(Damage, 0), Gate(FireRate, 0)));
        // A bullet returned twice would raise the idle count above this one, even though none is
        // on loan.
        var pooled = run.Pool.IdleCount;
        run.Shoot(x: 0.1f, z: 15, damage: 5);
        run.Game.Seconds(2);
        Assert.Equal(["+0", "+5"], run.All<Gate>().Select(gate => gate.valueText.Text));
        Assert.Equal((0, pooled), (run.Pool.LentCount, run.Pool.IdleCount));
    }

    [Fact]
    public void A_critical_shot_carries_more_damage_once()
    {
        using var run = new TestRun(damage: 10);
        run.Warrior.isCritShoot = true;
        run.Warrior.Fire();
        run.Warrior.Fire();
        // The mark is used up by one shot, which carries 15 instead of 10. The values are sorted,
        // so the order of the two bullets does not matter.
        Assert.Equal([10, 15], run.Bullets.Select(bullet => bullet.damageBullet).Order());
    }

    [Fact]
    public void A_splitter_makes_three_of_one_with_a_fresh_range_and_swallows_what_comes_while_it_rests()
    {
        using var run = new TestRun(new Track(300).At(20, Splitter()));
        // Both bullets arrive together. The first becomes three and the second is swallowed, so
        // three are left, one to each side and one straight on. With the old range of 25 they
        // would have ended before 35.
        run.Shoot(x: -0.5f, z: 0, damage: 4, range: 25);
        run.Shoot(x: 0.5f, z: 0, damage: 4, range: 25);
        run.Game.Seconds(0.9f);
        Assert.Equal([-1, 0, 1], run.Bullets.Select(bullet => MathF.Sign(bullet.speedVector.X)).Order());
        Assert.All(run.Bullets, bullet => Assert.True(bullet is { damageBullet: 4, Position.Z: > 35 }));
    }

    [Fact]
    public void After_the_heaviest_fire_every_bullet_is_back_in_the_pool()
    {
        using var run = new TestRun(new Track(300).At(25, Splitter()).At(45, Obstacle(Lane.Left, 0.2f), Man(Lane.Right, 0.2f))
            .At(60, RollCylinder().Moving()).At(75, Gate(Damage, 0).Walled(1), Gate(FireRate, 0)),
            fireRate: 40, damage: 5, range: 80);
        run.Squad.SetGunCount(2, inStart: true);
        run.Start();
        for (var frame = 0; frame < 400; frame++)
        {
            // Set again before each step, so a change made during the run lasts one step at most.
            run.Squad.shootType = Warrior.ShootType.quadraShoot;
            run.Game.Step();
        }

        // Makes sure that the fire was heavy; with few bullets out, the empty pool below would
        // prove little.
        Assert.True(run.Pool.LentCount > 100);
        run.Squad.Hold();
        run.Game.Seconds(4);
        Assert.Empty(run.Bullets);
        Assert.Equal((0, run.Pool.Owner.Children.Count), (run.Pool.LentCount, run.Pool.IdleCount));
    }
}
