using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>Particle effects. Each call builds a new one, in no scene, that waits for <see cref="ParticleEmitter.Play"/>.</summary>
public static class Effects
{
    /// <summary>A white five-pointed star, one unit across.</summary>
    public static readonly Mesh Star = Sculpt(model => model.Slab(Color.White, 0.18f, default, default, [.. Enumerable.Range(0, 10)
        .Select(i => new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * (i % 2 == 0 ? 0.6f : 0.28f))]));

    public static readonly Mesh Puff = Sculpt(model => model.Ball(Color.White, 0.5f, default, sides: 8));
    public static readonly Mesh Flake = Sculpt(model => model.Box(Color.White, new(1, 0.6f, 0.06f), default));
    public static readonly Mesh Shard = Sculpt(model => model.Egg(Color.White, new(0.35f, 0.7f, 0.35f), default, sides: 4));

    static readonly Mesh Chip = Sculpt(model => model.Box(Color.White, Vector3.One, default, bevel: 0.15f));
    static readonly Mesh Splinter = Sculpt(model => model.Box(Color.White, new(1.5f, 0.3f, 0.55f), default));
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

    /// <summary>Makes a template of the effect: each copy plays as it appears and then removes itself.</summary>
    public static ParticleEmitter OnSpawn(this ParticleEmitter effect)
    {
        effect.PlaysWhenEnabled = effect.DestroysItself = true;
        return effect;
    }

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

    static ParticleEmitter WithWave(this ParticleEmitter effect, Color color, float radius, float height = 0.1f)
    {
        effect.Owner.Add(new ShockWave { Burst = effect, Color = color, Radius = radius, Height = height });
        return effect;
    }

    /// <param name="main">Must last longest, since it decides when a spawned effect goes.</param>
    static ParticleEmitter Emitter(string name, ParticleEmitter main, params ParticleEmitter[] layers)
    {
        var effect = new SceneObject(name);
        foreach (var layer in layers)
            effect.AddChild("Layer").Add(layer);
        return effect.Add(main);
    }
}
