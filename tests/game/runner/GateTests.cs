/*
 * Checks what a gate is worth to the squad: its number and sign, the stat it changes, its sound
 * and its wall. Each test lays its own track in a TestRun, feeds the gate through UpdateValue in
 * place of bullets, then reads the gate, the squad or the sounds. Runs that cross a gate start
 * with firing off, so the value stays as the test left it.
 */
using static Cubevolley.Content.Pieces;
using static Cubevolley.Game.Gate.GateType;

namespace Cubevolley.Tests;

public sealed class GateTests
{
    /// <summary>
    /// The limit here is 115: a start of -0.2 reads -23, and 46 of damage lifts it to +23, worth
    /// 0.2. At -1.15 + 0.65 = -0.5 the text is a bare 0, yet the gate still counts as negative. The
    /// last row shows 230, twice the limit, but pays only 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "+0", 0)]
    [InlineData(-0.01f, 0.65f, "0", -0.5f / 115)]
    [InlineData(-0.2f, 0, "-23", -0.2f)]
    [InlineData(-0.2f, 46, "+23", 0.2f)]
    [InlineData(1, 115, "+230", 1)]
    public void A_gate_gives_its_value_as_a_share_of_its_limit(float startRatio, float damage, string text, float percent)
    {
        using var run = new TestRun(new Track(300).At(10, Gate(Damage, startRatio)), fireRate: 1, damage: 10);
        var gate = run.One<Gate>();
        gate.UpdateValue(damage);
        Assert.Equal((text, percent < 0), (gate.valueText.Text, gate.gateObjNegative.IsActive));

        run.Start(firing: false).RunTo(12);
        Assert.Equal(10 * (1 + percent), run.Warrior.damage, 1e-3);
        Assert.True(gate.IsGone);
    }

    [Theory]
    [InlineData(-0.3f, 2, 2)]
    [InlineData(0.3f, 1, 4)]
    public void Of_a_pair_the_squad_gets_only_the_gate_that_it_is_mostly_in(float x, float fireRate, float damage)
    {
        // The range gate stands 1.5 behind the pair and pays in both rows (20 to 40), so taking
        // one gate must not shut out the next.
        using var run = new TestRun(
            new Track(300).At(20, Gate(FireRate, 1), Gate(Damage, 1)).At(21.5f, Gate(FireRange, 1)), 1, 2, 20);
        run.Start(firing: false).SteerTo(x).RunTo(24);
        Assert.Equal((fireRate, damage, 40), (run.Warrior.fireRate, run.Warrior.damage, run.Warrior.fireRange));
    }

    [Fact]
    public void Gates_that_are_hit_in_the_same_frame_sound_as_one()
    {
        using var run = new TestRun(new Track(300).At(20, Gate(FireRate, 0), Gate(Damage, 0)));
        var ear = new Ear();
        run.Game.Engine.Setup.Audio = ear;

        run.All<Gate>().ForEach(gate => gate.UpdateValue(1));

        Assert.Equal([Sounds.GateHit], ear.Heard);
    }

    [Fact]
    public void A_full_chance_gate_gives_its_scaled_percent()
    {
        using var run = new TestRun(new Track(300).At(10, Gate(DoubleShootChance, 1)));
        run.Start(firing: false).RunTo(12);
        // PowerUps.Take gives this same weight for a percent of 0.15, which is what a full ratio
        // of 1 comes down to.
        Assert.Equal(6, run.Squad.PowerUps.WeightOf(Warrior.ShootType.doubleShoot), 1e-4);
    }

    [Fact]
    public void A_wall_sheds_bricks_in_step_with_its_damage_and_none_of_that_reaches_the_value()
    {
        using var run = new TestRun(new Track(300).At(10, Gate(Damage, 0).Walled(1)), fireRate: 1, damage: 10);
        var gate = run.One<Gate>();
        gate.UpdateValue(40);
        Assert.Equal(gate.fallBricks.Count / 2, gate.fallBricks.Count(brick => !brick.Get<LooseBody>().IsKinematic));

        run.Game.Seconds(2.1f);
        // Far more than the wall has left: the surplus is dropped, so the text stays at +0.
        gate.UpdateValue(500);
        Assert.Equal((false, "+0"), (gate.hasWall, gate.valueText.Text));
        run.Game.Seconds(2.1f);
        Assert.Empty(gate.wallObj.Children);
    }
}
