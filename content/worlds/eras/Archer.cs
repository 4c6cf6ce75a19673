/*
 * Builds the look of a misty pine forest out of simple coloured shapes and hands it out as one
 * value, Look. The shared arrow, the outfit and the decor are made first as static fields, and
 * Look joins them with a portrait, a bullet and the scenery colours. C# runs static initialisers
 * from top to bottom, so a field must stand above the ones that read it: Arrow before Outfit, and
 * both before Look.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>A deep pine forest in morning mist, with a lookout and a hunters' camp.</summary>
static class Archer
{
    static readonly Color Cloth = Hex(0x86D23C);
    static readonly Color Needles = Hex(0x14875F);

    /// <summary>
    /// Lies along Z, tail at -0.8 and tip at 0.85. The head starts at 0.3, inside the shaft that
    /// ends at 0.4, so no gap shows. Quiver, bow and bullet share this mesh, so a new length or
    /// direction affects all three.
    /// </summary>
    static readonly Mesh Arrow = Sculpt(arrow => arrow
        .Rod(Nature.Bark, 0.07f, new(0, 0, -0.7f), new(0, 0, 0.4f), 4)
        .Spike(Iron, 0.22f, new(0, 0, 0.3f), new(0, 0, 0.85f), 4)
        .Spike(Red, 0.27f, new(0, 0, -0.8f), new(0, 0, -0.1f), 4));

    /// <summary>
    /// The bow is a model of its own so that one tilt of -28 degrees carries limbs, string and
    /// arrow together. Its string runs from y -1 to 1 at z -0.56, exactly where the limbs end, so
    /// move them together.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = Cloth,
        Trousers = Hex(0x8A5A35),
        Hair = Hex(0xE8702A),
        Headgear = head => head
            .Dome(Cloth, new(0.68f, 0.52f, 0.72f), new(0, 0.28f, -0.02f), new(-14, 0, 0))
            .Hoop(Cloth.Darker(0.25f), 0.65f, 0.14f, new(0, 0.3f, -0.02f), new(-14, 0, 0))
            .Spike(Cloth, 0.44f, new(0, 0.55f, -0.15f), new(0, 1, -0.9f), 10)
            .Egg(Red, new(0.13f, 0.5f, 0.08f), new(-0.66f, 0.8f, -0.05f), new(-15, 0, 22), 8),
        Gear = trunk => trunk.Scarf(Cloth.Darker(0.25f))
            .Box(Nature.Bark, new(0.15f, 1, 0.75f), new(0, 0.58f, 0), new(0, 0, 38), bevel: 0.06f)
            .Taper(Wood, 0.2f, 0.26f, new(0.3f, -0.05f, -0.55f), new(-0.3f, 0.8f, -0.68f))
            .Times(3, (quiver, i) =>
                quiver.Add(Arrow, White, new(-0.42f + i * 0.12f, 0.85f, -0.6f - i % 2 * 0.18f), new(90, 0, 0), new(0.5f))),
        WeaponAtEase = new(-12, 70, 20),
        Weapon = Sculpt(bow => bow.Add(new Model()
            .Pair((limbs, side) =>
                limbs.Pipe(Wood, 0.08f, default, new(0, side * 0.4f, -0.06f), new(0, side * 0.75f, -0.26f), new(0, side, -0.56f)))
            .Pipe(Cream, 0.025f, new(0, -1, -0.56f), new(0, 1, -0.56f))
            .Put(Arrow, new(0.08f, 0, 0.1f), 0.8f).Build(), White, new(0, 0, 0.15f), new(0, 0, -28))),
    };

    /// <summary>
    /// One side is written and repeated four times around Y. Its leg leans in from 3 to 2, so at
    /// height 7 it stands at about 2.4, where the brace ends; a different lean needs new brace
    /// ends.
    /// </summary>
    static readonly Decor Lookout = new Decor(4.5f, tower => tower
            .Around(4, Axis.Y, default, side => side
                .Rod(Nature.Bark, 0.32f, new(3, 0, -3), new(2, 11.4f, -2), 6)
                .Pipe(Wood, 0.16f, new(-2.9f, 1, -2.9f), new(2.4f, 7, -2.4f))
                .Box(Wood, new(5.6f, 1.3f, 0.25f), new(0, 8.3f, -2.7f)))
            .Box(Nature.Bark, new(6, 0.5f, 6), new(0, 7.5f, 0))
            .Spike(Hex(0xD9583B), 4.6f, new(0, 11.2f, 0), new(0, 14.2f, 0), 8))
        .Flagged(Gold, new(0, 15.4f, 0));

    /// <summary>
    /// The fire is a separate part because it has its own motion and glow. It repeats the centre of
    /// the stone ring, so change both positions together.
    /// </summary>
    static readonly Decor Camp = new Decor(4, camp => camp
            .Gable(Orange, new(7, 5.5f, 6), new(0, 0, 1)).Gable(Ink, new(2.6f, 3.6f, 0.2f), new(0, 0, -2))
            .Around(6, Axis.Y, new(0, 0.2f, -4.5f), ring => ring.Ball(Grey, 0.4f, new(1.1f, 0, 0), 6)))
        .With(new(0, 0.2f, -4.5f), Motion.Flicker, fire => fire.Crystals(Orange, 2.6f), glow: 1);

    /// <summary>
    /// Ring radii are 1, 0.66 and 0.32, and each smaller ring reaches 0.04 further forward, to z
    /// -0.1, -0.14 and -0.18, so that it isn't hidden by the one behind.
    /// </summary>
    static readonly Decor Target = new Decor(1.1f, target => target
        .Pair((legs, side) => legs.Rod(Nature.Bark, 0.1f, new(side * 0.7f, 0, 0.2f), new(0, 2, 0.2f), 4))
        .Times(3, (rings, i) => rings.Rod(
            i == 1 ? White : Red, 1 - i * 0.34f, new(0, 1.7f, 0.1f), new(0, 1.7f, -0.1f - i * 0.04f), 12))).TurningUpTo(30);

    static readonly Decor Stump = new Decor(0.9f, stump => stump
        .Taper(Nature.Bark, 0.95f, 0.7f, default, new(0, 0.9f, 0)).Rod(Sand, 0.58f, default, new(0, 0.94f, 0)));

    /// <summary>
    /// The portrait takes its hair colour from Outfit and its hat colour from Cloth, which keeps it
    /// in step with the figure.
    /// </summary>
    public static readonly EraLook Look = new(
        "ARCHER",
        Hex(0x1FA374),
        Outfit,
        Portrait.Of(
            Outfit,
            behind: [Inked(Shape.Circle(0, -0.02f, 0.29f), Outfit.Hair)],
            inFront:
            [
                Inked(Shape.Line(0.08f, new(0.17f, 0.18f), new(0.27f, 0.32f), new(0.38f, 0.39f)), Red),
                Inked(Shape.Polygon(new(-0.33f, 0.07f), new(-0.06f, 0.38f), new(0.33f, 0.07f)).Grown(0.02f), Cloth),
            ]),
        Bullet: Arrow,
        new EraScenery
        {
            Air = EraScenery.Daylight with { SkyTop = Hex(0x2FBFE0), Haze = Hex(0xE2FAE0), FogStart = 55, FogEnd = 155 },
            Road = Hex(0xEBD3A6),
            Paving = () => new Paving().Ground(Hex(0xF5DBA8))
                .Lines(Hex(0xEBCB92), 1.3f, -2.4f, 2.4f)
                .Strewn(14, 0.95f, sides: 7, Hex(0xFCE9C2), Hex(0xFFF0CF))
                .Strewn(16, 0.42f, sides: 4, Hex(0xA9D370), Hex(0xCBD874)),
            Kerb = Nature.Bark,
            KerbStripe = Hex(0xC9935A),
            Land = Hex(0x3EA869),
            Patch = Hex(0x35985F),
            Landmarks = [Lookout, Camp],
            Tall = [Nature.Pine(Needles), Nature.Pine(Hex(0x2BA558)), Nature.Pine(Hex(0x0F7066))],
            Low = [Stump, Target, Nature.Rock(Hex(0xA9B4C4)), Nature.Toadstool(Orange), Nature.Bush(Needles)],
            Verge = Fence(Nature.Bark),
            Flock = Nature.Birds(Hex(0x7A4A2B)),
            Weather = new(Effects.Shard, 0.16f, new(0.3f, 0.5f, 0), Hex(0xF4FF8A)),
            Distance = sky => sky.Sun(Hex(0xFFFBD6), -34, 44, 8).Peaks(Hex(0x86BFD1), 42).Peaks(Hex(0x6FBFA8), 24),
        });
}
