namespace Cubevolley.Game;

/// <summary>A pedestal on the track with one cube, which shots raise and the squad collects by running into it.</summary>
public sealed partial class CubeSpawner : Component
{
    const float OverlayHeight = 2.5f;
    const float FinalCubeScale = 0.84f;
    const float DropSeconds = 0.5f;

    public enum CubeType { NormalCube, RainbowCube, BombCube }

    public CubeType cubeType;

    /// <summary>The cube's level lies at <see cref="certainLevelRatio"/> of the range on offer, not anywhere in it.</summary>
    public bool isCertainLevel;
    public float certainLevelRatio;
    public bool isMoving;

    /// <summary>Carried by an obstacle or a man, and out of reach until it is dropped.</summary>
    public bool isObstacleCubeSpawner;
    public SceneObject cubePoint = null!;

    public bool hasCube;
    public int spawnedCubeLevel;

    readonly SideToSide patrol = new(reach: 4);
    Cooldown canMakeSoundEffect;
    Coin? currentCube;

    /// <summary>The damage gathered toward breaking the box, or toward the next star.</summary>
    float currentTargetValue;
    bool canStack = true;

    /// <summary>Bullets fly over an open final spawner to the row behind it.</summary>
    public bool StopsBullets => !isFinalCubeSpawner || isClosedCube;

    /// <summary>Where the stars and the box's bar hang.</summary>
    Vector3 OverlayPoint => Position + Space.Up * OverlayHeight;

    /// <summary>A copy of the template for an obstacle or a man to carry.</summary>
    public static CubeSpawner SpawnCarried(SceneObject template, Vector3 position, bool isCertainLevel, float certainLevelRatio)
    {
        var spawner = Scene.Spawn(template, position).Get<CubeSpawner>();
        (spawner.isCertainLevel, spawner.certainLevelRatio) = (isCertainLevel, certainLevelRatio);
        spawner.isObstacleCubeSpawner = true;
        return spawner;
    }

    /// <summary>Where a spawner of that scale stands on the road, below or above the point.</summary>
    public static Vector3 OnRoad(Vector3 point, Vector3 scale) => point with { Y = RunSection.RoadHeight + scale.Y / 2 };

    /// <param name="hasReadyCube">Shows the prepared upgrade cube of that index instead of making one.</param>
    public void SpawnCube(int levelSpawn, bool hasReadyCube, int readyCubeIndex)
    {
        hasCube = levelSpawn > 0;
        if (!hasCube)
            return;

        var control = GeneralControl.Instance;
        currentCube = cubeType switch
        {
            CubeType.BombCube => MakeCube(control.bombCoinPrefab),
            CubeType.RainbowCube => MakeCube(control.rainbowCoinPrefab),
            _ => hasReadyCube ? willSpawnUpgradedCubes[readyCubeIndex] : MakeCube(GeneralControl.CubeTemplate(levelSpawn)),
        };
        currentCube.SetActive(true);
    }

    public void OnHitByBullet(float hitAmount)
    {
        if (isClosedCube || isFinalCubeSpawner)
            HitBox(hitAmount);
        else
            HitCube(hitAmount);
        var sound = isClosedCube ? SoundManager.Instance.woodHitAudio : SoundManager.Instance.cubeHitAudio;
        sound.PlayAtHit(ref canMakeSoundEffect);
    }

    public void StackCube()
    {
        if (!canStack)
            return;

        canStack = false;
        if (currentCube is not null && hasCube)
        {
            GeneralControl.Instance.StackCube(cubeType, currentCube);
            currentCube.DestroyMeStack();
        }

        cubeUpPanelObj?.Owner.Destroy();
        Owner.SetActive(false);
    }

    public void DropFromObstacle(Vector3 dropPoint, Vector3 scale)
    {
        SetCollectable(true);
        Owner.SetParent(null);
        Owner.TweenPosition(dropPoint, DropSeconds).OnComplete(CarryOverlays);
        Owner.TweenScale(scale, DropSeconds);
    }

    protected override void Start()
    {
        Owner.Find<MeshView>()?.Enabled = false;
        var control = GeneralControl.Instance;
        spawnedCubeLevel = control.GetRandomCoinLevel(isCertainLevel, certainLevelRatio);
        SpawnCube(spawnedCubeLevel, hasReadyCube: false, 0);

        // Spawners reckon with a squad that is halfway to its era's cap.
        var damagePerSecond = WorldManager.Instance.GetCurrentEra().maxPowerUpFactor * 0.5f * control.damagePerSecond;
        PrepareStars(damagePerSecond);
        if (isObstacleCubeSpawner && !isFinalCubeSpawner)
            SetCollectable(false);
        if (isClosedCube)
            CloseInBox(damagePerSecond);
    }

    protected override void Update()
    {
        if (!isMoving)
            return;

        patrol.Step(Owner);
        CarryOverlays();
    }

    void CarryOverlays()
    {
        cubeUpPanelObj?.Position = OverlayPoint;
        closedBoxBarObj?.Position = OverlayPoint;
    }

    Coin MakeCube(Coin template)
    {
        var cube = Scene.Spawn(template, cubePoint.Position, parent: Owner);
        cube.isRunCoin = true;
        cube.Owner.LocalScale = new(isFinalCubeSpawner ? FinalCubeScale : 1);
        return cube;
    }

    void SetCollectable(bool collectable) => Owner.Get<Collider>().Enabled = canStack = collectable;
}
