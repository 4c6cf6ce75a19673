/*
 * Builds the emitters for hits, merges and breakage. Each method passes its layers to Emitter,
 * which puts the first on the effect's root and the others on children. The first must live
 * longest: in BombBlast the smoke lasts 0.95 seconds, the embers 0.7 and the fireball 0.45.
 * StackBurst is the one made here as a template that plays and removes itself; the others wait for
 * their user to play them.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

// Hits, merges and things that break.
static partial class Effects
{
    /// <summary>
    /// White, like the other particle meshes, so that the emitter's colours decide how it looks.
    /// </summary>
    static readonly Mesh Chip = Sculpt(model => model.Box(Color.White, Vector3.One, default, bevel: 0.15f));
    static readonly Mesh Splinter = Sculpt(model => model.Box(Color.White, new(1.5f, 0.3f, 0.55f), default));
    /// <summary>
    /// Three tones for effects that get their hue from StartColor. Chips and Debris use both, so a
    /// single colour still gives pieces that stand apart from each other.
    /// </summary>
    static readonly Color[] Shades = [Color.White, Color.White.Darker(0.12f), Color.White.Darker(0.25f)];

    /// <summary>Flies up over the target, where the camera sees it.</summary>
    public static ParticleEmitter HitSpark(Color color) => Emitter("HitSpark", new()
    {
        Mesh = Shard,
        Colors = [color, Palette.Gold, Color.White],
        Count = 9,
        Glow = 1,
        Size = 0.85f,
        Lifetime = 0.36f,
        Speed = 26,
        Direction = new(0, 1, -0.25f),
        Spread = 0.55f,
    });

    /// <summary>
    /// The chips are the main layer because they last 0.65 seconds against 0.5 for the twinkles.
    /// The ring is lightened so that it stands out from chips of the same colour.
    /// </summary>
    public static ParticleEmitter MergeBurst(Color color) =>
        Emitter("MergeBurst", Chips(color), Twinkles()).WithWave(color.Lighter(0.55f), radius: 3.4f);

    /// <summary>Takes its colour from the cube that bursts: the emitter and its first child are both white.</summary>
    public static ParticleEmitter StackBurst() =>
        Emitter("StackBurst", Chips(Color.White), Twinkles()).WithWave(Color.White, radius: 3).OnSpawn();

    /// <summary>Smoke, a fireball and flying embers.</summary>
    public static ParticleEmitter BombBlast() => Emitter(
        "BombBlast",
        new()
        {
            Mesh = Puff,
            Colors = [Color.Hex(0x6B6688), Palette.Grey],
            Count = 12,
            Glow = 0.3f,
            Size = 1.7f,
            Lifetime = 0.95f,
            Speed = 6,
            Spread = 0.6f,
            Gravity = -5,
            Area = new(0.6f),
        },
        new()
        {
            Mesh = Puff,
            Colors = [Palette.Gold, Palette.Orange, Palette.Cream, Palette.Red],
            Count = 16,
            Glow = 1,
            Size = 2.1f,
            Lifetime = 0.45f,
            Speed = 12,
            Spread = 0.75f,
            Gravity = 0,
        },
        new()
        {
            Mesh = Shard,
            Colors = [Palette.Gold],
            Count = 18,
            Glow = 1,
            Size = 0.45f,
            Lifetime = 0.7f,
            Speed = 22,
            Spread = 0.65f,
        }).WithWave(Palette.Gold, radius: 5.5f, height: 1.5f);

    /// <summary>What is left of a box or a wall: splinters in a little dust.</summary>
    public static ParticleEmitter Debris(Color color) => Emitter(
        "Debris",
        new()
        {
            Mesh = Splinter,
            StartColor = color,
            Colors = Shades,
            Count = 16,
            Glow = 0,
            Size = 0.75f,
            Lifetime = 0.8f,
            Speed = 15,
            Spread = 0.55f,
            Gravity = 26,
            Area = new(0.9f),
        },
        new ParticleEmitter
        {
            Mesh = Puff,
            Colors = [Palette.Cream],
            Count = 7,
            Size = 1.2f,
            Lifetime = 0.4f,
            Speed = 7,
            Gravity = -4,
            Area = new(0.7f),
        });

    /// <summary>
    /// Returns a bare emitter, which Emitter then puts on an object. It is built anew for each
    /// effect, since one component cannot serve several owners. A lifetime below that of Twinkles
    /// would break the rule that the main layer lasts longest.
    /// </summary>
    static ParticleEmitter Chips(Color color) => new()
    {
        Mesh = Chip,
        StartColor = color,
        Colors = Shades,
        Count = 18,
        Glow = 0.4f,
        Size = 0.45f,
        Lifetime = 0.65f,
        Speed = 18,
        Spread = 0.68f,
        Gravity = 20,
        Area = new(0.6f, 0.3f, 0.6f),
    };

    /// <summary>
    /// Sets no colour, so the emitter's defaults apply whatever the cube's colour. StackBurst
    /// relies on this layer being its first child and white, so put any further layer after it.
    /// </summary>
    static ParticleEmitter Twinkles() => new()
    {
        Mesh = Star,
        Count = 8,
        Glow = 1,
        Size = 0.85f,
        Lifetime = 0.5f,
        Speed = 20,
        Spread = 0.92f,
        Gravity = 2,
    };
}
