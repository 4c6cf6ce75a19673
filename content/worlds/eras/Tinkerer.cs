/*
 * Builds the mill town look as one EraLook, Look, from shared metal and brick colours, an outfit,
 * three machine models and the House helper. In the machines the body is static, and each wheel,
 * sail set or smoke cloud is a With part modelled around its own pivot, so it turns or hovers
 * independently. Look calls House, which reads Brick, and collects the other fields during static
 * initialisation; the colours therefore have to precede it.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>A mill town of brick, brass and turning wheels.</summary>
static class Tinkerer
{
    static readonly Color Plum = Hex(0x7A3F94);
    static readonly Color Brick = Hex(0xC9573F);
    static readonly Color Verdigris = Hex(0x35B5A0);

    /// <summary>
    /// The side hair in Headgear repeats the literal given to Hair, while the portrait uses
    /// Outfit.Hair, so change both together. The funnel begins at Y 1.45, slightly below the pipe's
    /// end at 1.5, to leave no gap.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = Cream,
        Trousers = Plum,
        Hair = Hex(0xF2F0FA),
        Gloves = Nature.Bark,
        Headgear = head => head.BrimmedHat(Plum, Brass, brim: 0.78f, height: 0.85f, top: 0.58f)
            .Goggles(Brass, new(0, 0.7f, 0.45f))
            .Pair((hair, side) => hair.Ball(Hex(0xF2F0FA), 0.23f, new(side * 0.62f, 0.1f, -0.12f), 8)),
        Gear = trunk => trunk.Straps(Nature.Bark)
            .Box(Verdigris, new(0.62f, 0.6f, 0.1f), new(0, 0.5f, 0.33f), bevel: 0.04f)
            .Egg(Brick, new(0.46f, 0.52f, 0.36f), new(0, 0.45f, -0.6f)).Cog(Brass, 0.36f, new(0, 0.45f, -0.96f))
            .Pipe(Iron, 0.1f, new(-0.3f, 0.6f, -0.62f), new(-0.72f, 0.9f, -0.7f), new(-0.72f, 1.5f, -0.7f))
            .Taper(Brass, 0.1f, 0.2f, new(-0.72f, 1.45f, -0.7f), new(-0.72f, 1.7f, -0.7f)),
        Weapon = Sculpt(gun => gun.Grip(Iron).Barrel(Brass, 0.24f, -0.15f, 0.6f).Barrel(Verdigris, 0.14f, 0.6f, 1.25f)
            .Cog(Brass, 0.3f, new(0, 0.28f, 1.2f)).Cog(Iron, 0.32f, new(0, 0.28f, 0.66f))
            .Ball(White, 0.16f, new(0, 0.58f, 0.2f), 8)),
    };

    /// <summary>
    /// The sails turn at Z -3.2 with a reach of 6, so a tip comes down to Y 3.4, where the tower's
    /// radius is about 3.05. That leaves roughly 0.05 behind the 0.2 thick spar: longer sails or a
    /// pivot further back would cut into the wall. The White cloth is centred 0.85 to one side of
    /// its spar, from X 0.1 to 1.6.
    /// </summary>
    static readonly Decor Windmill = new Decor(5, mill => mill
            .Taper(Brick, 3.6f, 3.3f, default, new(0, 2.4f, 0), 12).Taper(Cream, 3.2f, 2.1f, new(0, 2.4f, 0), new(0, 9.5f, 0), 12)
            .Dome(Verdigris, new(2.5f, 2.4f, 2.5f), new(0, 9.4f, 0)).Doorway(Iron, 1.6f, 2.4f, new(0, 0, -3.5f)))
        .With(new(0, 9.4f, -3.2f), Motion.Wheel(28), sails => sails.Cog(Brass, 0.9f).Around(4, Axis.Z, default, sail => sail
            .Box(Nature.Bark, new(0.28f, 6, 0.2f), new(0, 3, 0)).Box(White, new(1.5f, 4.2f, 0.1f), new(0.85f, 3.8f, 0))));

    /// <summary>
    /// The two cogs are made to mesh. Their centres are about 3.64 apart, a little less than the
    /// radii's sum of 3.8, and the speeds have opposite signs and equal rim travel: 30 * 2.3 = 46 *
    /// 1.5 = 69. A change to one radius or speed calls for a matching change to the other. The
    /// Cream band's radius of 0.85 exceeds the chimney's 0.74 at that height, so it shows.
    /// </summary>
    static readonly Decor Works = new Decor(4.6f, works => works
            .Box(Brick, new(7.5f, 6, 6), new(0, 3, 0))
            .Times(2, (roof, i) => roof.Gable(Iron, new(4, 2, 6.4f), new(i * 3.8f - 1.9f, 6, 0)))
            .Taper(Brick, 1, 0.7f, new(2, 6, 1), new(2, 13, 1)).Rod(Cream, 0.85f, new(2, 12, 1), new(2, 12.6f, 1)))
        .With(new(-1.3f, 3.4f, -3.3f), Motion.Wheel(30), wheel => wheel.Cog(Brass, 2.3f))
        .With(new(2.2f, 4.4f, -3.3f), Motion.Wheel(-46), wheel => wheel.Cog(Steel, 1.5f))
        .With(new(2.6f, 14.4f, 1), Motion.Hover, smoke => smoke.Cloud(White, 1.2f));

    /// <summary>
    /// The stand is set back to Z 0.35, behind the wheel. With its centre at 1.4 and radius 1.1,
    /// the wheel clears the ground by 0.3.
    /// </summary>
    static readonly Decor Gear = new Decor(1.2f, stand => stand.Box(Iron, new(0.5f, 1.5f, 0.4f), new(0, 0.7f, 0.35f)))
        .TurningUpTo(30)
        .With(new(0, 1.4f, 0), Motion.Wheel(45), wheel => wheel.Cog(Brass, 1.1f));

    /// <summary>
    /// In inFront the goggles follow the hat so that they lie over it. The bullet crosses two
    /// square plates at 0 and 45 degrees for eight corners, and its Iron core is 0.26 tall against
    /// their 0.2, so it shows on both faces. Bullet is a named argument with a positional one after
    /// it, which C# accepts only while it stays in its parameter's own position.
    /// </summary>
    public static readonly EraLook Look = new(
        "TINKERER",
        Hex(0xC0703C),
        Outfit,
        Portrait.Of(
            Outfit,
            behind: [Inked(Both(Shape.Circle(0.25f, -0.01f, 0.09f)), Outfit.Hair)],
            inFront: [.. BrimmedHat(Plum, Brass, brim: 0.32f, height: 0.38f), .. Portrait.Goggles(Brass, 0.24f)]),
        Bullet: SculptWithCoarse(nut =>
            nut.Times(2, (teeth, i) => teeth.Box(Brass.Darker(0.1f), new(0.55f, 0.2f, 0.55f), default, new(0, i * 45, 0)))
            .Box(Iron, new(0.2f, 0.26f, 0.2f), default)),
        new EraScenery
        {
            Air = EraScenery.Daylight with { SkyTop = Hex(0x58B8C4), Haze = Hex(0xF7E8C4) },
            Road = Hex(0xF7E0C6),
            Paving = () => new Paving()
                .Slabs(5, 10, mortar: Hex(0xDDB596), joint: 0.15f, [Hex(0xFBE8D0), Hex(0xF7DCC0), Hex(0xF7CFB2), Hex(0xFBE8D0)]),
            Kerb = Verdigris,
            KerbStripe = Brass,
            Land = Hex(0xA9B3CC),
            Patch = Hex(0x99A3BF),
            Landmarks = [Windmill, Works],
            Tall = [House(Brick, Iron, 5.5f), House(Cream, Brick, 4.2f), House(Hex(0xF2C15E), Verdigris, 6.5f)],
            Low = [Gear, Crates, Nature.Bush(Hex(0x6DB85A))],
            Verge = Lamp(Iron, Lamplight),
            Flock = Nature.Birds(Grey),
            Weather = new(Effects.Shard, 0.15f, new(0.4f, 1, 0), Gold, Orange),
            Distance = sky => sky.Clouds(Cream).Hills(Hex(0xB7CDB4), 26).Blocks(Hex(0xD9B49B), 21, 4, 1.5f),
        });

    /// <summary>
    /// The gable rises 2.1 over a half width of 2.1, a 45 degree slope, which is why the roof slabs
    /// tilt by 45; another gable shape needs another angle. At 3.6 the slabs are longer than the
    /// slope's 2.97 and overhang as eaves. Roof, chimney and windows are placed from height, so
    /// they follow the walls. Each 4.3 wide light box runs through the 4.2 wide house and shows
    /// 0.05 at both ends, making a window on either side.
    /// </summary>
    static Decor House(Color wall, Color roof, float height) => new Decor(3, house => house
            .Box(wall, new(4.2f, height, 4.2f), new(0, height / 2, 0)).Gable(wall, new(4.2f, 2.1f, 4.2f), new(0, height, 0))
            .Pair((top, side) => top.Box(roof, new(3.6f, 0.3f, 4.8f), new(side * 1.2f, height + 1.05f, 0), new(0, 0, side * -45)))
            .Box(Brick.Darker(0.15f), new(0.7f, 2, 0.7f), new(1.2f, height + 1.8f, 0.8f))
            .Doorway(roof, 1.1f, 2, new(0, 0, -2.05f))).TurningUpTo(12)
        .Lit(house => house.Pair((walls, side) => walls
            .Box(Lamplight, new(0.85f, 1.1f, 0.1f), new(side * 1.05f, height - 1.1f, -2.1f))
            .Box(Lamplight, new(4.3f, 1.1f, 0.85f), new(0, height - 1.1f, side * 1.05f))));
}
