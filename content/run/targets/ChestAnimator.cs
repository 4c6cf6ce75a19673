/*
 * Derives the chest's pose from StateSeconds alone: the body swells and rattles for 1.3 seconds,
 * then the lid swings for 0.4.
 */
namespace Cubevolley.Content;

/// <summary>The chest swells and rattles harder and harder, until its lid flies open.</summary>
sealed class ChestAnimator : Animator
{
    const float RattleSeconds = 1.3f;
    const float SwingSeconds = 0.4f;

    public SceneObject Lid = null!;

    bool isOpen;

    protected override void Pose()
    {
        var swell = MathF.Min(StateSeconds / RattleSeconds, 1);
        var rattle = swell < 1 ? swell * MathF.Sin(StateSeconds * 38) : 0;
        var swing = Ease.OutBack.At(Math.Clamp((StateSeconds - RattleSeconds) / SwingSeconds, 0, 1));
        Owner.LocalScale = new(1 + 0.4f * swell);
        Owner.LocalRotation = Space.Euler(0, 0, 7 * rattle);
        Lid.LocalRotation = Space.Euler(105 * swing + 9 * MathF.Abs(rattle), 0, 0);

        // isOpen holds the last frame's answer, so the feedback plays once on reaching full swell,
        // and can play again if StateSeconds starts over.
        if (swell == 1 && !isOpen)
            Owner.Get<FeedbackPlayer>().Play();
        isOpen = swell == 1;
    }
}
