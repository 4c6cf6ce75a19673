/*
 * Wears down a value under fire, shows the progress as a sliding marker and releases what it
 * carries when the value is spent. Start spawns the optional cube spawner and sets the value;
 * OnHitObstacle then either moves the marker or calls Break. Final-section obstacles take another
 * path at each stage: their spawner waits hidden on the road, their value comes from finalValue,
 * and breaking reports to the section instead of dropping the cube.
 */
namespace Cubevolley.Game;

/// <summary>A block with hit points, which may carry a cube. The final section's boxes are obstacles too.</summary>
public sealed class Obstacle : Component
{
    /// <summary>The value as a share of the full one.</summary>
    public float startRatio;
    public Label valueText = null!;

    /// <summary>Slides to <see cref="spiralLastPoint"/> as the obstacle breaks.</summary>
    public SceneObject spiralTr = null!;
    public SceneObject spiralLastPoint = null!;
    public FeedbackPlayer breakFeedback = null!;

    public bool hasCube;
    public CubeSpawner.CubeType cubeType;
    public bool isCertainLevel;
    public float certainLevelRatio;
    public SceneObject cubeSpawnerPrefab = null!;
    public SceneObject cubePoint = null!, dropPoint = null!;

    // Set by the final section.
    public bool isFinalObs;
    public FinalSection? finalSection;
    public FinalMultipleObject? finalMultipleObstacle;
    public int finalIndex;
    public float finalValue;

    CubeSpawner? cubeSpawnerObj;
    Vector3 firstScaleCubeSpawner;
    Vector3 spiralFirstPos;
    Tween? slide;
    float startValue;
    float value;
    bool isBroken;

    public void OnHitObstacle(float damageAmount)
    {
        if (isBroken)
            return;

        // A final obstacle's spawner is spawned hidden, so the first hit reveals it; for the
        // others this changes nothing.
        cubeSpawnerObj?.Owner.SetActive(true);
        value -= damageAmount;
        valueText.ShowWhole(value);
        if (TargetValue.IsSpent(value))
        {
            Break();
            return;
        }

        // The marker arrives just before the next shot does, so under steady fire it slides without a stop.
        var breakPercent = 1 - value / startValue;
        // Seconds between two shots: at a fire rate of 4 this is 0.25, and the slide lasts 0.245.
        // Without a run character the rate counts as 1.
        var fireTimeStamp = 1 / (GeneralControl.Instance.runCharacter?.fireRate ?? 1);
        // The old slide must end first, or two tweens would move the marker at once. The new goal
        // is measured from the marker's first position: with 30 left of 100 it lies at 0.7 of the
        // way.
        slide?.Kill();
        slide = spiralTr.TweenPosition(
            Vector3.Lerp(spiralFirstPos, spiralLastPoint.Position, breakPercent), 0.98f * fireTimeStamp);
    }

    public void SetValue(float value1)
    {
        // Storing finalValue too lets a value set on a final obstacle before Start survive it,
        // since Start sets finalValue again.
        startValue = value = finalValue = value1;
        valueText.ShowWhole(value);
    }

    protected override void Start()
    {
        if (hasCube)
            SpawnCubeSpawner();
        SetValue(isFinalObs ? finalValue : TargetValue.Of(startRatio));
        spiralFirstPos = spiralTr.Position;
    }

    protected override void Update()
    {
        // The carried spawner follows by copying the pose each frame. Once isBroken is set this
        // stops, so the spawner is not pulled back while it drops.
        if (cubeSpawnerObj is not null && !isFinalObs && !isBroken)
            (cubeSpawnerObj.Position, cubeSpawnerObj.Owner.Rotation) = (cubePoint.Position, cubePoint.Rotation);
    }

    void SpawnCubeSpawner()
    {
        firstScaleCubeSpawner = cubeSpawnerPrefab.LocalScale;
        var place = isFinalObs ? CubeSpawner.OnRoad(Position, firstScaleCubeSpawner) : cubePoint.Position;
        cubeSpawnerObj = CubeSpawner.SpawnCarried(cubeSpawnerPrefab, place, isCertainLevel, certainLevelRatio);
        (cubeSpawnerObj.cubeType, cubeSpawnerObj.isFinalCubeSpawner) = (cubeType, isFinalObs);
        cubeSpawnerObj.Owner.SetActive(!isFinalObs);
    }

    void Break()
    {
        isBroken = true;
        Owner.Get<Collider>().Enabled = false;
        valueText.Owner.SetActive(false);
        breakFeedback.Play();
        if (isFinalObs)
            finalSection?.OnBoxBroken(this);
        else
            cubeSpawnerObj?.DropFromObstacle(dropPoint.Position, firstScaleCubeSpawner);
        Owner.Destroy();
    }
}
