namespace Cubevolley.Game;

static class Gliding
{
    /// <summary>Becomes the point's child and glides onto it. A glide still under way is given up.</summary>
    public static void GlideTo(this SceneObject traveller, SceneObject point, float seconds)
    {
        traveller.KillTweens();
        traveller.SetParent(point);
        traveller.TweenLocalPosition(Vector3.Zero, seconds);
        traveller.TweenLocalRotation(Vector3.Zero, seconds);
    }
}
