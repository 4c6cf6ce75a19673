namespace Cubevolley.Content;

/// <summary>A line of advice with a hand that acts it out: it comes down, drags, lets go, and begins again.</summary>
public sealed class Hint : Component
{
    const float RoundSeconds = 2;
    const float PressAt = 0.15f;
    const float ReleaseAt = 0.75f;
    const float LiftedScale = 1.25f;

    public SceneObject View = null!;

    /// <summary>Its origin is the fingertip.</summary>
    public SceneObject Hand = null!;

    /// <summary>The ring under the finger while it is down.</summary>
    public SceneObject Touch = null!;

    /// <summary>The drag to show, in screen points, or null while the advice is not needed.</summary>
    public Func<(Vector2 From, Vector2 To)?> Gesture = null!;

    float seconds;

    protected override void Update()
    {
        var gesture = Gesture();
        if (View.IsActive != gesture.HasValue)
            View.SetActive(gesture.HasValue);
        if (gesture is not var (from, to))
        {
            seconds = 0;
            return;
        }

        seconds += GameTime.Delta;
        var round = seconds / RoundSeconds % 1;
        var dragged = Math.Clamp((round - PressAt) / (ReleaseAt - PressAt), 0, 1);
        var lifted = Math.Clamp(MathF.Max(PressAt - round, round - ReleaseAt) / PressAt, 0, 1);
        Hand.Position = new(Vector2.Lerp(from, to, Ease.InOutSine.At(dragged)), 0);
        Hand.LocalScale = new(float.Lerp(1, LiftedScale, lifted));
        Touch.SetActive(lifted == 0);

        // The player's own hand takes over from the pictured one.
        Hand.SetActive(!Input.PointerHeld);
    }
}
