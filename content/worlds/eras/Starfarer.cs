/*
 * Builds the space look as one EraLook, Look, in which the ground gives way to floating rocks.
 * Islet shapes a rock with a flat top, and both Portal and Outcrop start from it before adding
 * their own parts; Planet makes ringed globes. These helpers take a size and colours, so Look
 * creates its variants inline. They read Stone and are called while static fields are being
 * initialised, so the colours have to come first.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>A bridge of light through a nebula, among drifting crystals and small worlds.</summary>
static class Starfarer
{
    static readonly Color Robe = Hex(0x6A3FE0);
    static readonly Color Mint = Hex(0x62FFE0);
    static readonly Color Stone = Hex(0x5B4399);

    /// <summary>
    /// The literal 0x8FF0CE in Headgear repeats Skin for the feelers and ears, whereas the portrait
    /// reads Outfit.Skin, so a new skin colour has to be entered in each place. The staff's hoop,
    /// of radius 0.36 around Z 1.42, reaches back to 1.06 and so meets the rod, which ends at 1.1.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = Robe,
        Trousers = Hex(0x3A2A8C),
        Boots = Gold,
        Belt = Mint,
        Skin = Hex(0x8FF0CE),
        Hair = Hex(0xFF8AD8),
        Headgear = head => head
            .Hoop(Gold, 0.58f, 0.11f, new(0, 0.33f, -0.02f), new(-14, 0, 0))
            .Add(Effects.Star, Gold, new(0, 0.54f, 0.54f), new(-14, 0, 0), new(0.45f))
            .Pair((feelers, side) => feelers
                .Pipe(Hex(0x8FF0CE), 0.05f, new(side * 0.25f, 0.55f, 0), new(side * 0.32f, 0.88f, 0), new(side * 0.52f, 1.08f, 0))
                .Ball(Gold, 0.14f, new(side * 0.54f, 1.1f, 0), 8)
                .Spike(Hex(0x8FF0CE), 0.15f, new(side * 0.58f, -0.05f, 0.04f), new(side * 1.02f, 0.22f, -0.05f))),
        Gear = trunk => trunk.Scarf(Gold).Cape(Robe.Darker(0.2f))
            .Add(Effects.Star, Gold, new(0, 0.3f, -0.68f), new(20, 0, 0), new(0.65f))
            .Egg(Mint, new(0.15f, 0.2f, 0.08f), new(0, 0.58f, 0.36f), sides: 4)
            .Pair((armour, side) => armour.Spike(Gold, 0.22f, new(side * 0.5f, 0.85f, 0), new(side * 1, 1.15f, 0))),
        Weapon = Sculpt(staff => staff.Rod(White, 0.07f, new(0, 0, -0.5f), new(0, 0, 1.1f))
            .Hoop(Pink, 0.36f, 0.08f, new(0, 0, 1.42f), new(0, 0, 60))
            .Add(Effects.Star, Gold, new(0, 0, 1.42f), new(30, 90, 0), new(0.55f))),
    };

    /// <summary>
    /// Ring, gold blocks and swirl share the centre (0, 7, 0) and have to move together. Each of
    /// the five arms has five beads, at distances 0.7 to 3.9 from the centre and turned by 0 to 88
    /// degrees, which bends the arm into a spiral. Dividing by 4f keeps the fraction: i / 4 would
    /// be 0 until the last bead and lose the fade from White to Mint. The outermost bead ends at
    /// 4.38, within the disc's 4.7.
    /// </summary>
    static readonly Decor Portal = new Decor(6, gate => Islet(gate, 4.5f, 1)
        .Hoop(Stone.Lighter(0.25f), 5, 1, new(0, 7, 0), new(90, 0, 0), 24)
            .Around(8, Axis.Z, new(0, 7, 0), ring => ring.Box(Gold, new(1, 1.6f, 1.4f), new(0, 5.1f, 0), bevel: 0.2f)))
            .Shadowless()
        .With(new(0, 7, 0), Motion.Wheel(-35), swirl => swirl.Egg(Hex(0x3A1C94), new(4.7f, 4.7f, 0.1f), default, sides: 16)
            .Around(5, Axis.Z, default, arm => arm.Times(5, (beads, i) =>
                beads.Ball(Lerp(White, Mint, i / 4f), 0.2f + i * 0.07f, Space.Euler(0, 0, i * 22)
                    .Turn(new(0.7f + i * 0.8f, 0, -0.3f)), 6))), glow: 1);

    /// <summary>
    /// Land and Patch are not set, so they keep the defaults of EraScenery. The first two Disc
    /// calls share the centre -34, 40 and form one body, so they move as a pair. The verge post is
    /// a spike whose base is at Y 2.4 and whose tip points down to 1, with its star hovering above.
    /// </summary>
    public static readonly EraLook Look = new(
        "STARFARER",
        Hex(0xC44FE0),
        Outfit,
        Portrait.Of(
            Outfit,
            behind:
            [
                Inked(Both(Shape.Line(0.03f, new(0.1f, 0.2f), new(0.14f, 0.32f), new(0.23f, 0.38f)) + Shape.Polygon(new(0.2f, 0),
                    new(0.42f, 0.06f), new(0.22f, -0.15f))), Outfit.Skin),
                Inked(Both(Shape.Circle(0.24f, 0.39f, 0.055f)), Gold),
            ],
            inFront:
            [
                Inked(Cap(0.28f, 0.06f), Outfit.Hair),
                Inked(Shape.Box(0, 0.07f, 0.52f, 0.05f, 0.02f) + Shape.Star(5, 0.11f, 0.055f).Moved(0, 0.12f), Gold),
            ]),
        Bullet: SculptWithCoarse(star => star.Add(Effects.Star, Gold, turn: new(60, 0, 0), scale: new(0.58f))),
        new EraScenery
        {
            Air = EraScenery.Daylight with
            {
                SkyTop = Hex(0x1A0B52),
                Haze = Hex(0x8A32B0),
                FogStart = 50,
                AmbientFromGround = new(0.75f, 0.56f, 0.8f),
            },
            Road = Hex(0xDCCBFF),
            Paving = () => new Paving()
                .Honeycomb(4, 8, [Hex(0xDCCBFF), Hex(0xF0CDFB), Hex(0xC9CDFF), Hex(0xC6E4FF)]).Seams(White, 0.16f),
            Kerb = Robe,
            KerbStripe = Mint,
            Landmarks = [Portal, Planet(4.2f, Orange, Cream)],
            Tall = [Outcrop(2.4f, Mint, 1.5f), Planet(1.7f, Blue, Gold), Outcrop(2.8f, Pink, 0), Planet(1.4f, Pink, Mint)],
            Low = [Outcrop(1, Gold, 0.3f), Outcrop(1.1f, Mint, 0), Outcrop(0.9f, Pink, 0.5f)],
            Verge = new Decor(0.4f, post => post.Spike(Stone, 0.45f, new(0, 2.4f, 0), new(0, 1, 0), 5)).Shadowless()
                .With(new(0, 3.4f, 0), Motion.Circling(70, 0.2f),
                    star => star.Add(Effects.Star, Gold, scale: new(1.1f)), glow: 1),
            Flock = Nature.Flock(30, saucer => saucer.Egg(Steel, new(0.9f, 0.22f, 0.9f), default, sides: 8)
                .Dome(Mint, new(0.42f), new(0, 0.1f, 0), sides: 8)),
            Weather = new(Effects.Star, 0.24f, new(0.2f, 0.5f, 0), White, Mint, Gold),
            Distance = sky => sky.Veil(Hex(0xE860C4), Hex(0x7A2BA8), 8, 11).Veil(Hex(0x4F8BF0), Hex(0x4A1E8A), 34, 9).Stars()
                .Disc(Hex(0xFFD9A8), -34, 40, 19, 0.2f, 18).Disc(Hex(0xFF9466), -34, 40, 10).Disc(Mint, 40, 56, 3.5f),
        });

    /// <summary>
    /// The profile is relative to height, where the flat top lies, and it starts and ends at radius
    /// 0, which closes the solid. Radius 4.5 and height 1, as in Portal, put the bottom tip at 1 -
    /// 6.75 = -5.75.
    /// </summary>
    static Model Islet(Model model, float radius, float height) =>
        model.Turned(Stone, new(0, height, 0), 7, new(0, -radius * 1.5f), new(radius, -radius * 0.25f), new(radius * 0.85f, 0),
            new(0, 0));

    /// <summary>
    /// Rock and crystals are separate parts, since the crystals alone glow, and the crystals stand
    /// at the height of the rock's top.
    /// </summary>
    static Decor Outcrop(float radius, Color crystal, float height)
    {
        // Both parts get this same motion; with different ones the crystals would slide off the
        // rock. Drift grows with size, to 0.48 for radius 2.4, and the with expression leaves
        // Motion.Hover itself unchanged.
        var bob = Motion.Hover with { Drift = new(0, radius / 5, 0) };
        return new Decor(radius, rock => Islet(rock, radius, height), bob).Shadowless()
            .With(default, bob, gems => gems.Crystals(crystal, radius * 2, new(0, height, 0)), glow: 0.45f);
    }

    /// <summary>
    /// The centre is at radius + 4, so the globe's underside is 4 above the ground whatever its
    /// size. The ring's profile is in units of the radius and is scaled by it: radius 4.2 gives a
    /// ring from 5.25 to 6.93. Globe and ring repeat the same centre, which has to be changed in
    /// both.
    /// </summary>
    static Decor Planet(float radius, Color land, Color ring) => new Decor(radius * 1.6f, planet => planet
        .Ball(land, radius, new(0, radius + 4, 0), 14)
        .Add(Solids.Lathe(18, new(1.25f, 0), new(1.65f, -0.02f), new(1.65f, 0.02f), new(1.25f, 0)), ring, new(0, radius + 4, 0),
            new(-18, 0, 20), new(radius)),
        Motion.Circling(10, 0.5f)).Shadowless();
}
