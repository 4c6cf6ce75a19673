/*
 * Computes fire rate, damage and fire range from the cube levels on the three fields and the
 * world's base level. SetUpgradeSection must come first, since it sets the warrior without whom
 * GetCurrentGun throws. After that, each field calls UpdateGunProperty when its cube is placed or
 * removed, which reads all three fields again and passes the stats to the warrior and the screen.
 * The best-coin button runs TakeHighestCoins, which sends cubes to the fields by itself.
 */
namespace Cubevolley.Game;

/// <summary>Turns the cubes on the three upgrade fields into the warrior's stats.</summary>
public sealed class UpgradeManager : SoleComponent<UpgradeManager>
{
    /// <summary>A cube this many levels above the world's base level gives a stat's whole gain.</summary>
    const int FullGainLevels = 26;

    /// <summary>
    /// The base values are added to the gain, so a stat stays above them even with an empty field.
    /// </summary>
    const float BaseFireRate = 0.8f;
    const float BaseDamage = 1;
    const float BaseFireRange = 20;
    const float MaxFireRangeGain = 50;
    const float MoveSeconds = 0.5f;

    public UpgradeField fireRateUpgradeField = null!;
    public UpgradeField damageUpgradeField = null!;
    public UpgradeField fireRangeUpgradeField = null!;
    public SceneObject gunPoint = null!;
    public WorldManager? worldManager;
    public float maxDefaultFireRate = 8;
    public float maxDefaultDamage = 10;

    public int highestOpenedWarriorLevel = 1;
    public int highestOpenedEraLevel = 1;
    public Warrior? currentWarrior;
    public float fireRate;
    public float damage;
    public float fireRange;

    public enum StatType { fireRate, damage, fireRange }

    public bool HasCube =>
        (fireRateUpgradeField.currentCube ?? damageUpgradeField.currentCube ?? fireRangeUpgradeField.currentCube) is not null;

    /// <summary>
    /// Throws until SetUpgradeSection has set a warrior, and so do UpdateGunProperty and ShowStats,
    /// which call it.
    /// </summary>
    public Warrior GetCurrentGun() => currentWarrior ?? throw new InvalidOperationException("The upgrade section has not begun.");

    public void SwitchEra() => worldManager?.NextEra();

    /// <summary>The stat curve: it grows with the square of the cube's height above the world's base level.</summary>
    public float GetStatFromCoinLevel(StatType statType, int coinLevel)
    {
        // The floor of 1 gives an empty field, passed as level 0, the same stat as a cube at or
        // below the base level. Without it a negative height would be squared into a large gain:
        // level 0 over base 10 would count as 100.
        float height = Math.Max(coinLevel - WorldManager.Instance.previousWorldHighestCoinLevel, 1);
        // With a maximum of 8, height 13 gives 169 * 8 / 676 = 2 and height 26 gives the full 8.
        // Nothing caps the height, so 52 would give 32.
        float Gain(float max) => height * height * max / (FullGainLevels * FullGainLevels);

        return statType switch
        {
            StatType.fireRate => Gain(maxDefaultFireRate) + BaseFireRate,
            StatType.damage => Gain(maxDefaultDamage) + BaseDamage,
            StatType.fireRange => Gain(MaxFireRangeGain) + BaseFireRange,
            _ => 0,
        };
    }

    public void SetUpgradeSection(Warrior warrior)
    {
        // Set before ShowStats, which asks for the current warrior.
        currentWarrior = warrior;
        warrior.Owner.GlideTo(gunPoint, MoveSeconds);
        warrior.Owner.TweenScale(1, MoveSeconds);
        ReadFields();
        ShowStats();

        highestOpenedWarriorLevel = DataManager.Instance.highestOpenedGunLevel;
        highestOpenedEraLevel = DataManager.Instance.highestOpenedEraLevel;
        UIManager.Instance.SetActiveBestCoinButton(true);
        UIManager.Instance.AddListenerBestCoinButton(TakeHighestCoins);
    }

    public void UpdateGunProperty()
    {
        // The fields change currentCube before calling, so this reading already includes the new
        // or removed cube.
        ReadFields();
        Log.Info($"FireRateStart {fireRate}");
        Log.Info($"DamageStart {damage}");
        Log.Info($"FireRangeStart {fireRange}");
        Log.Info($"fireRateCubeLevel {fireRateUpgradeField.GetCurrentCubeLevel()}");
        Log.Info($"damageCubeLevel {damageUpgradeField.GetCurrentCubeLevel()}");
        Log.Info($"fireRangeCubeLevel {fireRangeUpgradeField.GetCurrentCubeLevel()}");

        GetCurrentGun().SetGunProperty(fireRate, damage, fireRange);
        ShowStats();
        Log.Info("UpdateGunProp");
    }

    /// <summary>Sends the three highest cubes to the fields; of equal ones, the later in the board's list goes first.</summary>
    public void TakeHighestCoins()
    {
        // OrderBy keeps equal cubes in list order and Reverse turns that round, which
        // OrderByDescending would not do. Reverse also buffers the whole order before the first
        // cube is handled, so changes to the list inside the loop do not disturb it.
        var highestFirst = GeneralControl.Instance.coinListInMergeField
            .Where(cube => cube.IsNormal).OrderBy(cube => cube.level).Reverse();
        // Zip stops at the shorter side: two cubes fill fire rate and damage and leave fire range
        // as it was.
        foreach (var (cube, field) in highestFirst.Zip([fireRateUpgradeField, damageUpgradeField, fireRangeUpgradeField]))
        {
            cube.KeepForUpgrade();
            // The drop waits for the glide to end, half a second later.
            cube.Owner.TweenPosition(field.Position, MoveSeconds)
                .OnComplete(() => cube.DropCube(Coin.DropPlaceType.UpgradeField, field, field.Position));
        }

        UIManager.Instance.SetActiveBestCoinButton(false);
    }

    void ReadFields()
    {
        // An empty field counts as level 0, which the curve raises to height 1.
        fireRate = GetStatFromCoinLevel(StatType.fireRate, fireRateUpgradeField.currentCube?.level ?? 0);
        damage = GetStatFromCoinLevel(StatType.damage, damageUpgradeField.currentCube?.level ?? 0);
        fireRange = GetStatFromCoinLevel(StatType.fireRange, fireRangeUpgradeField.currentCube?.level ?? 0);
    }

    void ShowStats() => UIManager.Instance.UpdateHeroStats(GetCurrentGun(), 0, fireRate, damage, fireRange);
}
