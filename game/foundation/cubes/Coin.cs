using MyGrid;

namespace Cubevolley.Game;

/// <summary>A cube, wherever it is: a column of fragments with a level. The controller decides when it merges or moves.</summary>
public sealed partial class Coin : Component
{
    public const string Layer = "Cube";

    /// <summary>From 1 upward; the rainbow and the bomb carry 0 or below.</summary>
    public int level;

    public bool isRainbowCube;
    public bool isBombCube;

    /// <summary>The single label of a cube on the track.</summary>
    public Label textRun = null!;

    /// <summary>Its children are the fragments, from the bottom up.</summary>
    public SceneObject coinFragmentsParent = null!;

    public SceneObject? bombObj;

    public bool isGiftCoin;
    public bool isRunCoin;
    public bool isFinalCoin;
    public TileController? tile;

    /// <summary>Of two equal neighbours, the one that has this absorbs the other.</summary>
    public bool hasMainCoinPriority;

    public List<SceneObject> coinFragments = [];
    public List<Label> fragmentTextList = [];

    Cooldown canMakeHitEffect;
    Collider collider = null!;

    public bool IsNormal => !isRainbowCube && !isBombCube;

    public bool IsOnBoard => tile?.coin == this;

    public CubeSpawner.CubeType Kind =>
        isRainbowCube ? CubeSpawner.CubeType.RainbowCube :
        isBombCube ? CubeSpawner.CubeType.BombCube :
        CubeSpawner.CubeType.NormalCube;

    public Color Color => GetFragmentDefaultMaterial().Color;

    public Material GetFragmentDefaultMaterial() =>
        coinFragmentsParent.Children[0].GetBelow<MeshView>(includeInactive: true).Material;

    public void SetFragments() => coinFragments = [.. coinFragmentsParent.Children];

    public void SetActive(bool active) => Owner.SetActive(active);

    public void SpawnPrepare(SceneObject spawnPoint, SceneObject parentTr)
    {
        SetActive(true);
        Position = spawnPoint.Position;
        Owner.SetParent(parentTr);
    }

    public void Go(TileController tile, float time) => Owner.TweenPosition(tile.coinPoint, time);

    public void OnHitByBullet() => Owner.PulseAtHit(ref canMakeHitEffect, 0.25f);

    /// <summary>Bursts in the cube's colour and hides. It is not destroyed, since the stack may hold it.</summary>
    public void DestroyMeStack()
    {
        var burst = Scene.Spawn(GameManager.Instance.stackEffect, Position);
        foreach (var emitter in burst.FindAllBelow<ParticleEmitter>())
            emitter.StartColor = Color;
        SetActive(false);
    }

    protected override void Wake()
    {
        collider = Owner.Get<Collider>();
        SetFragments();
    }

    /// <summary>Whoever makes a cube marks it after it has woken, so its looks are settled only now.</summary>
    protected override void Start()
    {
        var isOnTrack = isRunCoin || isGiftCoin || isFinalCoin;
        fragmentTextList = coinFragments.ConvertAll(fragment => fragment.GetBelow<Label>(includeInactive: true));
        fragmentTextList.ForEach(label => ShowLevel(label, !isOnTrack));
        ShowLevel(textRun, isOnTrack);
        if (isNewMergedCoin)
            Celebrate();
    }

    void ShowLevel(Label label, bool isWanted)
    {
        label.Text = $"{level}";
        label.Owner.SetActive(isWanted && IsNormal);
    }
}
