/*
 * Shapes plants, stones and flying creatures from simple solids. Some methods return a finished
 * Decor, whose first argument is the ground radius that Layout uses to space pieces; others add to
 * a Model and return it, so that they can be chained into larger shapes. Places, sizes and angles
 * follow from the arguments and the loop index alone, with no chance involved.
 */
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>Plants, stones and creatures that several eras share, each in the era's own colours.</summary>
static class Nature
{
    public static readonly Color Bark = Hex(0x8F5C36);

    /// <summary>
    /// Without fruit the loop runs zero times, so the null is never read. Fruit sits 2.25 from the
    /// middle of a crown of radius 2.3, so it shows about half.
    /// </summary>
    public static Decor Tree(Color leaves, Color? fruit = null) => new Decor(2.6f, tree => tree
        .Taper(Bark, 0.6f, 0.35f, default, new(0, 3.6f, 0), 6)
        .Ball(leaves, 2.3f, new(0, 5.2f, 0))
        .Ball(leaves.Darker(0.07f), 1.6f, new(-1.5f, 4, 0.3f), 8)
        .Ball(leaves.Lighter(0.1f), 1.5f, new(1.4f, 4.2f, -0.5f), 8)
        .Times(fruit is null ? 0 : 6, (crown, i) => crown.Ball(
            fruit!.Value, 0.33f, Space.Up * 5.2f + Space.Euler(-8 - i % 3 * 20, i * 103, 0).Turn(new(0, 0, 2.25f)), 6)),
        Motion.Breeze);

    /// <summary>
    /// Each tier starts below the tip of the one before, so no gap shows: the first ends at 5 and
    /// the second starts at 3.1. The colour runs from needles at i = 0 to tips at i = 3.
    /// </summary>
    public static Decor Pine(Color needles, Color? tips = null) => new Decor(2.3f, tree => tree
        .Rod(Bark, 0.45f, default, new(0, 2, 0), 6)
        .Times(4, (pine, i) => pine.Spike(Lerp(needles, tips ?? needles.Lighter(0.2f), i / 3f), 2.6f - i * 0.48f,
            new(0, 1.5f + i * 1.6f, 0), new(0, 5 + i * 1.4f, 0), 9)),
        Motion.Breeze);

    public static Decor Bush(Color leaves) => new Decor(1.2f, bush => bush
        .Ball(leaves, 1, new(0, 0.55f, 0), 8).Ball(leaves.Lighter(0.12f), 0.7f, new(0.8f, 0.35f, -0.3f), 8));

    public static Decor Rock(Color stone) => new Decor(1.2f, rock => rock
        .Box(stone, new(1.7f, 1.5f, 1.5f), new(0, 0.35f, 0), new(12, 25, 15), bevel: 0.42f)
        .Box(stone.Darker(0.08f), new(0.9f), new(0.95f, 0.15f, -0.5f), new(20, 60, 0), bevel: 0.26f));

    /// <summary>
    /// One flower for each colour given. The heads tilt to the front, so strewn beds may turn only
    /// 25° either way.
    /// </summary>
    public static Decor Flowers(params Color[] petals) => new Decor(0.9f, bed => bed.Times(petals.Length, (flowers, i) =>
    {
        var head = Space.Euler(0, i * 125, 0).Turn(new(0.6f, 0.8f + i * 0.25f, 0));
        // The stem is rooted on the ground half as far out as its head, so it leans outwards.
        return flowers.Spike(Hex(0x2FA84F), 0.1f, head with { Y = 0 } * 0.5f, head, 4)
            .Egg(petals[i], new(0.42f, 0.1f, 0.42f), head, new(-35, 0, 0), 6)
            .Ball(Palette.Gold, 0.17f, head + new Vector3(0, 0.08f, -0.05f), 4);
    }), new(Rock: new(0, 0, 6), Seconds: 3)).TurningUpTo(25).Shadowless();

    public static Decor Toadstool(Color cap) => new Decor(0.9f, model => model.Toadstool(cap, 1));

    /// <summary>
    /// All measures scale with size, from an origin at the foot. The flat spike, from 0.9 down to
    /// 0.7, closes the underside of the cap. The dots share their yaw with their places, so each
    /// lies along the cap's slope.
    /// </summary>
    public static Model Toadstool(this Model model, Color cap, float size, int sides = 10) => model
        .Taper(Palette.Cream, 0.52f * size, 0.4f * size, default, new(0, size, 0), sides)
        .Dome(cap, new Vector3(1, 0.75f, 1) * size, new(0, 0.9f * size, 0), sides: sides)
        .Spike(Palette.Sand, size, new(0, 0.9f * size, 0), new(0, 0.7f * size, 0), sides)
        .Times(5, (dots, i) => dots.Dome(White, new Vector3(0.2f, 0.08f, 0.2f) * size,
            Space.Euler(0, i * 72, 0).Turn(new(0, 1.36f, -0.75f)) * size, new(-45, i * 72, 0), Math.Max(6, sides / 2)));

    public static Model Cloud(this Model model, Color color, float size, Vector3 at = default) => model
        .Egg(color, new Vector3(1, 0.75f, 0.9f) * size, at)
        .Pair((cloud, side) => cloud.Egg(
            color, new Vector3(0.7f, 0.5f, 0.65f) * size, at + new Vector3(side, -0.18f, side * 0.2f) * size * 0.9f, sides: 8));

    /// <summary>Spikes that grow from one root.</summary>
    public static Model Crystals(this Model model, Color color, float height, Vector3 at = default) =>
        model.Times(3, (cluster, i) => cluster.Add(
            Solids.Lathe(5, new(0.1f, 0), new(0.19f, 0.72f), new(0, 1)), color.Lighter(i * 0.18f), at,
            new(i == 0 ? 4 : 30, i * 160 - 60, 0), new(height * (1 - i * 0.22f))));

    /// <summary>
    /// The roll changes sign with the side, so both wing tips point up.
    /// </summary>
    public static Decor Birds(Color feathers, float size = 1) => Flock(25, bird => bird
        .Egg(feathers, new Vector3(0.2f, 0.2f, 0.55f) * size, default, sides: 6)
        .Pair((wings, side) => wings.Egg(feathers, new Vector3(0.6f, 0.06f, 0.28f) * size,
            new Vector3(side * 0.55f, 0.22f, 0) * size, new(0, 0, side * 24), 4)));

    /// <summary>Three of a creature that faces +z, flying in a ring.</summary>
    public static Decor Flock(float degreesPerSecond, Func<Model, Model> creature) => new Decor(0, flock =>
    {
        // Built once, then put into the ring three times.
        var one = creature(new Model()).Build();
        // The yaw equals the angle on the ring, so each creature faces along the circle and flies
        // nose first.
        return flock.Times(3, (ring, i) =>
            ring.Put(one, Space.Euler(0, i * 55, 0).Turn(new(4 + i % 2, i * 0.7f, 0)), yaw: i * 55));
    }, Motion.Circling(degreesPerSecond, bob: 0.5f), glow: 0.6f).Shadowless();
}
