/*
 * Assembles the polar look into one EraLook value, Look, which bundles an outfit, a portrait, a
 * bullet model and the scenery. Colours come first, then the outfit and decor that use them, and
 * Look gathers the results. Static initialisers run from top to bottom, so a field has to stand
 * below those it reads: with Look above Igloo, Landmarks would capture an unset value. Scenery
 * models have their front at -Z, while the outfit's parts have theirs at +Z.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>An ice shelf under the northern lights.</summary>
static class Explorer
{
    static readonly Color Parka = Hex(0xF0434F);
    static readonly Color Ice = Hex(0x8FDCFF);

    /// <summary>
    /// Around sets 12 Cream balls 30 degrees apart at radius 0.64 about the Z axis, which edges the
    /// hood's opening. The pennant's last corner is shifted 0.06 in X because its pole leans: at Y
    /// 1.9 the pole is near X -0.67 and the corner at -0.66, so the two must move together.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = Parka,
        Trousers = Hex(0x35508F),
        Skin = Hex(0xF0BC92),
        Hair = Hex(0x33262B),
        Gloves = Gold,
        Headgear = head => head.Hood(Parka, Cream)
            .Around(12, Axis.Z, new(0, 0, 0.48f), fur => fur.Ball(Cream, 0.19f, new(0, 0.64f, 0), 8))
            .Ball(Cream, 0.2f, new(0, 0.88f, -0.2f), 8),
        Gear = trunk => trunk.Pack(Gold, Iron)
            .Box(Cream, new(1.1f, 0.18f, 0.8f), default, bevel: 0.09f)
            .Box(Orange, new(0.55f, 0.35f, 0.16f), new(0, 0.4f, -0.84f), bevel: 0.06f)
            .Rod(Blue, 0.19f, new(-0.55f, -0.05f, -0.62f), new(0.55f, -0.05f, -0.62f))
            .Rod(Cream, 0.03f, new(-0.4f, 0.6f, -0.8f), new(-0.75f, 2.3f, -0.8f), 4)
            .Slab(Blue, 0.04f, new(-0.72f, 2.1f, -0.8f), default, new(0, 0.2f), new(-0.55f, 0), new(0.06f, -0.2f)),
        Weapon = Sculpt(gun => gun.Grip(Iron).Barrel(White, 0.22f, -0.15f, 0.7f).Barrel(Blue, 0.26f, 0.62f, 0.85f)
            .Barrel(Ice, 0.2f, 0.85f, 1.55f, 0).Ball(Ice, 0.22f, new(0, 0.58f, 0.2f), 8)),
    };

    /// <summary>
    /// Each hoop sits on the dome's elliptical profile at 18, 36 and 54 degrees of elevation. For i
    /// = 1 that gives radius 5.17 * 0.81 = 4.18 at height 5.6 * 0.59 = 3.29. Resizing the dome
    /// means changing 5.17 and 5.6 too, or the hoops float or sink.
    /// </summary>
    static readonly Decor Igloo = new Decor(5.5f, igloo => igloo
            .Dome(White, new(5.2f, 5.6f, 5.2f), default, sides: 20)
            .Times(3, (courses, i) => courses.Hoop(Ice, 5.17f * float.CosPi(0.1f + i * 0.1f), 0.12f,
                new(0, 5.6f * float.SinPi(0.1f + i * 0.1f), 0), sides: 20))
            .Rod(White, 2.3f, new(0, 0.6f, -3), new(0, 0.6f, -6), 14).Crystals(Ice, 13, new(3, 0, 6))
            .Crystals(Ice, 9, new(-4, 0, 5)))
        .Lit(igloo => igloo.Doorway(Lamplight, 2.6f, 2.3f, new(0, 0, -6)))
        .Flagged(Parka, new(0, 7.6f, 0), 1.4f);

    /// <summary>
    /// The balls overlap so that no gaps show: the lowest spans Y -0.6 to 5, the next 3.7 to 7.9.
    /// The eyes lie about 1.57 from the head's centre, just inside its radius of 1.6, so they stand
    /// half out.
    /// </summary>
    static readonly Decor Snowman = new Decor(3, man => man
        .Ball(White, 2.8f, new(0, 2.2f, 0), 14).Ball(White, 2.1f, new(0, 5.8f, 0), 14).Ball(White, 1.6f, new(0, 8.7f, 0), 14)
        .Hoop(Parka, 1.35f, 0.6f, new(0, 7.5f, 0)).Spike(Orange, 0.3f, new(0, 8.6f, -1.5f), new(0, 8.5f, -3))
        .Rod(Ink, 1.6f, new(0, 9.8f, 0), new(0, 10, 0), 12).Rod(Ink, 1.05f, new(0, 10, 0), new(0, 11.5f, 0), 12)
        .Pair((both, side) => both.Ball(Ink, 0.2f, new(side * 0.55f, 9.1f, -1.42f), 6)
            .Pipe(Nature.Bark, 0.12f, new(0, 6, 0), new(side * 3.6f, 7.4f, 0))));

    /// <summary>
    /// Multiplying by side, which is -1 or 1, mirrors both the position and the 25 degree tilt of
    /// the flippers.
    /// </summary>
    static readonly Decor Penguin = new Decor(0.8f, bird => bird
        .Egg(Ink, new(0.65f, 0.95f, 0.6f), new(0, 0.9f, 0), sides: 8)
        .Egg(White, new(0.48f, 0.7f, 0.4f), new(0, 0.85f, -0.28f), sides: 8)
        .Spike(Orange, 0.14f, new(0, 1.35f, -0.45f), new(0, 1.3f, -0.9f), 4)
        .Pair((both, side) => both.Egg(Ink, new(0.12f, 0.5f, 0.25f), new(side * 0.7f, 0.9f, 0), new(0, 0, side * 25), 4)
            .Box(Orange, new(0.3f, 0.1f, 0.45f), new(side * 0.25f, 0.05f, -0.35f))), new(Rock: new(0, 10, 7), Seconds: 1.2f))
            .TurningUpTo(40);

    /// <summary>
    /// The portrait's behind list runs back to front: the Cream star lies within the Parka circle
    /// and would be hidden if it came first. Both Penguin entries in Low are the same object.
    /// </summary>
    public static readonly EraLook Look = new(
        "EXPLORER",
        Hex(0x6CCBF2),
        Outfit,
        Portrait.Of(
            Outfit,
            behind:
            [
                Inked(Shape.Circle(0, 0.38f, 0.075f), Cream),
                Inked(Shape.Circle(0, -0.02f, 0.38f), Parka),
                Inked(Shape.Star(14, 0.31f, 0.28f).Grown(0.025f).Moved(0, -0.06f), Cream),
            ],
            inFront: []),
        Bullet: SculptWithCoarse(icicle => icicle.Egg(Hex(0x2E9BFF), new(0.27f, 0.27f, 0.7f), default, sides: 4)
            .Ball(White, 0.2f, new(0, 0, -0.5f), 6)),
        new EraScenery
        {
            Air = EraScenery.Daylight with
            {
                SkyTop = Hex(0x2C4FAE),
                Haze = Hex(0xCFE6FF),
                AmbientFromGround = new(0.6f, 0.67f, 0.84f),
            },
            Road = Hex(0xBDE6FA),
            Paving = () => new Paving()
                .Shards(4, 6, [Hex(0xBDE6FA), Hex(0xABDDF8), Hex(0xCDEEFC)]).Seams(White, 0.14f),
            Kerb = Hex(0x3D8BFF),
            Land = Hex(0xF4F9FF),
            Patch = Hex(0xDDEEFF),
            Landmarks = [Igloo, Snowman],
            Tall = [Nature.Pine(Hex(0x2E8C96), White), new Decor(2.4f, berg => berg.Crystals(Hex(0x6FCBFF), 7.5f))],
            Low = [Penguin, Nature.Rock(Ice), Penguin, Nature.Bush(White)],
            Verge = new Decor(0.4f, drift => drift.Spike(White, 0.9f, default, new(0, 2.4f, 0), 6))
                .Flagged(Parka, new(0, 3.7f, 0), 0.9f),
            Flock = Nature.Birds(White),
            Weather = new(Effects.Puff, 0.22f, new(0.6f, -2, 0), White),
            Distance = sky => sky.Stars().Veil(Hex(0x7CFFC9), Hex(0x6FA8E8), 22, 9).Veil(Hex(0xF3A6FF), Hex(0x5F7FD6), 42, 7)
                .Peaks(White, 30).Peaks(Hex(0x9CCBF7), 18),
        });
}
