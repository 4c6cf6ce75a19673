/*
 * Turns damage into a falling number and, once that number is spent, into a death. Start draws the
 * value from startRatio and, if hasCube is set, hangs a cube spawner on cubePoint. Hits come in
 * through OnHitObstacle, which lowers the value and calls Die when it is spent; Die sends the
 * spawner to the road and leaves the body standing for its death animation.
 */
namespace Cubevolley.Game;

/// <summary>A man who stands in the way, perhaps holding up a cube, until he is shot down.</summary>
public sealed class Man : Component
{
    const float DyingSeconds = 2.5f;

    /// <summary>The value as a share of the full one.</summary>
    public float startRatio;
    public Label valueText = null!;
    public bool isTextClosed;
    public Material deadMat;

    public bool hasCube;
    public bool isCertainLevel;
    public float certainLevelRatio;
    public SceneObject cubeSpawnerPrefab = null!;
    public SceneObject cubePoint = null!;

    Cooldown canHitAnim;
    CubeSpawner? cubeSpawnerObj;
    Vector3 firstScaleCubeSpawner;
    float value;
    bool isDead;

    Animator Animator => field ??= Owner.GetBelow<Animator>();

    public void OnHitObstacle(float damageAmount)
    {
        SetValue(value - damageAmount);
        Owner.PulseAtHit(ref canHitAnim, 0.12f);
        // A hit that still lands after death lowers the value again, but isDead keeps Die from
        // running twice.
        if (TargetValue.IsSpent(value) && !isDead)
            Die();
    }

    public void SetValue(float value1)
    {
        value = value1;
        valueText.ShowWhole(value);
    }

    protected override void Start()
    {
        if (hasCube)
        {
            cubeSpawnerObj = CubeSpawner.SpawnCarried(cubeSpawnerPrefab, cubePoint.Position, isCertainLevel, certainLevelRatio);
            // Read before the scale is overwritten with one below, because Die needs it to place
            // and size the dropped spawner.
            firstScaleCubeSpawner = cubeSpawnerObj.Owner.LocalScale;
            cubeSpawnerObj.Owner.SetParent(cubePoint);
            cubeSpawnerObj.Owner.LocalScale = Vector3.One;
            Animator.SetBool("HoldCube", true);
        }

        SetValue(TargetValue.Of(startRatio));
        valueText.Owner.SetActive(!isTextClosed);
    }

    void Die()
    {
        isDead = true;
        valueText.Owner.SetActive(false);
        cubeSpawnerObj?.DropFromObstacle(
            CubeSpawner.OnRoad(cubeSpawnerObj.Position, firstScaleCubeSpawner), firstScaleCubeSpawner);
        Log.Info("OnKillMan");

        Owner.Get<Collider>().Enabled = false;
        Animator.Owner.FindAllBelow<MeshView>().ForEach(part => part.Material = deadMat);
        Animator.SetBool("Die", true);
        Owner.Destroy(DyingSeconds);
    }
}
