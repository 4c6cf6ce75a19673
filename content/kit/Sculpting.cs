namespace Cubevolley.Content;

/// <summary>Short ways to add painted solids to a <see cref="Model"/>. Turns are Euler angles in degrees.</summary>
static class Sculpting
{
    /// <summary>Detail of a coarse copy.</summary>
    const float CoarseDetail = 0.6f;

    /// <summary>A model that is welded when it is first drawn.</summary>
    public static Mesh Sculpt(Func<Model, Model> shape) => new(() => shape(new Model()).Build());

    /// <summary>
    /// A model with a coarse copy for where it looks small, welded together when it is first drawn. For what is seen by the
    /// hundred, such as bullets, where most copies are far away and triangles are what a software driver pays for.
    /// </summary>
    public static Mesh SculptWithCoarse(Func<Model, Model> shape) =>
        new(() => shape(new Model()).Build(), () => shape(new Model { Detail = CoarseDetail }).Build());

    /// <summary>A sharp box, or with a bevel a soft one at four times the triangles.</summary>
    public static Model Box(this Model model, Color color, Vector3 size, Vector3 at, Vector3 turn = default, float bevel = 0) =>
        bevel > 0
            ? model.Add(Solids.Box(size, bevel), color, at, turn)
            : model.Add(Meshes.Box(1, 1, 1, 0), color, at, turn, size);

    public static Model Ball(this Model model, Color color, float radius, Vector3 at, int sides = 10) =>
        model.Egg(color, new(radius), at, sides: sides);

    public static Model Egg(this Model model, Color color, Vector3 radii, Vector3 at, Vector3 turn = default, int sides = 10) =>
        model.Add(Meshes.Sphere(1, model.Sides(sides)), color, at, turn, radii);

    /// <summary>The upper half of an egg, open below.</summary>
    public static Model Dome(this Model model, Color color, Vector3 radii, Vector3 at, Vector3 turn = default, int sides = 12)
    {
        var shown = model.Sides(sides);
        return model.Add(Meshes.Once((nameof(Dome), shown), () => HalfSphere(shown)), color, at, turn, radii);
    }

    public static Model Rod(this Model model, Color color, float radius, Vector3 from, Vector3 to, int sides = 8) =>
        model.Taper(color, radius, radius, from, to, sides);

    public static Model Spike(this Model model, Color color, float radius, Vector3 from, Vector3 tip, int sides = 8) =>
        model.Taper(color, radius, 0, from, tip, sides);

    public static Model Taper(
        this Model model, Color color, float radius, float endRadius, Vector3 from, Vector3 to, int sides = 8)
    {
        var way = to - from;
        var turn = new Vector2(MathF.Atan2(new Vector2(way.X, way.Z).Length(), way.Y), MathF.Atan2(way.X, way.Z));
        var (length, shown) = (way.Length(), model.Sides(sides));
        var solid = Solids.Lathe(shown, new(0, 0), new(radius, 0), new(endRadius, length), new(0, length));
        return model.Add(solid, color, from, new(Vector2.RadiansToDegrees(turn), 0));
    }

    /// <summary>Rods from point to point.</summary>
    public static Model Pipe(this Model model, Color color, float radius, params Vector3[] points) =>
        points.Zip(points.Skip(1)).Aggregate(model, (sum, leg) => sum.Rod(color, radius, leg.First, leg.Second, 6));

    /// <summary>Lies flat unless it is turned.</summary>
    public static Model Hoop(
        this Model model, Color color, float radius, float thickness, Vector3 at, Vector3 turn = default, int sides = 14)
    {
        var section = Enumerable.Range(0, 5).Select(i => new Vector2(float.SinPi(i / 2f + 0.25f), -float.CosPi(i / 2f + 0.25f)));
        var ring = Solids.Lathe(
            model.Sides(sides), [.. section.Select(point => point * thickness * 0.7f + new Vector2(radius, 0))]);
        return model.Add(ring, color, at, turn);
    }

    /// <summary>A profile of (radius, height) points, from the bottom up, spun about the upright through a place.</summary>
    public static Model Turned(this Model model, Color color, Vector3 at, int sides, params Vector2[] profile) =>
        model.Add(Solids.Lathe(model.Sides(sides), profile), color, at);

    /// <summary>An outline in the x-y plane, given a depth.</summary>
    public static Model Slab(this Model model, Color color, float depth, Vector3 at, Vector3 turn, params Vector2[] outline) =>
        model.Add(Solids.Prism(depth, outline), color, at, turn);

    /// <summary>Adds something once for each side, −1 and 1.</summary>
    public static Model Pair(this Model model, Func<Model, float, Model> add) => add(add(model, -1), 1);

    public static Model Times(this Model model, int count, Func<Model, int, Model> add) =>
        Enumerable.Range(0, count).Aggregate(model, add);

    /// <summary>Adds copies of a part, turned evenly about an axis through a place.</summary>
    public static Model Around(this Model model, int count, Axis axis, Vector3 at, Func<Model, Model> part)
    {
        var mesh = part(new Model { Detail = model.Detail }).Build();
        return model.Times(count, (sum, i) => sum.Add(mesh, Color.White, at, Vector3.Zero.With(axis, 360f * i / count)));
    }

    /// <summary>Adds another painted model.</summary>
    public static Model Put(this Model model, Mesh part, Vector3 at, float scale = 1, float yaw = 0) =>
        model.Add(part, Color.White, at, new(0, yaw, 0), new(scale));

    static Mesh HalfSphere(int sides)
    {
        var rings = Math.Max(2, sides / 4);
        var angles = Enumerable.Range(0, rings + 1).Select(ring => ring / 2f / rings);
        return Solids.Lathe(sides, [.. angles.Select(angle => new Vector2(float.CosPi(angle), float.SinPi(angle)))]);
    }
}
