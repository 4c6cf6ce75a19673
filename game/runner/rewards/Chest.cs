namespace Cubevolley.Game;

/// <summary>A chest of cubes on the track. Shot open, it holds the squad while they jump out; run into, it ends the run.</summary>
public sealed partial class Chest : Component
{
    public List<int> giftNormalCubesLevel = [];

    /// <summary>Further normal cubes, each at this share of the levels on offer, so they keep up with the player.</summary>
    public List<float> giftLevelRatios = [];
    public int giftRainbowCubeCount;
    public int giftBombCubeCount;

    public SceneObject chestObj = null!;
    public Label valueText = null!;
    public SceneObject cameraPoint = null!;

    /// <summary>Disabled until the chest opens.</summary>
    public Animator chestAnimator = null!;

    /// <summary>The row of the final section by which the chest is valued when that section is re-scaled.</summary>
    public int openLevel;

    readonly HitPulse hitEffect = new(0.2f);
    readonly List<Coin> allGifts = [];
    float value;
    bool hasSpawnedGifts;
    bool isOpening;

    public void OnHitChest(float damageAmount)
    {
        // The level ends a moment after the run does; gifts that come out in between would miss the save.
        if (isOpening || GameManager.Instance.levelEnd || RunObject.Instance.HasEnded)
            return;

        SetValue(value - damageAmount);
        hitEffect.Play(chestObj);
        if (!hasSpawnedGifts)
            SpawnGifts();
        if (TargetValue.IsSpent(value))
            Run(IEOpenChest());
    }

    /// <summary>A chest that was never given a value opens at the first hit, and shows no number.</summary>
    public void SetValue(float value1)
    {
        value = value1;
        valueText.ShowWhole(value);
        valueText.Owner.SetActive(!TargetValue.IsSpent(value));
    }

    protected override void Start()
    {
        SetValue(value);
        giftNormalCubesLevel.AddRange(giftLevelRatios.Select(ratio => GeneralControl.Instance.GetRandomCoinLevel(true, ratio)));
    }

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
