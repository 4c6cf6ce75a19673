/*
 * Builds the look of a harbour with ships and palm islands and publishes it as Look. Static fields
 * hold the colours, the outfit and the decor, and Look gathers them, so they must be initialised
 * above it. Lighthouse and Palm both begin with Island, which lays down sand and a ring of foam
 * before the caller adds its own shapes. Height 0 serves as the waterline: hulls and buoy start
 * below it, and Land is given the colour of water.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>A boardwalk across a turquoise harbour, between ships and palm islands.</summary>
static class Corsair
{
    static readonly Color Felt = Hex(0x35305E);
    /// <summary>
    /// Also paints the ship's cabin, the lighthouse bands and the buoy, so a new coat colour
    /// changes the scenery too.
    /// </summary>
    static readonly Color Coat = Hex(0xE2384F);
    static readonly Color Foam = Hex(0xC9F7F5);

    /// <summary>
    /// The gold dome is a little wider and taller than the felt one and thinner, so only its edge
    /// shows, as trim. The crossbones are one bar drawn twice at the same centre, rolled 22 degrees
    /// each way. The pistol's dark inner barrel ends at 1.36, just past the brass at 1.35, so the
    /// bore isn't covered.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = Coat,
        Trousers = Cream,
        Boots = Felt,
        Hair = Hex(0x33262B),
        Skin = Hex(0xE8AB7A),
        Headgear = head => head
            .Dome(Gold, new(1.02f, 0.72f, 0.2f), new(0, 0.3f, 0.1f), new(-12, 0, 0), 16)
            .Dome(Felt, new(0.94f, 0.65f, 0.52f), new(0, 0.29f, 0.08f), new(-12, 0, 0), 16)
            .Dome(Coat, new(0.69f, 0.5f, 0.68f), new(0, 0.18f, -0.04f), new(-22, 0, 0))
            .Ball(White, 0.12f, new(0, 0.68f, 0.4f), 8)
            .Pair((bones, side) => bones.Box(White, new(0.44f, 0.06f, 0.08f), new(0, 0.52f, 0.53f), new(-25, 0, side * 22)))
            .Egg(Ink, new(0.17f, 0.16f, 0.07f), new(-0.24f, 0, 0.57f), new(0, -20, 0), 8)
            .Hoop(Gold, 0.11f, 0.04f, new(0.66f, -0.26f, 0.05f), new(90, 0, 0), 8),
        Gear = trunk => trunk
            .Box(White, new(0.3f, 0.62f, 0.1f), new(0, 0.6f, 0.32f))
            .Pair((coat, side) => coat.Box(Gold, new(0.36f, 0.1f, 0.36f), new(side * 0.56f, 0.98f, 0), bevel: 0.05f))
            .Box(Nature.Bark, new(0.9f, 0.66f, 0.5f), new(0, 0.45f, -0.58f), bevel: 0.16f)
            .Pair((chest, side) => chest.Box(Gold, new(0.12f, 0.7f, 0.54f), new(side * 0.24f, 0.45f, -0.58f), bevel: 0.06f))
            .Egg(Green, new(0.17f, 0.26f, 0.18f), new(-0.84f, 1.24f, -0.05f), sides: 8).Ball(Red, 0.15f, new(-0.86f, 1.54f, 0), 8)
            .Spike(Gold, 0.07f, new(-0.86f, 1.54f, 0.1f), new(-0.86f, 1.48f, 0.3f), 5),
        Weapon = Sculpt(gun => gun.Grip(Nature.Bark).Barrel(Nature.Bark, 0.16f, -0.2f, 0.5f).Barrel(Brass, 0.13f, 0.5f, 1)
            .Barrel(Brass, 0.13f, 1, 1.35f, 0.33f).Barrel(Ink, 0.1f, 1.3f, 1.36f, 0.25f)),
    };

    /// <summary>
    /// Each gun is one rod from z -2.15 to 2.15 through a hull 4 wide, so it shows 0.15 on both
    /// sides. Masts stand at x -1.6 and 3.2 and reach 13.5 and 11. In the sail formulas j goes up
    /// the mast and i to the second mast, and both shrink the sail: widths are 4.6 and 3.4 on the
    /// first mast, 3.9 and 2.7 on the second.
    /// </summary>
    static readonly Decor Ship = new Decor(7, ship => ship
        .Slab(Nature.Bark, 4, default, default, new(-4.8f, -0.5f), new(4.4f, -0.5f), new(7, 3), new(-6, 3))
        .Box(Gold, new(12.4f, 0.35f, 4.2f), new(0.3f, 2.6f, 0))
        .Box(Coat, new(3.2f, 1.6f, 4.1f), new(-4.5f, 3.7f, 0), bevel: 0.2f)
        .Times(4, (hull, i) => hull.Rod(Ink, 0.36f, new(i * 2.2f - 3.2f, 1.5f, -2.15f), new(i * 2.2f - 3.2f, 1.5f, 2.15f)))
        .Times(2, (masts, i) => masts
            .Rod(Wood, 0.2f, new(i * 4.8f - 1.6f, 3, 0), new(i * 4.8f - 1.6f, 13.5f - i * 2.5f, 0), 6)
            .Times(2, (sails, j) => sails.Box(j == 0 ? Cream : White, new(4.6f - j * 1.2f - i * 0.7f, 3.6f - j - i * 0.6f, 0.7f),
                new(i * 4.8f - 1.6f, 6.8f + j * 3.5f - i * (0.8f + j * 0.6f), -0.5f), new(0, -15, 0), bevel: 0.34f)))
        .Slab(Ink, 0.1f, new(-1.6f, 12.8f, 0), default, new(0, 0.7f), new(2.4f, 0), new(0, -0.7f)), Motion.Afloat).Shadowless();

    /// <summary>
    /// Each band's upper radius equals the next one's lower radius, for example 2.2 to 2.02 and
    /// then 2.02 to 1.84, so the wall is smooth. Five bands of 2.2 reach height 11, where the
    /// gallery starts. The lamp fills the space from 11.4 to 13 between gallery and roof.
    /// </summary>
    static readonly Decor Lighthouse = new Decor(4, tower => Island(tower, 4)
            .Times(5, (bands, i) => bands.Taper(i % 2 == 0 ? White : Coat, 2.2f - i * 0.18f, 2.02f - i * 0.18f,
                new(0, i * 2.2f, 0), new(0, i * 2.2f + 2.2f, 0), 12))
            .Rod(Felt, 1.9f, new(0, 11, 0), new(0, 11.4f, 0), 12).Spike(Coat, 1.7f, new(0, 13, 0), new(0, 14.6f, 0), 12))
            .Shadowless()
        .Lit(lamp => lamp.Rod(Lamplight, 1.1f, new(0, 11.4f, 0), new(0, 13, 0)));

    /// <summary>
    /// The island and the tree are separate parts, so that the breeze moves the tree and leaves the
    /// sand still. Each leaf is centred 1.45 out but is 1.7 long to either side, so the leaves
    /// overlap in the middle and hide the top of the trunk.
    /// </summary>
    static readonly Decor Palm = new Decor(3, land => Island(land, 3)).Shadowless()
        .With(default, Motion.Breeze, palm => palm
            .Pipe(Wood, 0.3f, default, new(0.6f, 3.2f, 0), new(0.5f, 6.4f, 0))
            .Around(6, Axis.Y, new(0.5f, 6.3f, 0), crown =>
                crown.Egg(Green, new(1.7f, 0.22f, 0.6f), new(1.45f, -0.1f, 0), new(0, 0, -20), 6)));

    /// <summary>
    /// The two sails stop 0.1 short of the middle on either side, which leaves a narrow gap between
    /// them.
    /// </summary>
    static readonly Decor Dinghy = new Decor(2.4f, boat => boat
        .Slab(White, 1.6f, default, default, new(-1.8f, -0.3f), new(1.4f, -0.3f), new(2.5f, 0.9f), new(-2.1f, 0.9f))
        .Slab(Orange, 0.12f, new(0, 1.2f, 0), default, new(0.1f, 0), new(2.1f, 0), new(0.1f, 4.4f))
        .Slab(Cream, 0.12f, new(0, 1.2f, 0), default, new(-0.1f, 0), new(-1.7f, 0), new(-0.1f, 3.6f)), Motion.Afloat)
        .TurningUpTo(40).Shadowless();

    /// <summary>
    /// The two tapers meet at height 0.7 with the same radius of 0.5, so there is no ledge between
    /// the colours.
    /// </summary>
    static readonly Decor Buoy = new Decor(0.9f, buoy => buoy
        .Taper(Coat, 0.8f, 0.5f, new(0, -0.3f, 0), new(0, 0.7f, 0)).Taper(White, 0.5f, 0.2f, new(0, 0.7f, 0), new(0, 1.6f, 0))
        .Ball(Gold, 0.28f, new(0, 1.8f, 0), 6), new(Rock: new(5, 0, 10), Seconds: 3)).Shadowless();

    /// <summary>
    /// Borrows the mesh of the first part of Crates, so reordering those parts would change what
    /// lies on the raft. The crate sits at 0.25, the top of a box 0.5 high centred on 0.
    /// </summary>
    static readonly Decor Raft = new Decor(1.3f, raft => raft
        .Box(Sand, new(2.2f, 0.5f, 2), default).Put(Crates.Parts[0].Mesh, new(0, 0.25f, 0), 0.8f), Motion.Afloat).Shadowless();

    /// <summary>
    /// The portrait hat is a circle cut off below y 0.07 by the box it is intersected with. Skull
    /// and trim come after the hat in the list so that they lie on top of it. The rope on the verge
    /// posts reaches 5 both ways, so it meets the next one only where posts stand 10 apart.
    /// </summary>
    public static readonly EraLook Look = new(
        "CORSAIR",
        Hex(0x19B8D4),
        Outfit,
        Portrait.Of(
            Outfit,
            behind: [],
            inFront:
            [
                Inked(Shape.Circle(0, -0.08f, 0.45f) & Shape.Box(0, 0.57f, 1, 1), Felt),
                new(Shape.Box(0, 0.1f, 0.8f, 0.05f), Gold),
                new(Shape.Circle(0, 0.28f, 0.055f) + Both(Shape.Line(0.028f, new(-0.09f, 0.16f), new(0.09f, 0.22f))), White),
                new(Both(Shape.Circle(0.022f, 0.28f, 0.014f)), Felt),
                new(Shape.Circle(0.1f, -0.07f, 0.07f) + Shape.Line(0.022f, new(-0.05f, 0.05f), new(0.24f, -0.13f)), Ink),
            ]),
        Bullet: SculptWithCoarse(ball =>
            ball.Ball(Felt, 0.32f, default, 8).Spike(Orange, 0.18f, new(0, 0, -0.24f), new(0, 0, -0.75f), 5)),
        new EraScenery
        {
            Air = EraScenery.Daylight with { SkyTop = Hex(0x1E9BFF), Haze = Hex(0xC8F6FF), FogStart = 70 },
            Road = Hex(0xF2CB94),
            Paving = () => new Paving()
                .Slabs(2, 12, mortar: Hex(0xB9834F), joint: 0.13f, [Hex(0xF9D8A4), Hex(0xF2CB94), Hex(0xEDC086)]),
            Kerb = Hex(0x9A6238),
            KerbStripe = Cream,
            Land = Hex(0x1FBFDD),
            Patch = Hex(0x40D2E6),
            Landmarks = [Ship, Lighthouse],
            Tall = [Palm, Dinghy, Palm],
            Low = [Buoy, Raft, Nature.Rock(Hex(0x8FA3B8))],
            Verge = new Decor(0.5f, post => post
                .Rod(Nature.Bark, 0.4f, default, new(0, 3.4f, 0)).Rod(Sand, 0.46f, new(0, 2.6f, 0), new(0, 3, 0))
                .Pipe(Sand, 0.1f, new(0, 2.8f, -5), new(0, 2.8f, 5))).Shadowless(),
            Flock = Nature.Birds(White, 1.2f),
            Weather = new(Effects.Star, 0.14f, new(0.5f, 0.2f, 0), White),
            Distance = sky => sky.Sun(Hex(0xFFF7C2), 36, 48, 8).Clouds(White).Hills(Hex(0x7FD6CF), 13),
        });

    /// <summary>
    /// Adds to the model it is given and returns it, so callers can go on chaining. The foam is a
    /// nearly flat cone 1.2 times as wide as the sand: radius 4 gives foam out to 4.8. The sand
    /// rises 0.9 whatever the radius, so shapes that start at height 0 are sunk into it.
    /// </summary>
    static Model Island(Model model, float radius) => model
        .Spike(Foam, radius * 1.2f, new(0, 0.04f, 0), new(0, 0.1f, 0), 12)
        .Dome(Hex(0xFFE6A3), new(radius, 0.9f, radius), default);
}
