using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>
/// Particle effects. Each call builds a new one, in no scene, that waits for <see cref="ParticleEmitter.Play"/>.
/// </summary>
static partial class Effects
{
    /// <summary>A white five-pointed star, one unit across.</summary>
    public static readonly Mesh Star = Sculpt(model => model.Slab(Color.White, 0.18f, default, default,
    [
        .. Enumerable.Range(0, 10)
            .Select(i => new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * (i % 2 == 0 ? 0.6f : 0.28f)),
    ]));

    public static readonly Mesh Puff = Sculpt(model => model.Ball(Color.White, 0.5f, default, sides: 8));
    public static readonly Mesh Flake = Sculpt(model => model.Box(Color.White, new(1, 0.6f, 0.06f), default));
    public static readonly Mesh Shard = Sculpt(model => model.Egg(Color.White, new(0.35f, 0.7f, 0.35f), default, sides: 4));

    /// <summary>Makes a template of the effect: each copy plays as it appears and then removes itself.</summary>
    public static ParticleEmitter OnSpawn(this ParticleEmitter effect)
    {
        effect.PlaysWhenEnabled = effect.DestroysItself = true;
        return effect;
    }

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
