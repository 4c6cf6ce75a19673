using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>Made things that several eras share, each in the era's own colours.</summary>
static class Buildings
{
    public static readonly Color Lamplight = Hex(0xFFE58A);
    public static readonly Color Steel = Hex(0xC5CEE0);
    public static readonly Color Iron = Hex(0x4A4868);
    public static readonly Color Brass = Hex(0xF0B13C);

    public static readonly Decor Crates = new Decor(1.1f, model => model
        .Crate(1.4f, default, 0).Crate(0.9f, new(0.1f, 1.4f, 0), 30));

    /// <summary>A length of fence with a gap to the next.</summary>
    public static Decor Fence(Color wood) => new Decor(0.4f, fence => fence
        .Times(3, (posts, i) => posts.Box(wood, new(0.35f, 3, 0.35f), new(0, 1.5f, i * 3 - 3)))
        .Times(2, (rails, i) => rails.Box(wood.Darker(0.08f), new(0.16f, 0.35f, 7), new(0, 1.6f + i * 0.9f, 0)))).Shadowless();

    public static Decor Lamp(Color post, Color light) => new Decor(0.5f, lamp => lamp
            .Taper(post, 0.26f, 0.12f, default, new(0, 5, 0), 6).Spike(post, 0.6f, new(0, 5.65f, 0), new(0, 6.2f, 0), 6))
        .Lit(lamp => lamp.Taper(light, 0.25f, 0.45f, new(0, 4.9f, 0), new(0, 5.65f, 0), 6));

    /// <summary>With a pennant that flies from a place.</summary>
    public static Decor Flagged(this Decor decor, Color cloth, Vector3 at, float size = 1) =>
        decor.With(at, Motion.Flutter, flag => flag
            .Rod(Palette.Cream, 0.07f * size, new(0, -1.6f * size, 0), new(0, 0.6f * size, 0), 4)
            .Slab(cloth, 0.06f, default, default, new(0, 0.55f * size), new(1.8f * size, 0), new(0, -0.55f * size)));

    /// <summary>A roof or a tent: a ridge along z over a base of that width and depth.</summary>
    public static Model Gable(this Model model, Color color, Vector3 size, Vector3 at) =>
        model.Slab(color, size.Z, at, default, new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y));

    /// <summary>A round-topped door or window, standing on a place of a wall that looks along −z.</summary>
    public static Model Doorway(this Model model, Color color, float width, float height, Vector3 at) => model.Slab(
        color, 0.3f, at, default,
        [
            new(-width / 2, 0), new(width / 2, 0),
            .. Enumerable.Range(0, 7)
                .Select(i => new Vector2(float.CosPi(i / 6f), float.SinPi(i / 6f) - 1) * width / 2 + new Vector2(0, height)),
        ]);

    /// <summary>Upright bands of two colours in turn, on a profile of (radius, height) points.</summary>
    public static Model Gores(this Model model, Color first, Color second, Vector3 at, params Vector2[] profile)
    {
        const int Sides = 12;
        var solid = Solids.Lathe(Sides, profile);
        for (var i = 0; i < solid.Indices.Length; i += 3)
        {
            Vertex[] corners = [.. solid.Indices.Slice(i, 3).ToArray().Select(index => solid.Vertices[index])];
            var middle = corners[0].Position + corners[1].Position + corners[2].Position;
            var color = (int)((float.Atan2Pi(middle.X, middle.Z) + 1) * Sides / 2) % 2 == 0 ? first : second;
            model.Face([.. corners.Select(corner => corner with { Position = corner.Position + at, Color = color })]);
        }

        return model;
    }

    /// <summary>A gear wheel that faces along z.</summary>
    public static Model Cog(this Model model, Color metal, float radius, Vector3 at = default) => model
        .Rod(metal, radius * 0.8f, at - new Vector3(0, 0, radius * 0.14f), at + new Vector3(0, 0, radius * 0.14f), 8)
        .Times(4, (cog, i) => cog.Box(metal, new Vector3(2.1f, 0.36f, 0.24f) * radius, at, new(0, 0, i * 45)))
        .Box(metal.Darker(0.45f), new Vector3(0.4f, 0.4f, 0.36f) * radius, at);

    static Model Crate(this Model model, float side, Vector3 at, float yaw) => model
        .Box(Palette.Wood, new(side * 0.92f), at + Space.Up * side / 2, new(0, yaw, 0))
        .Times(2, (crate, i) =>
            crate.Box(Palette.Wood.Darker(0.2f), new(side, side * 0.16f, side), at + Space.Up * side * (0.08f + i * 0.78f),
                new(0, yaw, 0)));
}
