namespace Cubevolley.Content;

/// <summary>
/// As the squad passes under a reward, the cube comes down and trails behind it until a better one is reached. Left on
/// its gantry it would hide the squad, and be paid out off screen.
/// </summary>
sealed class PrizeInTow : Component
{
    const float TowedScale = 0.7f;
    const float Sharpness = 9;

    static readonly Vector3 Behind = new(0, 0.3f, -1.9f);

    public FinalMultipleObject Row = null!;

    protected override void Update()
    {
        var squad = RunObject.Instance;
        if (!Row.hasTakenReward || squad.Position.Z < Row.Position.Z)
            return;

        var isBest = FinalSection.Instance.finalTakenRewardMultObstacleIndex == Row.level - 1;
        Position = Vector3.Lerp(Position, squad.Position + Behind, Sharpness * GameTime.Delta);
        Owner.LocalScale = Vector3.Lerp(Owner.LocalScale, new(isBest ? TowedScale : 0), Sharpness * GameTime.Delta);
        if (Owner.LocalScale.X < 0.05f)
            Owner.SetActive(false);
    }
}
