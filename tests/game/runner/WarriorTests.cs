/*
 * Tests a single warrior: the limits of its stats, its choice of shoot type, its volleys and rate
 * of fire, the damage numbers and the parts of its gun. Rules that need only numbers run on a bare
 * Warrior; the rest use a TestRun, where the squad decides the shoot type and when the guns may
 * fire. Shots over time are counted from the log through TestRun.CountLines.
 */
using static Cubevolley.Game.Warrior;

namespace Cubevolley.Tests;

public sealed class WarriorTests
{
    [Fact]
    public void Stats_never_leave_their_limits()
    {
        var warrior = new Warrior();
        warrior.SetGunProperty(0.5f, 60, 10);
        // All three values lie outside their limits and are pulled in. The timer follows the
        // limited rate of 0.7, not the 0.5 that was asked for.
        Assert.Equal((0.7f, 50, 15, 1 / 0.7f), (warrior.fireRate, warrior.damage, warrior.fireRange, warrior.fireRateTimer));

        warrior.SetGunProperty(30, 10, 20);
        warrior.GetPowerUp(PropertyType.fireRate, 0.5f, false);
        warrior.GetPowerUp(PropertyType.damage, -0.99f, false);
        warrior.GetPowerUp(PropertyType.doubleShootChance, 1, false);
        // 30 * 1.5 = 45 stops at 40, and 10 * 0.01 = 0.1 is raised to 1. The shot chance leaves
        // all three stats alone.
        Assert.Equal((40, 1, 20), (warrior.fireRate, warrior.damage, warrior.fireRange));
    }

    /// <summary>
    /// A higher type is not enough by itself: from doubleShoot, quadraShoot is refused while
    /// pentaShoot is taken.
    /// </summary>
    [Theory]
    [InlineData(ShootType.singleShoot, ShootType.quadraShoot, ShootType.quadraShoot)]
    [InlineData(ShootType.doubleShoot, ShootType.quadraShoot, ShootType.doubleShoot)]
    [InlineData(ShootType.doubleShoot, ShootType.pentaShoot, ShootType.pentaShoot)]
    [InlineData(ShootType.tripleShoot, ShootType.singleShoot, ShootType.tripleShoot)]
    public void A_shoot_type_is_taken_only_as_a_step_up(ShootType current, ShootType asked, ShootType expected)
    {
        var warrior = new Warrior { shootType = current };
        warrior.SetShootType(asked);
        Assert.Equal(expected, warrior.shootType);
    }

    /// <summary>
    /// Bullets stand 0.7 apart and centred on the fire point, so four start at 1.5 * 0.7 = 1.05.
    /// For pentaShoot no bullet is fired.
    /// </summary>
    [Theory]
    [InlineData(ShootType.singleShoot, new[] { 0f })]
    [InlineData(ShootType.doubleShoot, new[] { 0.35f, -0.35f })]
    [InlineData(ShootType.tripleShoot, new[] { 0.7f, 0, -0.7f })]
    [InlineData(ShootType.quadraShoot, new[] { 1.05f, 0.35f, -0.35f, -1.05f })]
    [InlineData(ShootType.pentaShoot, new float[0])]
    public void A_shot_is_a_row_of_bullets_of_the_squads_type(ShootType type, float[] offsets)
    {
        using var run = new TestRun();
        run.Squad.shootType = type;
        run.Warrior.Fire();
        Assert.Equal(offsets, run.Bullets.Select(bullet => MathF.Round(bullet.Position.X - run.Warrior.firePoint.Position.X, 3))
            .OrderDescending());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(22)]
    [InlineData(40)]
    public void The_fire_rate_is_shots_a_second_even_when_a_period_is_no_whole_number_of_frames(float rate)
    {
        using var run = new TestRun(fireRate: rate);
        run.Squad.GunsFireEnabled(true);
        // At 22 a period is about 0.045 seconds, and 109 to 111 shots are allowed in five seconds.
        // A loss or gain at each shot from rounding to frames would soon add up to more than that
        // one shot.
        Assert.InRange(run.CountLines("Shoot", seconds: 5), 5 * rate - 1, 5 * rate + 1);
    }

    [Fact]
    public void A_hold_shorter_than_a_period_does_not_double_the_fire()
    {
        using var run = new TestRun(fireRate: 1);
        run.Squad.GunsFireEnabled(true);
        run.Squad.Hold();
        run.Game.Step(5);
        run.Squad.Release();
        // If the release started a second round of firing beside the one already waiting, about 20
        // shots would be counted.
        Assert.InRange(run.CountLines("Shoot", seconds: 10), 9, 10);
    }

    [Fact]
    public void Damage_numbers_are_thinned_out_but_critical_ones_always_show()
    {
        using var run = new TestRun(damage: 7.8f);
        var before = Scene.Roots.ToList();
        run.Warrior.CreateDamageText(default, false, 0);
        run.Warrior.CreateDamageText(default, false, 0);
        // The second plain number, made at the same moment as the first, is dropped; the critical
        // one is not. It reads 7.8 * 1.5 = 11.7 cut to 11, so the factor applies before the
        // fraction is cut off.
        run.Warrior.CreateDamageText(default, true, 1.5f);
        var numbers = Scene.Roots.Except(before).ToList();
        Assert.Equal(["7", "11"], numbers.Select(number => number.GetBelow<Label>().Text));

        run.Game.Seconds(0.7f);
        Assert.All(numbers, number => Assert.True(number.IsGone));
    }

    [Fact]
    public void Gun_additions_open_part_by_part_as_far_as_the_progress_reaches()
    {
        using var run = new TestRun();
        var warrior = run.Warrior;
        var (barrel, scope, stock) =
            (warrior.Owner.AddChild("Barrel"), warrior.Owner.AddChild("Scope"), warrior.Owner.AddChild("Stock"));
        // The lens starts out visible, so the check has to hide what the progress has not reached
        // as well as open what it has.
        SceneObject[] parts = [barrel.AddChild("Tube").Hidden(), barrel.AddChild("Muzzle").Hidden(), scope.AddChild("Lens")];
        (warrior.additionGunPackObjects, warrior.removedGunObjects) = ([barrel, scope], [stock]);

        var slider = Scene.Create("Slider");
        var signs = slider.AddChild("GunAdditionPointSigns");
        SceneObject[] marks = [signs.AddChild("1"), signs.AddChild("2"), signs.AddChild("3")];
        slider.AddChild("StartPoint");
        // The ends lie 90 apart, which gives each of the three parts a step of 30. The slider must
        // be in UIManager before the check runs, since the marks are placed along it.
        slider.AddChild("EndPoint", new(90, 0, 0));
        UIManager.Instance.gunLevelSlider = slider.Add<Slider>();

        // Half of 90 is 45, past the border at 30 but short of 60, so two parts open: the first at
        // once and the second a little later. Three parts have two borders between them, which
        // leaves the third mark hidden.
        warrior.CheckGunAdditionOpening(0.5f);
        Assert.Equal([true, false, false], parts.Select(part => part.IsActive));
        run.Game.Seconds(0.3f);
        Assert.Equal([true, true, false], parts.Select(part => part.IsActive));
        Assert.False(stock.IsActive);
        Assert.Equal([30, 60], marks.Where(mark => mark.IsActive).Select(mark => MathF.Round(mark.Position.X)));
    }
}
