/*
 * Keeps the cube in a box until shots have dealt enough damage. CloseInBox places the box at the
 * end of Start, HitBox gathers damage in currentTargetValue, and IEOnBreakClosedBox swaps the box
 * for its fractured form and shows the cube. The limit is closedValue, shown as a bar, or on a
 * final spawner finalValue, shown as a number. Once open, an ordinary spawner sends its hits to
 * the stars, which use the same currentTargetValue.
 */
namespace Cubevolley.Game;

public sealed partial class CubeSpawner
{
    const float BreakSeconds = 0.1f;

    /// <summary>Inside a box that must be shot open, as strong as <see cref="closingStartRatio"/> of the full value.</summary>
    public bool isClosedCube;
    public float closingStartRatio;
    public SceneObject closedBoxPoint = null!;
    public SceneObject closedBoxPrefab = null!, closedBoxFracturedPrefab = null!;
    public SceneObject closedBoxFinalPrefab = null!, closedBoxFracturedFinalPrefab = null!;

    // Only for a spawner of the final section.
    public bool isFinalCubeSpawner;
    public Label finalValueText = null!;
    public FinalSection? finalSection;
    public FinalMultipleObject? finalMultipleObstacle;
    public int finalIndex;
    public float finalValue;

    Cooldown canMakeClosedBoxHitEffect;
    SceneObject? closedBoxIns;
    SceneObject? closedBoxBarObj;
    float closedValue;
    bool canHitClosedBox = true;

    public void SetFinalValue(float value)
    {
        finalValue = value;
        finalValueText.ShowWhole(value);
    }

    void CloseInBox(float damagePerSecond)
    {
        closedBoxIns = PlaceBox(isFinalCubeSpawner ? closedBoxFinalPrefab : closedBoxPrefab);
        // A final spawner needs neither bar nor closedValue, as HitBox measures it against
        // finalValue.
        if (isFinalCubeSpawner)
            return;

        closedValue = TargetValue.Of(closingStartRatio, damagePerSecond);
        var manager = GameManager.Instance;
        closedBoxBarObj = Scene.Spawn(manager.closedBoxBarPrefab, OverlayPoint, parent: manager.canvasWorld);
        closedBoxBarObj.SetActive(false);
        currentCube?.SetActive(false);
    }

    SceneObject PlaceBox(SceneObject template)
    {
        var box = Scene.Spawn(template, closedBoxPoint);
        box.ResetLocalPose();
        return box;
    }

    void HitBox(float hitAmount)
    {
        if (!isClosedCube || !canHitClosedBox)
            return;

        currentTargetValue += hitAmount;
        if (currentTargetValue >= (isFinalCubeSpawner ? finalValue : closedValue))
        {
            Run(IEOnBreakClosedBox());
        }
        else if (closedBoxBarObj?.Get<Slider>() is { } closedBoxBar)
        {
            closedBoxBarObj.SetActive(true);
            // Shows the part that is left: 30 gathered of 120 gives 0.75.
            closedBoxBar.Value = 1 - currentTargetValue / closedValue;
        }
        else
        {
            finalValueText.ShowWhole(finalValue - currentTargetValue);
        }

        Owner.PulseAtHit(ref canMakeClosedBoxHitEffect, 0.25f);
    }

    IEnumerator<Wait> IEOnBreakClosedBox()
    {
        if (isFinalCubeSpawner)
        {
            (finalSection ?? FinalSection.Instance).lastBrokenIndex = finalIndex;
            finalMultipleObstacle?.TakenRewardAnim();
        }

        // isClosedCube stays true during the wait below, so this flag is what turns away hits on a
        // box that is already breaking.
        canHitClosedBox = false;
        closedBoxBarObj?.Destroy();
        // Without this, CarryOverlays would go on moving a destroyed bar on a moving spawner.
        closedBoxBarObj = null;
        finalValueText.Owner.SetActive(false);
        BreakBox();
        currentCube?.SetActive(false);
        yield return Wait.Seconds(BreakSeconds);

        isClosedCube = false;
        currentCube?.SetActive(true);
        // The damage that broke the box would otherwise count toward the first star.
        currentTargetValue = 0;
    }

    void BreakBox()
    {
        closedBoxIns?.Destroy();
        var closedBoxFracturedIns = PlaceBox(isFinalCubeSpawner ? closedBoxFracturedFinalPrefab : closedBoxFracturedPrefab);
        closedBoxFracturedIns.Find<FeedbackPlayer>()?.Play();
        foreach (var chunk in closedBoxFracturedIns.Children)
        {
            var body = chunk.Get<LooseBody>();
            // A kinematic body does not react to forces, so this must precede the explosion.
            body.IsKinematic = false;
            body.AddExplosion(force: 14, Position, radius: 2.5f, upwards: 1);
            // Each chunk lies for 0.5 seconds, shrinks for 0.35 and is then destroyed.
            chunk.TweenScale(0, 0.35f).Delay(0.5f).OnComplete(() => chunk.Destroy());
        }
    }
}
