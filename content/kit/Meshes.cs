using System.Collections.Concurrent;

namespace Cubevolley.Content;

/// <summary>White primitives, centred on their origin. Each size is generated once, so equal ones are drawn together.</summary>
public static class Meshes
{
    static readonly ConcurrentDictionary<object, Mesh> Made = new();

    /// <summary>A box with softly lit bevels (44 triangles), or with a bevel of 0 a sharp one (12).</summary>
    public static Mesh Box(float width, float height, float depth, float bevel = 0.08f) =>
        Once((nameof(Box), width, height, depth, bevel), () => Solids.Box(new(width, height, depth), bevel));

    public static Mesh Sphere(float radius, int sides = 12) => Once((nameof(Sphere), radius, sides), () =>
        Solids.Lathe(sides, [.. Enumerable.Range(0, sides / 2 + 1).Select(ring => Arc(radius, (float)ring / (sides / 2)))]));

    /// <summary>Stands upright.</summary>
    public static Mesh Cylinder(float radius, float height, float bevel = 0.05f, int sides = 16) =>
        Once((nameof(Cylinder), radius, height, bevel, sides), () => Solids.Lathe(
            sides,
            new(0, -height / 2), new(radius - bevel, -height / 2), new(radius, bevel - height / 2),
            new(radius, height / 2 - bevel), new(radius - bevel, height / 2), new(0, height / 2)));

    /// <summary>Keeps any mesh under a key, for models that are built from parameters.</summary>
    public static Mesh Once(object key, Func<Mesh> build) => Made.GetOrAdd(key, static (_, make) => make(), build);

    static Vector2 Arc(float radius, float halfTurns) => new Vector2(float.SinPi(halfTurns), -float.CosPi(halfTurns)) * radius;
}
