/*
 * Builds the look of the sea floor and publishes it as Look. The outfit and most of the decor are
 * static fields that have to be initialised above Look. Trident and Branches are methods: the
 * first returns a mesh used both on the gun and as the bullet, the second makes coral in a given
 * colour and size. Where decor has a Lit part, its positions must agree with those of the plain
 * body.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>The sea floor: kelp, coral and a yellow submarine.</summary>
static class Diver
{
    /// <summary>
    /// Used for the helmet and for its portrait, so the two stay alike.
    /// </summary>
    static readonly Color Copper = Hex(0xF2A33A);
    static readonly Color Coral = Hex(0xFF6F8E);
    static readonly Color Marble = Hex(0xBFE8E6);

    /// <summary>
    /// The side windows are two rods through the helmet: the pale one is thinner but 0.02 longer at
    /// both ends, so it shows as glass inside a gold ring. The trident sits at z 1.15, where the
    /// barrel ends; at scale 0.8 its shaft reaches 0.48 back into the barrel, so no gap shows.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = Hex(0xFF6B3D),
        Trousers = Hex(0xE0552E),
        Boots = Iron,
        Belt = Iron,
        Gloves = Iron,
        Headgear = head => head.Hood(Copper, Gold, 0.16f)
            .Around(8, Axis.Z, new(0, 0, 0.55f), rim => rim.Ball(Iron, 0.05f, new(0, 0.62f, 0), 4))
            .Rod(Gold, 0.26f, new(-0.86f, 0, 0), new(0.86f, 0, 0), 10)
            .Rod(Hex(0x9BE8FF), 0.18f, new(-0.88f, 0, 0), new(0.88f, 0, 0), 10)
            .Rod(Iron, 0.13f, new(0, 0.7f, 0), new(0, 0.95f, 0)),
        Gear = trunk => trunk.Scarf(Gold).Straps(Iron).Pair((tanks, side) => tanks
            .Turned(Hex(0x35D6D0), new(side * 0.26f, -0.1f, -0.62f), 10, new(0, 0), new(0.25f, 0.05f), new(0.25f, 0.8f),
                new(0.16f, 0.97f), new(0, 1.02f))
            .Hoop(Iron, 0.23f, 0.1f, new(side * 0.26f, 0.35f, -0.62f), sides: 10)),
        Weapon = Sculpt(gun => gun.Grip(Iron).Barrel(Blue, 0.17f, -0.15f, 0.7f).Barrel(Steel, 0.06f, 0.7f, 1.15f)
            .Put(Trident(), new(0, 0.28f, 1.15f), 0.8f)),
    };

    /// <summary>
    /// Window frames and glass repeat one formula in two parts, so change both together. It gives x
    /// -2.2, 0 and 2.2 with z -2.45, -2.63 and -2.45: the middle window lies further out because
    /// the hull is widest there.
    /// </summary>
    static readonly Decor Submarine = new Decor(6.5f, boat => boat
            .Egg(Gold, new(5.8f, 2.7f, 2.6f), new(0, 7.5f, 0), sides: 16)
            .Box(Gold, new(3, 2, 1.8f), new(0.3f, 10.4f, 0), bevel: 0.5f)
            .Pipe(Steel, 0.2f, new(0.6f, 11, 0), new(0.6f, 12.8f, 0), new(1.6f, 12.8f, 0))
            .Around(4, Axis.X, new(0, 7.5f, 0), tail =>
                tail.Slab(Red, 0.25f, default, default, new(-4, 1), new(-5.6f, 2.6f), new(-6.5f, 2.6f), new(-5.8f, 0)))
            .Times(3, (hull, i) =>
                hull.Hoop(Red, 0.72f, 0.24f, new(i * 2.2f - 2.2f, 7.6f, i % 2 * -0.18f - 2.45f), new(90, 0, 0), 10)),
            Motion.Hover)
        .Lit(boat => boat.Times(3, (hull, i) =>
            hull.Egg(Hex(0xB8FBFF), new(0.7f, 0.7f, 0.25f), new(i * 2.2f - 2.2f, 7.6f, i % 2 * -0.18f - 2.45f))));

    /// <summary>
    /// Columns stand at x -3.45, -1.15, 1.15 and 3.45, and the last one is broken off at height 4.
    /// The beam is centred on -1.15 and ends at 2.15, so it rests on the three whole columns only.
    /// Its underside at 6.95 dips into their tops at 7, and the gable starts at its upper face,
    /// 7.65.
    /// </summary>
    static readonly Decor Temple = new Decor(5, ruin => ruin
        .Box(Marble, new(9, 1.2f, 4), new(0, 0.4f, 0), bevel: 0.2f)
        .Times(4, (columns, i) =>
            columns.Rod(Marble, 0.6f, new(i * 2.3f - 3.45f, 1, 0), new(i * 2.3f - 3.45f, i == 3 ? 4 : 7, 0)))
        .Box(Marble, new(6.6f, 0.7f, 2), new(-1.15f, 7.3f, 0)).Gable(Marble, new(6.8f, 1.8f, 2), new(-1.15f, 7.65f, 0)));

    /// <summary>
    /// The stalks have 5, 4 and 3 leaves, and (i + 1) % 3 puts them at x 0, 0.8 and -0.8, so the
    /// tallest is in the middle. Leaves are 1.9 apart but 2.5 tall, so they overlap into one stalk,
    /// and j % 2 tips them by -13 and 13 degrees in turn.
    /// </summary>
    static readonly Decor Kelp = new Decor(1.2f, kelp => kelp.Times(3, (stalks, i) => stalks.Times(5 - i, (stalk, j) => stalk.Egg(
        Hex(0x27C281).Lighter(j * 0.07f), new(0.5f, 1.25f, 0.2f), new((i + 1) % 3 * 0.8f - 0.8f, 1 + j * 1.9f, i * 0.3f),
        new(0, 0, j % 2 * 26 - 13), 6))),
        new(Rock: new(2, 0, 6), Seconds: 5)).TurningUpTo(40);

    /// <summary>
    /// Only the bell goes into the Lit part. The arms start at height 6, level with the bell's rim
    /// but inside its radius of 1.3, so their upper ends are hidden.
    /// </summary>
    static readonly Decor Jellyfish = new Decor(1.4f, jelly => jelly.Around(5, Axis.Y, default, arms => arms
            .Spike(Pink.Lighter(0.5f), 0.14f, new(0.7f, 6, 0), new(0.9f, 3.4f, 0), 4)), Motion.Hover with { Seconds = 3 })
        .Lit(jelly => jelly.Dome(Pink.Lighter(0.25f), new(1.3f, 1.2f, 1.3f), new(0, 6, 0))
            .Spike(Pink, 1.3f, new(0, 6, 0), new(0, 5.7f, 0), 12));

    static readonly Decor Clam = new Decor(1, clam => clam
        .Egg(Purple, new(1, 0.3f, 0.9f), new(0, 0.2f, 0), sides: 8)
        .Egg(Purple.Lighter(0.35f), new(1, 0.2f, 0.9f), new(0, 0.95f, 0.5f), new(60, 0, 0), 8)
        .Ball(White, 0.36f, new(0, 0.7f, -0.15f), 8)).TurningUpTo(35);

    /// <summary>
    /// Reuses the star mesh from Effects, enlarged and tipped by 70 degrees so that it lies almost
    /// flat.
    /// </summary>
    static readonly Decor Starfish = new Decor(0.9f, star =>
        star.Add(Effects.Star, Orange, new(0, 0.3f, 0), new(70, 0, 0), new(1.6f))).Shadowless();

    /// <summary>
    /// The bullet is the trident turned 90 degrees around Z, which sets its row of prongs level
    /// while they still point along Z. The portrait draws its helmet from the same two colours as
    /// the outfit's. Weather moves by 2 along Y, so the puffs rise like bubbles.
    /// </summary>
    public static readonly EraLook Look = new(
        "DIVER",
        Hex(0x168FCB),
        Outfit,
        Portrait.Of(
            Outfit,
            behind:
            [
                Inked(Shape.Box(0, 0.37f, 0.14f, 0.12f, 0.03f), Iron),
                Inked(Shape.Box(0, -0.04f, 0.86f, 0.22f, 0.05f), Gold),
                .. Hood(Copper, Gold),
            ],
            inFront: []),
        Bullet: new(() => new Model().Add(Trident(), White, turn: new(0, 0, 90)).Build()),
        new EraScenery
        {
            Air = EraScenery.Daylight with
            {
                SkyTop = Hex(0x5FE0F0),
                Haze = Hex(0x1583C7),
                FogStart = 38,
                FogEnd = 155,
                AmbientFromGround = new(0.58f, 0.66f, 0.8f),
            },
            Road = Hex(0xF7EDCB),
            Paving = () => new Paving()
                .Ripples(Hex(0xFFF3CC), count: 7)
                .Strewn(10, 0.42f, sides: 5, Hex(0xFFB4C2), White, Hex(0x9FE0DC)),
            Kerb = Coral,
            Land = Hex(0x58BFC4),
            Patch = Hex(0x74D1CB),
            Landmarks = [Submarine, Temple],
            Tall = [Kelp, Branches(Coral, 2.2f), Kelp, Jellyfish, Branches(Hex(0xB478FF), 1.8f)],
            Low = [Clam, Branches(Orange, 0.75f), Starfish, Nature.Rock(Hex(0x5E86BF))],
            Verge = new Decor(0.6f, sponge => sponge.Times(3, (tubes, i) => tubes
                .Taper(Gold.Lighter(i * 0.15f), 0.2f, 0.38f, new(0, 0, i * 0.4f),
                    new(i % 2 * 0.4f, 3.6f - i * 0.6f, i * 0.8f - 0.4f), 6))),
            Flock = Nature.Flock(30, fish => fish.Egg(Orange, new(0.25f, 0.5f, 0.8f), default, sides: 8)
                .Egg(White, new(0.27f, 0.52f, 0.2f), default, sides: 8)
                .Spike(Orange, 0.45f, new(0, 0, -1.3f), new(0, 0, -0.5f), 4)),
            Weather = new(Effects.Puff, 0.24f, new(0, 2, 0), Hex(0xD2FAFF)),
            Distance = sky => sky.Veil(Hex(0x49C6E6), Hex(0x7BEAF5), 44, 6).Hills(Hex(0x1A78BD), 30).Peaks(Hex(0x126BB0), 20),
        });

    /// <summary>
    /// The origin is at the crossbar, with the shaft behind it and the prongs ahead, so a caller
    /// places it by that point. Prongs stand at y -0.29, 0 and 0.29, within a bar that reaches
    /// 0.35, and i % 2 makes the middle one longer: 0.75 against 0.55.
    /// </summary>
    static Mesh Trident() => new Model()
        .Rod(Gold, 0.08f, new(0, 0, -0.6f), default, 4)
        .Box(Gold, new(0.14f, 0.7f, 0.14f), default)
        .Times(3, (prongs, i) =>
            prongs.Spike(Red, 0.13f, new(0, i * 0.29f - 0.29f, 0), new(0, i * 0.29f - 0.29f, 0.55f + i % 2 * 0.2f), 4)).Build();

    /// <summary>
    /// Five stems grow from the origin. Positions, thickness and tip balls are multiplied by size,
    /// so a small coral keeps the proportions of a large one.
    /// </summary>
    static Decor Branches(Color color, float size) => new Decor(size * 1.2f, coral => coral.Times(5, (stems, i) =>
    {
        // The bend of the stem: i - 2 fans the stems from -0.72 to 0.72, and odd ones bend 0.2
        // higher.
        var fork = new Vector3((i - 2) * 0.36f, 1 + i % 2 * 0.2f, 0) * size;
        // Tips are highest in the middle: before scaling the heights are 1.9, 2.35, 2.8, 2.35 and
        // 1.9. Odd stems lean to z 0.3 and even ones to -0.2, so the fan isn't flat. The ball uses
        // the same point and so caps the pipe.
        var tip = new Vector3((i - 2) * 0.5f, 2.8f - MathF.Abs(i - 2) * 0.45f, i % 2 * 0.5f - 0.2f) * size;
        return stems.Pipe(color, 0.17f * size, default, fork, tip).Ball(color.Lighter(0.3f), 0.25f * size, tip, 6);
    }), Motion.Breeze).TurningUpTo(40);
}
