namespace Cubevolley.Game;

/// <summary>The two ways in which things arrive.</summary>
public static class Moves
{
    const float PopStartShare = 0.2f;

    /// <summary>Becomes the point's child, so as to reach it even while it moves. A glide still under way is given up.</summary>
    public static Tween GlideTo(this SceneObject traveller, SceneObject point, float seconds)
    {
        traveller.KillTweens();
        traveller.SetParent(point);
        traveller.TweenLocalRotation(Vector3.Zero, seconds);
        return traveller.TweenLocalPosition(Vector3.Zero, seconds);
    }

    /// <summary>Appears small, and springs up to the scale that it had.</summary>
    public static Tween PopIn(this SceneObject target, float seconds = 0.5f)
    {
        var fullScale = target.LocalScale;
        target.LocalScale = fullScale * PopStartShare;
        target.SetActive(true);
        return target.TweenScale(fullScale, seconds).Ease(Ease.OutBack);
    }
}
