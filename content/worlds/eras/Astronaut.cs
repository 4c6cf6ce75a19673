/*
 * Builds the look of a moon base and publishes it as Look. Static fields hold the colours, the
 * outfit and the larger buildings, while Crater makes ground decor in whatever size Look asks for.
 * Look reads these fields while it is being initialised, so they must stay above it; Crater is a
 * method and may stand below. Several buildings are split into a plain body and a Lit part that
 * repeats the body's coordinates, so the two have to be edited as a pair.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>A base on the moon, with the earth overhead.</summary>
static class Astronaut
{
    /// <summary>
    /// Base tint for land, patches, rocks and craters, which are lighter or darker steps of it, so
    /// changing this one value shifts the whole ground together.
    /// </summary>
    static readonly Color Dust = Hex(0xA3A2BC);
    static readonly Color Beam = Hex(0x52F77E);
    static readonly Color Panel = Hex(0x2F5BD8);

    /// <summary>
    /// The chest keys take Rainbow entries 0, 2 and 4, so that palette needs at least five colours.
    /// The gun's coils start at 0.7, 0.86 and 1.02 and are 0.06 long, which leaves gaps of 0.1 with
    /// the barrel showing between them.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = White,
        Trousers = White,
        Boots = Orange,
        Belt = Iron,
        Gloves = Orange,
        Skin = Hex(0x9C6644),
        Hair = Hex(0x2B2026),
        Headgear = head => head.Hood(White, Blue)
            .Rod(Orange, 0.22f, new(-0.88f, 0, 0), new(0.88f, 0, 0), 10)
            .Rod(Steel, 0.03f, new(-0.84f, 0, 0), new(-0.9f, 0.95f, 0), 4).Ball(Red, 0.1f, new(-0.9f, 0.95f, 0), 6),
        Gear = trunk => trunk.Scarf(Steel).Pack(Orange, Steel)
            .Box(Iron, new(0.5f, 0.3f, 0.12f), new(0, 0.56f, 0.36f), bevel: 0.04f)
            .Times(3, (keys, i) => keys.Ball(Rainbow[i * 2], 0.06f, new(i * 0.15f - 0.15f, 0.56f, 0.42f), 6))
            .Pair((jets, side) =>
                jets.Taper(Iron, 0.12f, 0.2f, new(side * 0.24f, 0.15f, -0.62f), new(side * 0.24f, -0.18f, -0.7f))),
        Weapon = Sculpt(gun => gun.Grip(Iron).Egg(Red, new(0.26f, 0.26f, 0.45f), new(0, 0.28f, 0.2f))
            .Barrel(Steel, 0.07f, 0.5f, 1.25f)
            .Times(3, (coils, i) => coils.Barrel(Gold, 0.24f - i * 0.04f, 0.7f + i * 0.16f, 0.76f + i * 0.16f))
            .Ball(Beam, 0.15f, new(0, 0.28f, 1.3f), 8)),
    };

    /// <summary>
    /// Profile points are radius and height. The nose starts at (2.1, 10.5), where the hull stops,
    /// so the skin has no step. The porthole's hoop and its glass share one position, just inside a
    /// hull about 2.29 wide at height 8.6; a new hull shape means moving both.
    /// </summary>
    static readonly Decor Rocket = new Decor(4.5f, rocket => rocket
            .Rod(Iron, 4.4f, default, new(0, 0.5f, 0), 16)
            .Turned(White, default, 16, new(0, 2), new(1.5f, 2), new(2.2f, 4.5f), new(2.4f, 7.5f), new(2.1f, 10.5f))
            .Turned(Red, default, 16, new(2.1f, 10.5f), new(1.3f, 13), new(0, 15))
            .Around(4, Axis.Y, default, fins =>
                fins.Slab(Red, 0.4f, default, default, new(1.6f, 2.4f), new(4, 0.5f), new(3.8f, 3.4f), new(2.1f, 6)))
            .Hoop(Steel, 0.95f, 0.3f, new(0, 8.6f, -2.25f), new(90, 0, 0)))
        .Lit(rocket => rocket.Egg(Blue.Lighter(0.4f), new(0.9f, 0.9f, 0.3f), new(0, 8.6f, -2.25f)));

    /// <summary>
    /// The dish is built upright as its own model and then tipped by -50 degrees, so its feed rod
    /// and ball tip with it while the part swings around Y. The profile runs out to 3.6 and back to
    /// the axis, which gives the bowl an inside as well as an outside.
    /// </summary>
    static readonly Decor Radar = new Decor(3.5f, mast => mast.Taper(White, 2, 0.6f, default, new(0, 6, 0)))
        .With(new(0, 6.4f, 0), new(Rock: new(0, 50, 0), Seconds: 12), dish => dish.Add(new Model()
            .Turned(White, default, 14, new(0, -0.5f), new(2.2f, 0), new(3.6f, 1.2f), new(2.1f, 0.3f), new(0, 0))
            .Rod(Steel, 0.1f, default, new(0, 2.8f, 0), 4).Ball(Red, 0.35f, new(0, 2.8f, 0), 6)
            .Build(), White, turn: new(-50, 0, 0)));

    /// <summary>
    /// The lit band has radius 2.86 against 2.8 for the steel wall, so it stands 0.06 proud and
    /// isn't swallowed by it.
    /// </summary>
    static readonly Decor Habitat = new Decor(3.2f, hut => hut
            .Rod(Orange, 3.1f, default, new(0, 0.7f, 0), 12).Rod(Steel, 2.8f, default, new(0, 1.6f, 0), 12)
            .Dome(White, new(3, 2.7f, 3), new(0, 1.6f, 0))
            .Rod(Steel, 0.07f, new(0, 4, 0), new(0, 6, 0), 4))
        .Lit(hut => hut.Rod(Lamplight, 2.86f, new(0, 0.95f, 0), new(0, 1.4f, 0), 12).Ball(Red, 0.22f, new(0, 6, 0), 6));

    /// <summary>
    /// The cells sit at x -1.4, 0 and 1.4. X is also the axis of the tilt, so shifting them keeps
    /// them in the plane of the frame. They are 0.2 thick against the frame's 0.12 and so show on
    /// both faces.
    /// </summary>
    static readonly Decor SolarArray = new Decor(2.2f, array => array.Rod(Steel, 0.18f, default, new(0, 3.6f, 0), 6)
        .Box(Steel, new(4.4f, 0.12f, 2.9f), new(0, 3.6f, 0), new(-45, 0, 0))
        .Times(3, (cells, i) => cells.Box(Panel, new(1.25f, 0.2f, 2.6f), new(i * 1.4f - 1.4f, 3.6f, 0), new(-45, 0, 0))))
        .TurningUpTo(25);

    /// <summary>
    /// The planet is the blue Sun disc at (33, 36) with size 12; the green and white discs are
    /// placed around that point and must move with it.
    /// </summary>
    public static readonly EraLook Look = new(
        "ASTRONAUT",
        Hex(0x7F86B8),
        Outfit,
        Portrait.Of(
            Outfit,
            behind:
            [
                Inked(Shape.Line(0.02f, new(0.38f, 0), new(0.38f, 0.33f)) + Shape.Circle(0.38f, 0.35f, 0.04f), Red),
                Inked(Shape.Box(0, -0.04f, 0.86f, 0.2f, 0.06f), Orange),
                .. Hood(White, Blue),
            ],
            inFront: []),
        Bullet: SculptWithCoarse(bolt => bolt.Egg(Beam.Darker(0.15f), new(0.24f, 0.24f, 0.6f), default, sides: 6)
            .Rod(White, 0.3f, new(0, 0, -0.2f), new(0, 0, -0.1f), 6)),
        new EraScenery
        {
            Air = EraScenery.Daylight with { SkyTop = Hex(0x070822), Haze = Hex(0x282B5C), FogStart = 70 },
            Road = Hex(0xE4E8F5),
            Paving = () => new Paving()
                .Slabs(3, 4, mortar: Hex(0x9FA8CC), joint: 0.18f, [Hex(0xEDF0FA), Hex(0xDFE4F3)], corner: 0.55f, inLine: true)
                .Dashes(Hex(0x8FDCFF), 4, new(0.22f, 3), -5.9f, 5.9f)
                .Dashes(Hex(0xC3CAE4), 4, new(0.2f, 1.6f), -0.8f, -0.4f, 0, 0.4f, 0.8f),
            Kerb = Gold,
            KerbStripe = Iron,
            Land = Dust,
            Patch = Dust.Darker(0.08f),
            Landmarks = [Rocket, Radar],
            Tall = [Habitat, SolarArray, Crater(3.6f), Crater(2.6f)],
            Low = [Crater(1.2f), Nature.Rock(Dust.Darker(0.1f))],
            Verge = new Decor(0.5f, post => post.Taper(White, 0.4f, 0.2f, default, new(0, 3.2f, 0), 6))
                .Lit(post => post.Ball(Orange, 0.36f, new(0, 3.4f, 0), 8)),
            Flock = Nature.Flock(15, probe => probe.Box(Gold, new(0.6f), default)
                .Box(Panel, new(2.6f, 0.5f, 0.06f), default, new(30, 0, 0))),
            Weather = new(Effects.Shard, 0.1f, new(0, 0.3f, 0), White),
            Distance = sky => sky.Stars().Sun(Hex(0x3D9BFF), 33, 36, 12)
                .Disc(Green, 29, 40, 5, 0.7f, 30).Disc(Green, 37.5f, 32, 4.6f, 0.75f, 60).Disc(White, 35, 44, 4, 0.25f, -12)
                .Disc(White, 28, 31, 4, 0.25f)
                .Peaks(Hex(0x5A5B8E), 20).Hills(Hex(0x45477A), 12),
        });

    /// <summary>
    /// The rim profile is drawn for radius 1 and scaled evenly, so a crater of 3.6 gets a rim about
    /// 0.94 high. The dark floor keeps a fixed height of 0.1, and its edge at 0.65 of the radius is
    /// buried in the inner wall. Below a radius of about 0.72 the wall would be too low there and
    /// the edge would show.
    /// </summary>
    static Decor Crater(float radius) => new Decor(radius, crater => crater
        .Add(Solids.Lathe(12, new(1.1f, 0), new(0.88f, 0.26f), new(0.76f, 0.26f), new(0.55f, 0.03f)), Dust.Lighter(0.15f),
            scale: new(radius))
        .Spike(Dust.Darker(0.25f), radius * 0.65f, new(0, 0.1f, 0), new(0, 0.12f, 0), 12)).Shadowless();
}
