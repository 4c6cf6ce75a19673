namespace Cubevolley.Game;

/// <summary>A swell and return that ignores hits until it is over, so that pulses never pile up into a lasting growth.</summary>
/// <param name="seconds">The time of each half.</param>
public sealed class HitPulse(float amount, float seconds = 0.1f)
{
    Cooldown canMakeHitEffect;

    public void Play(SceneObject target)
    {
        if (canMakeHitEffect.TryBegin(2 * seconds))
            target.TweenPulse(amount, seconds);
    }
}
