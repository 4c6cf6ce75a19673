/*
 * Turns a spawned symbol into a cube or a power-up through one of two setters, which record the
 * data, show the reward level and spawn a labelled icon. The slot machine later reads elementType
 * to choose between stacking coinLevel and applying powerUpType with powerUpPercent. Call one
 * setter once for a symbol, since SpawnIcon leaves an earlier icon in place.
 */
namespace Cubevolley.Game;

/// <summary>A symbol on a reel: a cube of some level, or a power-up.</summary>
public sealed class SlotElement : Component
{
    public enum ElementType { Coin, PowerUp }

    public enum PowerUpType { FireRate, Damage, FireRange, DoubleShootChance, TripleShootChance, QuadraShootChance }

    public ElementType elementType;
    public PowerUpType powerUpType;
    public int elementLevel;
    public float powerUpPercent;
    public int coinLevel;
    /// <summary>
    /// The reward flight spawns its moving icon from this one, so a setter must have run before the
    /// symbol is paid out.
    /// </summary>
    public SceneObject? spawnedIcon;

    public SceneObject iconPoint = null!;
    public Label elementLevelText = null!;
    public Label elementTypeText = null!;
    public Image backgroundImage1 = null!;
    public Image backgroundImage2 = null!;
    public List<Color> elementLevelColors = [];

    public SceneObject coinDefaultIconPrefab = null!;
    public SceneObject fireRateIconPrefab = null!;
    public SceneObject damageIconPrefab = null!;
    public SceneObject fireRangeIconPrefab = null!;
    public SceneObject doubleShootChanceIconPrefab = null!;
    public SceneObject tripleShootChanceIconPrefab = null!;
    public SceneObject quadraShootChanceIconPrefab = null!;

    public void SetCoinElement(int _elementLevel, int _coinLevel, Color coinColor)
    {
        SetElementLevel(_elementLevel);
        (elementType, coinLevel) = (ElementType.Coin, _coinLevel);
        SpawnIcon(coinDefaultIconPrefab, coinLevel.ToString()).GetBelow<Image>().Color = coinColor;
        elementTypeText.Text = "COIN";
    }

    public void SetPowerUpElemet(int _elementLevel, PowerUpType _powerUpType, float _powerUpPercent)
    {
        SetElementLevel(_elementLevel);
        (elementType, powerUpType, powerUpPercent) = (ElementType.PowerUp, _powerUpType, _powerUpPercent);
        // The # format rounds to a whole number, so 0.05 reads "% 5"; a percent of 0 would show no
        // digit.
        SpawnIcon(IconPrefabOf(powerUpType), $"% {powerUpPercent * 100:#} {powerUpType}");
        elementTypeText.Text = "POWER UP";
    }

    void SetElementLevel(int level)
    {
        elementLevel = level;
        elementLevelText.Text = level.ToString();
        // Levels count from 1 and the list from 0, so level 1 takes the first colour. The list
        // needs a colour for each level in use, or the indexer throws.
        backgroundImage1.Color = backgroundImage2.Color = elementLevelColors[level - 1];
    }

    SceneObject SpawnIcon(SceneObject prefab, string text)
    {
        spawnedIcon = Scene.Spawn(prefab, iconPoint);
        spawnedIcon.ResetLocalPose();
        spawnedIcon.GetBelow<Label>().Text = text;
        return spawnedIcon;
    }

    /// <summary>
    /// FireRate takes the last arm, and so would a new type that is given no arm of its own.
    /// </summary>
    SceneObject IconPrefabOf(PowerUpType type) => type switch
    {
        PowerUpType.Damage => damageIconPrefab,
        PowerUpType.FireRange => fireRangeIconPrefab,
        PowerUpType.DoubleShootChance => doubleShootChanceIconPrefab,
        PowerUpType.TripleShootChance => tripleShootChanceIconPrefab,
        PowerUpType.QuadraShootChance => quadraShootChanceIconPrefab,
        _ => fireRateIconPrefab,
    };
}
