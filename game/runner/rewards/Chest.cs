namespace Cubevolley.Game;

/// <summary>
/// A chest of cubes on the track. Shot open, it holds the squad while they jump out; run into, it ends the run.
/// </summary>
public sealed partial class Chest : Component
{
    public List<int> giftNormalCubesLevel = [];
    public int giftRainbowCubeCount;
    public int giftBombCubeCount;

    public SceneObject chestObj = null!;
    public Label valueText = null!;
    public SceneObject cameraPoint = null!;

    /// <summary>Disabled until the chest opens.</summary>
    public Animator chestAnimator = null!;

    /// <summary>The row of the final section by which the chest is valued when that section is re-scaled.</summary>
    public int openLevel;

    readonly List<Coin> allGifts = [];
    Cooldown canMakeHitEffect;
    float value;
    bool hasSpawnedGifts;
    bool isOpening;

    public void OnHitChest(float damageAmount)
    {
        // The level ends a moment after the run does; gifts that come out in between would miss the save.
        if (isOpening || GameManager.Instance.levelEnd || RunObject.Instance.HasEnded)
            return;

        SetValue(value - damageAmount);
        chestObj.PulseAtHit(ref canMakeHitEffect, 0.2f);
        if (!hasSpawnedGifts)
            SpawnGifts();
        if (TargetValue.IsSpent(value))
            Run(IEOpenChest());
    }

    /// <summary>A chest that was never given a value opens at the first hit.</summary>
    public void SetValue(float value1)
    {
        value = value1;
        valueText.ShowWhole(value);
    }

    protected override void Start() => valueText.ShowWhole(value);

    void SpawnGifts()
    {
        hasSpawnedGifts = true;
        var control = GeneralControl.Instance;
        Coin[] templates =
        [
            .. giftNormalCubesLevel.Select(GeneralControl.CubeTemplate),
            .. Enumerable.Repeat(control.rainbowCoinPrefab, giftRainbowCubeCount),
            .. Enumerable.Repeat(control.bombCoinPrefab, giftBombCubeCount),
        ];

        foreach (var template in templates)
        {
            var cube = Scene.Spawn(template, Position);
            cube.isGiftCoin = true;
            cube.Owner.Get<Collider>().Enabled = false;
            cube.SetActive(false);
            allGifts.Add(cube);
        }
    }
}
