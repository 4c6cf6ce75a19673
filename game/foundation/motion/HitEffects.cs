namespace Cubevolley.Game;

/// <summary>How things answer a hit. Each keeps a cooldown of its own, by which rapid fire is thinned out.</summary>
public static class HitEffects
{
    const float SoundRestSeconds = 0.05f;

    /// <summary>A swell and return. No other begins until it is over, so pulses never pile up into a lasting growth.</summary>
    /// <param name="seconds">The time of each half.</param>
    public static void PulseAtHit(this SceneObject target, ref Cooldown canPulse, float amount, float seconds = 0.1f)
    {
        if (canPulse.TryBegin(2 * seconds))
            target.TweenPulse(amount, seconds);
    }

    /// <summary>Never twice at the same pitch.</summary>
    public static void PlayAtHit(this SoundPlayer sound, ref Cooldown canPlay)
    {
        if (!canPlay.TryBegin(SoundRestSeconds))
            return;
        sound.Pitch = Chance.Cosmetic.Between(0.8f, 1.2f);
        sound.Play();
    }
}
