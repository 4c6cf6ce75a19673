namespace Cubevolley.Game;

/// <summary>A target's hit sound: never twice at the same pitch, and thinned out under rapid fire.</summary>
public sealed class HitSound
{
    const float RestSeconds = 0.05f;

    Cooldown canMakeSoundEffect;

    public void Play(SoundPlayer sound)
    {
        if (!canMakeSoundEffect.TryBegin(RestSeconds))
            return;
        sound.Pitch = Chance.Cosmetic.Between(0.8f, 1.2f);
        sound.Play();
    }
}
