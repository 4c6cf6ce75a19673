/*
 * Tests PowerUps on its own, without a scene: Take grants a percent, perhaps cut or rescaled, and
 * moves the running product and the shoot type weights, from which Draw picks. Each Take depends
 * on those before it, so the order of calls within a test is part of the case.
 */
using CsCheck;
using static Cubevolley.Game.Warrior;

namespace Cubevolley.Tests;

public sealed class PowerUpsTests
{
    const float Cap = 7;

    [Fact]
    public void The_cap_cuts_a_power_up_short_and_a_loss_makes_room_again()
    {
        var powerUps = new PowerUps();
        // The product starts at 1 and the cap is 7. Taking 3 makes it 4; taking 1 would make 8, so
        // only 7 / 4 - 1 = 0.75 is granted, and then nothing. The loss of half brings it to 3.5,
        // which leaves room for the whole 0.2.
        float[] granted =
            [.. new[] { 3, 1, 0.5f, -0.5f, 0.2f }.Select(percent => powerUps.Take(PropertyType.damage, percent, Cap))];
        Assert.Equal([3, 0.75f, 0, -0.5f, 0.2f], granted);
    }

    [Fact]
    public void A_first_chance_counts_by_its_share_of_the_draw_and_a_later_one_by_its_growth()
    {
        var powerUps = new PowerUps();
        // The same 0.15 is worth 0.3 as the first chance, 0.5 when repeated and a quarter for the
        // next shoot type, so these calls cannot be reordered.
        Assert.Equal(0.3f, powerUps.Take(PropertyType.doubleShootChance, 0.15f, Cap), 1e-5);
        Assert.Equal(6, powerUps.WeightOf(ShootType.doubleShoot), 1e-4);
        Assert.Equal(0.5f, powerUps.Take(PropertyType.doubleShootChance, 0.15f, Cap), 1e-5);
        Assert.Equal(3 * 3 / 36f, powerUps.Take(PropertyType.tripleShootChance, 0.15f, Cap), 1e-5);
    }

    [Fact]
    public void The_draw_follows_the_whole_parts_of_the_weights()
    {
        var (powerUps, chance) = (new PowerUps(), new Chance(1));
        // At 6 for 0.15, as above, this weighs 9.9 and counts as 9. Nine parts in 29 make 9000 of
        // the 29,000 draws; rounding up to 10 would give about 9667 and miss the range. The triple
        // chance stays below one whole part, so it must not be drawn at all.
        powerUps.Take(PropertyType.doubleShootChance, 0.2475f, Cap);
        powerUps.Take(PropertyType.tripleShootChance, 0.02f, Cap);
        var draws = Enumerable.Range(0, 29_000).CountBy(_ => powerUps.Draw(chance)).ToDictionary();
        Assert.Equal([ShootType.singleShoot, ShootType.doubleShoot], draws.Keys.Order());
        Assert.InRange(draws[ShootType.doubleShoot], 8700, 9300);
    }

    [Fact]
    public void Whatever_the_order_of_gates_the_product_stays_positive_and_all_stays_finite()
    {
        // Random floats seldom hit the awkward values, so these are mixed in by hand: -1, which
        // would bring the product to zero, no change at all, and a percent too small to alter a
        // float near 1.
        var percents = Gen.OneOf(Gen.Float[-3, 3], Gen.Int[0, 3].Select(i => new[] { -1, 0, -0.5f, 1e-30f }[i]));
        Gen.Select(Gen.Enum<PropertyType>(), percents).Array[1, 80].Sample(gates =>
        {
            var powerUps = new PowerUps();
            foreach (var (type, percent) in gates)
            {
                var granted = powerUps.Take(type, percent, Cap);
                // The product is multiplied by one plus the grant, so a grant of -1 or less would
                // end its being positive.
                Assert.True(float.IsFinite(granted) && granted > -1);
                Assert.True(percent < 0 || granted >= 0, "A good gate did harm.");
                Assert.InRange(powerUps.currentPowerUp, PowerUps.MinPowerUp, Cap);
                Assert.All(Enum.GetValues<ShootType>(), each => Assert.InRange(powerUps.WeightOf(each), 0, 1e6f));
            }

            Assert.InRange(powerUps.Draw(new Chance(gates.Length)), ShootType.singleShoot, ShootType.quadraShoot);
        });
    }
}
