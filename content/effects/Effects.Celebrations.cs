/*
 * Builds the emitters for gains and prizes. PowerUp and Confetti are single bursts that wait for
 * Play, while Sparkle loops from the moment it is enabled until it is hidden or removed. Each call
 * makes a new object in no scene, and the caller must parent it.
 */
namespace Cubevolley.Content;

// Gains and prizes.
static partial class Effects
{
    /// <summary>Stars that rise around a figure standing at the emitter.</summary>
    public static ParticleEmitter PowerUp() => Emitter("PowerUp", new()
    {
        Mesh = Star,
        Colors = [Palette.Gold, Color.White, Palette.Green.Lighter(0.3f)],
        Count = 18,
        Glow = 1,
        Size = 0.75f,
        Lifetime = 0.8f,
        Speed = 11,
        Spread = 0.25f,
        Gravity = -3,
        Area = new(1.1f, 0.5f, 1.1f),
    }).WithWave(Palette.Gold, radius: 2.8f);

    /// <summary>
    /// Takes its colours from Palette.Rainbow, which also paints the rainbow cube's crest, so a
    /// change there shows in both.
    /// </summary>
    public static ParticleEmitter Confetti() => Emitter("Confetti", new()
    {
        Mesh = Flake,
        Colors = Palette.Rainbow,
        Count = 70,
        Size = 0.6f,
        Lifetime = 2,
        Speed = 18,
        Spread = 0.35f,
        Gravity = 7,
    });

    /// <summary>Glitters around a prize for as long as it is shown.</summary>
    public static ParticleEmitter Sparkle(float radius) => Emitter("Sparkle", new()
    {
        Mesh = Star,
        Colors = [Palette.Gold, Color.White],
        Count = 10,
        Glow = 1,
        Size = 0.25f + radius * 0.12f,
        Lifetime = 1.3f,
        Speed = 1.6f,
        Spread = 0.3f,
        Gravity = 0,
        Area = new(radius),
        Loops = true,
        PlaysWhenEnabled = true,
    });
}
