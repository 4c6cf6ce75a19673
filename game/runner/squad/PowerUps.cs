using static Cubevolley.Game.Warrior;

namespace Cubevolley.Game;

/// <summary>What a run has gathered: the weights of the shoot-type draw, and the product that the era caps.</summary>
public sealed class PowerUps
{
    /// <summary>However negative the gates, the product stays above zero, because the cap divides by it.</summary>
    public const float MinPowerUp = 0.05f;

    const float singleShootChance = 20;

    float doubleShootChance;
    float tripleShootChance;
    float quadraShootChance;

    /// <summary>The product of (1 + percent) over every power-up taken.</summary>
    public float currentPowerUp { get; private set; } = 1;

    /// <summary>What the latest power-up really gave, which near the cap is less than it promised.</summary>
    public float LastGranted { get; private set; }

    /// <summary>The chance that makes a shoot type come up; a single shoot has none.</summary>
    public static PropertyType? ChanceOf(ShootType type) => type switch
    {
        ShootType.doubleShoot => PropertyType.doubleShootChance,
        ShootType.tripleShoot => PropertyType.tripleShootChance,
        ShootType.quadraShoot => PropertyType.quadraShootChance,
        _ => null,
    };

    public float WeightOf(ShootType type) => type switch
    {
        ShootType.singleShoot => singleShootChance,
        ShootType.doubleShoot => doubleShootChance,
        ShootType.tripleShoot => tripleShootChance,
        ShootType.quadraShoot => quadraShootChance,
        _ => 0,
    };

    /// <summary>Books a power-up.</summary>
    /// <returns>The percent that is really granted.</returns>
    public float Take(PropertyType propertyType, float percent, float maxPowerUp) => propertyType switch
    {
        PropertyType.doubleShootChance => TakeChance(ref doubleShootChance, bullets: 2, percent, maxPowerUp),
        PropertyType.tripleShootChance => TakeChance(ref tripleShootChance, bullets: 3, percent, maxPowerUp),
        PropertyType.quadraShootChance => TakeChance(ref quadraShootChance, bullets: 4, percent, maxPowerUp),
        _ => Grant(percent, maxPowerUp),
    };

    /// <summary>Each type holds as many lots as the whole part of its weight.</summary>
    public ShootType Draw(Chance chance)
    {
        var lot = chance.Integer(
            0, (int)singleShootChance + (int)doubleShootChance + (int)tripleShootChance + (int)quadraShootChance);
        var type = ShootType.singleShoot;
        while ((lot -= (int)WeightOf(type)) >= 0)
            type++;
        return type;
    }

    /// <summary>A first chance is worth its share of the draw times its bullets; a later one, its growth.</summary>
    float TakeChance(ref float weight, int bullets, float percent, float maxPowerUp)
    {
        var gain = singleShootChance * percent;
        var total = singleShootChance + doubleShootChance + tripleShootChance + quadraShootChance;
        var granted = Grant(weight > 0 ? gain / weight : bullets * gain / total, maxPowerUp);

        // A weight below zero could bring the total to zero, and would turn the next good gate into a loss.
        weight = MathF.Max(0, weight + singleShootChance * granted);
        return granted;
    }

    float Grant(float percent, float maxPowerUp)
    {
        var wanted = currentPowerUp * (1 + percent);
        var reached = Math.Clamp(wanted, MinPowerUp, maxPowerUp);
        LastGranted = reached == wanted ? percent : reached / currentPowerUp - 1;
        currentPowerUp = reached;
        return LastGranted;
    }
}
