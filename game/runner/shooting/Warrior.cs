/*
 * Holds the unit's stats and routes its setters through ChangeStat, which limits fire rate, damage
 * and range to their own minimum and maximum. SetGunProperty and SetGunPropertySeperatly hand it a
 * function that ignores the old value, while GetPowerUp hands it one that multiplies the old
 * value. The shoot type stands apart: SetShootType moves it along a fixed ladder.
 */
namespace Cubevolley.Game;

/// <summary>One shooting unit of the squad, and its three stats, which never leave their limits.</summary>
public sealed partial class Warrior : Component
{
    const float PowerUpScale = 1.23f;
    const float PowerUpSeconds = 0.2f;

    public enum ShootType { singleShoot, doubleShoot, tripleShoot, quadraShoot, pentaShoot }

    public enum PropertyType
    {
        fireRate, damage, fireRange, critDamage, critChance, doubleShootChance, tripleShootChance, quadraShootChance,
    }

    public SceneObject powerUpParticleObj = null!;
    public RunObject? runObject;

    /// <summary>Shots a second.</summary>
    public float fireRate = 1;
    public float damage = 1;
    public float fireRange = 20;
    /// <summary>
    /// The limits act only when ChangeStat runs, so moving one leaves the current stat as it is
    /// until its next change.
    /// </summary>
    public float minFireRate = 0.7f, maxFireRate = 40;
    public float minDamage = 1, maxDamage = 50;
    public float minFireRange = 15, maxFireRange = 80;
    public float critDamage;
    public float critChance;
    public ShootType shootType;

    // Stamped into the templates by the world manager.
    public World? warriorWorld;
    public Era? warriorEra;
    public int worldLevel;
    public int eraLevel;
    public int warriorEraIndex;

    // Shown by the new-warrior panel.
    public int level;
    public int openingLevel;
    public float fireRateBoostValue;
    public float damageBoostValue;
    public float fireRangeBoostValue;
    public Picture? gunIcon;

    public void SetGunProperty(float fireRate1, float damage1, float fireRange1)
    {
        SetGunPropertySeperatly(PropertyType.fireRate, fireRate1);
        SetGunPropertySeperatly(PropertyType.damage, damage1);
        SetGunPropertySeperatly(PropertyType.fireRange, fireRange1);
        // Must follow the three calls above, since it divides by the limited rate and not by
        // fireRate1: with the default limits, a rate of 0 becomes 0.7 and the timer about 1.43.
        fireRateTimer = 1 / fireRate;
    }

    public void SetGunPropertySeperatly(PropertyType propertyType, float value) => ChangeStat(propertyType, _ => value);

    /// <summary>Takes a type only as a step up along single, double, triple, penta; from single, any.</summary>
    public void SetShootType(ShootType shootType1)
    {
        // A refused type is dropped silently: from tripleShoot, doubleShoot matches no arm and
        // shootType stays.
        if ((shootType, shootType1) is (ShootType.singleShoot, _)
            or (ShootType.doubleShoot, ShootType.tripleShoot or ShootType.pentaShoot)
            or (ShootType.tripleShoot, ShootType.pentaShoot))
        {
            shootType = shootType1;
        }
    }

    /// <param name="powerUpPercent">A fraction: 0.5 adds half.</param>
    public void GetPowerUp(PropertyType propertyType, float powerUpPercent, bool hasPowerUpEffect)
    {
        // Scales the current value, so repeats compound: damage 10 with 0.5 becomes 15, then 22.5,
        // and 40 would become 60 but is cut to 50 by default.
        ChangeStat(propertyType, stat => stat * (1 + powerUpPercent));
        if (!hasPowerUpEffect)
            return;

        powerUpParticleObj.SetActive(true);
        powerUpParticleObj.GetBelow<ParticleEmitter>().Play();
        Owner.TweenScale(PowerUpScale, PowerUpSeconds).OnComplete(() => Owner.TweenScale(1, PowerUpSeconds));
    }

    protected override void Start()
    {
        (bulletSpeed, critDamage, critChance) = (43, 1.5f, 0);
        Log.Info("Gun Start");
    }

    /// <summary>
    /// Math.Clamp throws if a minimum exceeds its maximum, so keep each pair in order when editing
    /// the limits.
    /// </summary>
    void ChangeStat(PropertyType propertyType, Func<float, float> change)
    {
        switch (propertyType)
        {
            case PropertyType.fireRate:
                fireRate = Math.Clamp(change(fireRate), minFireRate, maxFireRate);
                break;
            case PropertyType.damage:
                damage = Math.Clamp(change(damage), minDamage, maxDamage);
                break;
            case PropertyType.fireRange:
                fireRange = Math.Clamp(change(fireRange), minFireRange, maxFireRange);
                break;
        }
    }
}
