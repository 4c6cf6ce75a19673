namespace Cubevolley.Content;

/// <summary>A piece of scenery. It stands on its origin and shows its front to one who looks along +z.</summary>
sealed record Decor
{
    public Decor(float radius, Func<Model, Model> shape, Motion motion = default, float glow = 0) =>
        (Radius, Parts) = (radius, [new(Sculpting.Sculpt(shape), default, motion, glow)]);

    /// <summary>How much ground it takes up.</summary>
    public float Radius { get; }

    public Part[] Parts { get; private init; }

    /// <summary>How far it may be turned either way when it is strewn about, in degrees.</summary>
    public float Turns { get; private init; } = 180;

    public bool CastsShadow { get; private init; } = true;

    /// <summary>For what has a front, and so may be turned no further than this.</summary>
    public Decor TurningUpTo(float degrees) => this with { Turns = degrees };

    public Decor Shadowless() => this with { CastsShadow = false };

    /// <summary>With one more part, which moves about its own place.</summary>
    public Decor With(Vector3 at, Motion motion, Func<Model, Model> shape, float glow = 0) =>
        this with { Parts = [.. Parts, new(Sculpting.Sculpt(shape), at, motion, glow)] };

    /// <summary>With a part that shines, and moves as the first part does.</summary>
    public Decor Lit(Func<Model, Model> shape) => With(default, Parts[0].Motion, shape, glow: 1);

    public readonly record struct Part(Mesh Mesh, Vector3 At, Motion Motion, float Glow);
}
