namespace Cubevolley.Game;

/// <summary>Carries a target to and fro across the track, to the right first.</summary>
/// <param name="reach">How far from the middle of the track it turns round.</param>
public sealed class SideToSide(float reach)
{
    const float Speed = 3.8f;

    Vector3 movePoint1;
    Vector3 movePoint2;
    Vector3? moveTargetPoint;

    /// <summary>One frame of the way. The first call fixes the height and the place along the track.</summary>
    public void Step(SceneObject target)
    {
        if (moveTargetPoint is null)
        {
            (movePoint1, movePoint2) = (target.Position with { X = reach }, target.Position with { X = -reach });
            moveTargetPoint = movePoint1;
        }

        var next = target.Position.MovedTowards(moveTargetPoint.Value, Speed * GameTime.Delta);
        target.Position = next;
        if (next == moveTargetPoint)
            moveTargetPoint = next == movePoint1 ? movePoint2 : movePoint1;
    }
}
