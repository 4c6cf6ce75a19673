/*
 * Builds the desert look as one EraLook, Look, from shared colours, an outfit, four fixed decor
 * models and the Butte helper, which makes rock stacks of a given size. Repeated parts, such as
 * awning strips, tower legs and wheel blades, are placed by index or by turning one piece about an
 * axis, so their counts and spacings depend on each other. Look calls Butte and reads the fields
 * during static initialisation, which is why the colours and models come before it.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>A red canyon at sundown.</summary>
static class Ranger
{
    static readonly Color Hat = Hex(0xA9632F);
    static readonly Color Clay = Hex(0xDD6540);
    static readonly Color Spines = Hex(0x3FAE68);

    /// <summary>
    /// The Red bands have radius 0.255 against the bedroll's 0.24, so they show around it instead
    /// of being buried. The moustache has its own colour here, while the portrait draws it in
    /// Outfit.Hair, which this outfit leaves at its default; recolouring it takes both.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = Hex(0x2CB5B0),
        Trousers = Hex(0x3F5FB5),
        Gloves = Sand,
        Headgear = head => head.BrimmedHat(Hat, Cream, brim: 0.85f, height: 0.62f, top: 0.42f)
            .Pair((hat, side) => hat
                .Egg(Hat, new(0.42f, 0.07f, 0.72f), new(side * 0.68f, 0.46f, -0.08f), new(-15, 0, side * 24), 12)
                .Egg(Hex(0x6B3F26), new(0.18f, 0.07f, 0.07f), new(side * 0.15f, -0.21f, 0.56f),
                    new(0, side * 15, side * -14), 6)),
        Gear = trunk => trunk.Scarf(Red)
            .Slab(Red, 0.1f, new(0, 0.9f, 0.4f), default, new(-0.3f, 0), new(0.3f, 0), new(0, -0.34f))
            .Pair((vest, side) => vest.Box(Hat, new(0.3f, 0.68f, 0.75f), new(side * 0.37f, 0.6f, 0), bevel: 0.12f))
            .Add(Effects.Star, Gold, new(-0.34f, 0.56f, 0.39f), scale: new(0.26f))
            .Rod(Cream, 0.24f, new(-0.6f, 0.68f, -0.58f), new(0.6f, 0.68f, -0.58f), 10)
            .Pair((roll, side) => roll.Rod(Red, 0.255f, new(side * 0.26f, 0.68f, -0.58f), new(side * 0.42f, 0.68f, -0.58f), 10))
            .Hoop(Gold, 0.26f, 0.1f, new(0, 0.16f, -0.46f), new(90, 0, 0), 10),
        Weapon = Sculpt(gun => gun.Grip(Nature.Bark).Barrel(Iron, 0.2f, 0, 0.45f).Barrel(Steel, 0.11f, 0.4f, 1.4f)
            .Box(Gold, new(0.06f, 0.14f, 0.14f), new(0, 0.43f, 1.3f)).Box(Steel, new(0.16f, 0.3f, 0.3f), new(0, 0.3f, -0.08f))),
    };

    /// <summary>
    /// Awning strips are 1.36 wide and 1.36 apart, from X -4.08 to 4.08, so they meet without gaps.
    /// With seven of them, the even indexes 0 and 6 make both ends Red. The windows are centred on
    /// the front wall's face at Z -3, which leaves half their depth showing.
    /// </summary>
    static readonly Decor Saloon = new Decor(5.5f, house => house
            .Box(Wood, new(9, 6.5f, 6), new(0, 3.25f, 0)).Box(Wood, new(5.5f, 2.2f, 0.5f), new(0, 7.5f, -2.75f))
            .Box(Cream, new(9.5f, 0.4f, 0.9f), new(0, 6.5f, -2.8f)).Box(Cream, new(6, 0.4f, 0.9f), new(0, 8.7f, -2.8f))
            .Add(Effects.Star, Gold, new(0, 7.5f, -3.1f), scale: new(1.5f))
            .Times(7, (awning, i) =>
                awning.Box(i % 2 == 0 ? Red : Cream, new(1.36f, 0.2f, 2.6f), new(i * 1.36f - 4.08f, 3.7f, -4.1f), new(-24, 0, 0)))
            .Pair((porch, side) => porch.Rod(Nature.Bark, 0.18f, new(side * 4.3f, 0, -5), new(side * 4.3f, 3.3f, -5), 6))
            .Doorway(Ink, 2, 2.9f, new(0, 0, -3)))
        .Lit(house => house.Times(3, (wall, i) => wall.Box(Lamplight, new(1.2f, 1.3f, 0.2f), new(i * 2.8f - 2.8f, 5.3f, -3))));

    /// <summary>
    /// One leg and one brace are turned about Y in quarter steps to make the whole tower. The
    /// brace's ends lie on neighbouring legs: at Y 5.5 a leg has narrowed from 1.8 to 1, which is
    /// where the brace arrives. Changing the leg's slope would detach it. Each blade starts 0.3
    /// from the pivot, inside the hub of radius 0.5.
    /// </summary>
    static readonly Decor WindPump = new Decor(3, tower => tower.Around(4, Axis.Y, default, side => side
            .Pipe(Nature.Bark, 0.16f, new(1.8f, 0, -1.8f), new(0.2f, 11, -0.2f))
            .Pipe(Wood, 0.12f, new(-1.6f, 1.5f, -1.6f), new(1, 5.5f, -1))))
        .With(new(0, 11, -0.6f), Motion.Wheel(60), wheel => wheel.Ball(Red, 0.5f, default, 8)
            .Around(10, Axis.Z, default, blade =>
                blade.Slab(Cream, 0.08f, default, default, new(0, 0.3f), new(0.55f, 2.8f), new(-0.55f, 2.8f))));

    /// <summary>
    /// Since side also shifts Y by 0.5, the arms leave the trunk at 1.8 and 2.8 instead of level
    /// with each other.
    /// </summary>
    static readonly Decor Cactus = new Decor(1.5f, cactus => cactus
        .Turned(Spines, default, 8, new(0.65f, 0), new(0.7f, 4.4f), new(0.48f, 5), new(0, 5.25f))
        .Pair((arms, side) => arms
            .Rod(Spines, 0.36f, new(0, 2.3f + side * 0.5f, 0), new(side * 1.4f, 2.4f + side * 0.5f, 0), 6)
            .Egg(Spines.Lighter(0.08f), new(0.46f, 1.15f, 0.46f), new(side * 1.4f, 3.1f + side * 0.5f, 0), sides: 8))
        .Ball(Pink, 0.28f, new(0, 5.3f, 0), 6)).TurningUpTo(40);

    /// <summary>
    /// The body's centre is at 0.55 with a vertical radius of 0.8, so its lowest 0.25 is below
    /// ground.
    /// </summary>
    static readonly Decor BarrelCactus = new Decor(0.8f, cactus => cactus
        .Egg(Spines, new(0.7f, 0.8f, 0.7f), new(0, 0.55f, 0), sides: 8).Ball(Gold, 0.24f, new(0, 1.4f, 0), 6));

    /// <summary>
    /// Paving order matters: the sleepers come first, then the wide grey rails, then narrower White
    /// lines at the same offsets of 2.1, which would be covered if they were laid earlier. The
    /// moustache shape is written for positive X alone, and Both supplies the other half.
    /// </summary>
    public static readonly EraLook Look = new(
        "RANGER",
        Hex(0xF07A35),
        Outfit,
        Portrait.Of(
            Outfit,
            behind: [Inked(Shape.Polygon(new(-0.22f, -0.27f), new(0.22f, -0.27f), new(0, -0.45f)), Red)],
            inFront:
            [
                .. BrimmedHat(Hat, Cream, brim: 0.43f, height: 0.31f),
                new(Both(Shape.Line(0.055f, new(0.02f, -0.15f), new(0.12f, -0.18f))), Outfit.Hair),
            ]),
        Bullet: SculptWithCoarse(shot => shot.Rod(Brass, 0.22f, new(0, 0, -0.45f), new(0, 0, 0.1f), 6)
            .Spike(Clay, 0.22f, new(0, 0, 0.1f), new(0, 0, 0.55f), 6)),
        new EraScenery
        {
            Air = EraScenery.Daylight with { SkyTop = Hex(0xF2708F), Haze = Hex(0xFFD9A0), Sun = new(0.46f, 0.41f, 0.32f) },
            Road = Hex(0xFFE3BD),
            Paving = () => new Paving().Ground(Hex(0xFFE3BD))
                .Strewn(16, 0.42f, sides: 5, Hex(0xF7C793), Hex(0xF2B583))
                .Dashes(Hex(0xE8B985), 10, new(6.2f, 0.95f), 0)
                .Lines(Hex(0xB4A9BD), 0.42f, -2.1f, 2.1f).Lines(White, 0.16f, -2.1f, 2.1f),
            Kerb = Clay,
            KerbStripe = Cream,
            Land = Hex(0xF4A65A),
            Patch = Hex(0xEB964E),
            Landmarks = [Saloon, WindPump],
            Tall = [Cactus, Butte(2.2f, 4), Butte(4, 5)],
            Low = [BarrelCactus, Nature.Rock(Clay), Crates],
            Verge = Fence(Wood),
            Flock = Nature.Birds(Hex(0x5A2E3C), 1.4f),
            Weather = new(Effects.Puff, 0.13f, new(2.5f, 0.1f, 0), Sand),
            Distance = sky =>
                sky.Sun(Hex(0xFFF3B8), 26, 31, 14).Blocks(Hex(0xF29A7E), 30, 15, 6).Blocks(Hex(0xE8825E), 19, 11, 8),
        });

    /// <summary>
    /// Stacks blocks 2.7 tall at steps of 2.2, so each sinks 0.5 into its neighbour, and turns each
    /// one 17 degrees further. Keep layers at 10 or fewer, because an eleventh block would have a
    /// width of zero.
    /// </summary>
    static Decor Butte(float radius, int layers) => new Decor(radius * 1.15f, rock => rock.Times(layers, (stack, i) =>
    {
        // The i % 2 term gives back most of the shrinkage on odd layers, so widths fall in pairs.
        // Radius 4 gives 8, 7.84, 6.4, 6.24 and 4.8.
        var width = radius * (2 - i * 0.2f + i % 2 * 0.16f);
        return stack.Box(i % 2 == 0 ? Clay : Hex(0xF08E58), new(width, 2.7f, width), new(0, 1 + i * 2.2f, 0), new(0, i * 17, 0),
            bevel: 0.5f);
    }));
}
