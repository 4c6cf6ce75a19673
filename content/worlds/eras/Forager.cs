/*
 * Builds the spring meadow look as one EraLook, Look, from a few shared colours, an outfit and
 * three decor models. The colours feed both the sculpted outfit and the flat portrait, so a change
 * to Straw recolours the hat in both. Moving parts, such as smoke and bees, are attached with With
 * and modelled around their own pivot rather than the decor's origin. Look reads the other fields
 * while it is being initialised, so it has to stay below them.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>A spring meadow with apple trees and a toadstool cottage.</summary>
static class Forager
{
    static readonly Color Straw = Hex(0xFFD45E);
    static readonly Color Leaf = Hex(0x4CC653);

    /// <summary>
    /// The three apples get X -0.24, 0 and 0.24, and the middle one is Gold and set 0.24 further
    /// back, since i % 2 is 1 for it alone. In the sling, side multiplies Y as well as X, so the
    /// prongs lie on a diagonal instead of mirroring left to right. The cords meet at Z 0.92,
    /// inside the ball, which hides the joint.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = Hex(0x3D8BFF),
        Trousers = Hex(0x3B4A9C),
        Headgear = head => head.BrimmedHat(Straw, Red, brim: 0.98f, height: 0.45f, top: 0.38f)
            .Egg(Leaf, new(0.1f, 0.28f, 0.05f), new(0.52f, 0.72f, 0.1f), new(0, 0, -30), 6),
        Gear = trunk => trunk.Straps(Wood)
            .Taper(Wood, 0.34f, 0.48f, new(0, -0.05f, -0.7f), new(0, 0.68f, -0.76f), 10)
            .Hoop(Wood.Lighter(0.3f), 0.46f, 0.12f, new(0, 0.68f, -0.76f), sides: 10)
            .Times(3, (basket, i) =>
                basket.Ball(i == 1 ? Gold : Red, 0.2f, new(i * 0.24f - 0.24f, 0.78f, -0.72f - i % 2 * 0.24f), 8)),
        Weapon = Sculpt(sling => sling
            .Rod(Wood, 0.1f, new(0, 0, -0.25f), new(0, 0, 0.5f))
            .Pair((fork, side) => fork
                .Pipe(Wood, 0.09f, new(0, 0, 0.45f), new(side * 0.24f, side * 0.2f, 0.8f), new(side * 0.26f, side * 0.22f, 1.25f))
                .Pipe(Red, 0.045f, new(side * 0.26f, side * 0.22f, 1.18f), new(0, 0, 0.92f)))
            .Ball(Red, 0.15f, new(0, 0, 1), 8)),
    };

    /// <summary>
    /// The smoke starts at Y 12.8, above the chimney's top at 11.6, and its X of 3.4 follows the
    /// chimney's lean. Move the chimney and this pivot has to move too.
    /// </summary>
    static readonly Decor Cottage = new Decor(5.5f, house => house
            .Toadstool(Red, 6.4f, sides: 16)
            .Doorway(Nature.Bark, 2, 3.2f, new(0, 0, -3.2f))
            .Rod(Sand, 0.55f, new(2.8f, 9, 0), new(3, 11.6f, 0)))
        .Lit(house => house.Pair((wall, side) => wall.Ball(Lamplight, 0.55f, new(side * 1.7f, 3.7f, -2.15f), 8)))
        .With(new(3.4f, 12.8f, 0), Motion.Hover, smoke => smoke.Cloud(White, 0.7f));

    /// <summary>
    /// Coil radii shrink with the square of i: 2.9, 2.79, 2.46, 1.91 and 1.14, which rounds the
    /// top. Adding Space.Up sets the vertical radius to 1, and centres are 1 apart, so neighbouring
    /// coils overlap. The bees sit 3.4 out from the swarm's pivot, 120 degrees apart, and clear the
    /// widest coil as they circle.
    /// </summary>
    static readonly Decor Hive = new Decor(3.2f, hive => hive
            .Rod(Nature.Bark, 3, default, new(0, 1.2f, 0), 10)
            .Times(5, (coils, i) =>
                coils.Egg(Straw, new Vector3(1, 0, 1) * (2.9f - i * i * 0.11f) + Space.Up, new(0, 1.9f + i, 0)))
            .Doorway(Nature.Bark.Darker(0.4f), 1.3f, 1.4f, new(0, 1.3f, -2.8f)))
        .With(new(0, 6, 0), Motion.Circling(70, bob: 0.6f), swarm => swarm.Around(3, Axis.Y, default, bee => bee
            .Egg(Gold, new(0.35f, 0.35f, 0.5f), new(3.4f, 0, 0), sides: 6).Box(Ink, new(0.62f, 0.62f, 0.16f), new(3.4f, 0, 0))
            .Egg(White, new(0.65f, 0.05f, 0.25f), new(3.4f, 0.4f, 0), sides: 4)));

    /// <summary>
    /// The leaves are staggered, at Y 2.2 on one side and 3 on the other. Petals reach from 0.38 to
    /// 1.62 out from the head's centre, so the Bark disc of radius 0.72 covers their inner ends.
    /// </summary>
    static readonly Decor Sunflower = new Decor(1.3f, flower => flower
        .Rod(Leaf.Darker(0.15f), 0.16f, default, new(0, 5, 0), 5)
        .Pair((stem, side) =>
            stem.Egg(Leaf, new(0.8f, 0.12f, 0.45f), new(side * 0.75f, 2.6f + side * 0.4f, 0), new(-25, 0, side * 25), 6))
        .Around(9, Axis.Z, new(0, 5.2f, -0.2f), head => head.Egg(Gold, new(0.36f, 0.62f, 0.08f), new(0, 1, 0), sides: 4))
        .Egg(Nature.Bark, new(0.72f, 0.72f, 0.3f), new(0, 5.2f, -0.25f)), new(Rock: new(0, 6, 4))).TurningUpTo(25);

    /// <summary>
    /// The bare BrimmedHat call yields flat portrait shapes, unlike the model method of that name
    /// used in Headgear, so its brim of 0.42 is on another scale than 0.98 there.
    /// </summary>
    public static readonly EraLook Look = new(
        "FORAGER",
        Hex(0x5CC84A),
        Outfit,
        Portrait.Of(
            Outfit,
            behind: [],
            inFront: BrimmedHat(Straw, Red, brim: 0.42f, height: 0.24f)),
        Bullet: SculptWithCoarse(apple => apple.Ball(Red, 0.3f, default, 8)
            .Spike(Leaf, 0.11f, new(0, 0.22f, 0), new(0.15f, 0.55f, -0.1f), 4)),
        new EraScenery
        {
            Air = EraScenery.Daylight with { SkyTop = Hex(0x3FA9FF), Haze = Hex(0xDDF4FF) },
            Road = Hex(0xFFEFC9),
            Paving = () => new Paving()
                .Slabs(4, 6, mortar: Hex(0xB4E37C), joint: 0.22f, [Hex(0xFFF3D4), Hex(0xFFEBC2), Hex(0xFDE3B4)], corner: 0.4f),
            Kerb = Orange,
            Land = Hex(0x8BDB5E),
            Patch = Hex(0x9DE56B),
            Landmarks = [Cottage, Hive],
            Tall = [Nature.Tree(Leaf, Red), Nature.Tree(Hex(0xFFA8D2)), Sunflower, Nature.Tree(Hex(0x7BD63F))],
            Low = [Nature.Flowers(White, Pink, White), Nature.Bush(Leaf), Nature.Toadstool(Red),
                Nature.Flowers(Purple, Red, Orange)],
            Verge = Fence(White),
            Flock = Nature.Flock(40, fly => fly.Pair((wings, side) =>
                wings.Egg(Orange, new(0.4f, 0.05f, 0.42f), new(side * 0.3f, 0.2f, 0), new(0, 0, side * 40), 6))),
            Weather = new(Effects.Flake, 0.2f, new(1.2f, -0.7f, 0), White, Pink.Lighter(0.4f)),
            Distance = sky => sky.Bow(12, 52, 1.8f, Rainbow).Clouds(White).Hills(Hex(0x9ADCC0), 26).Hills(Hex(0x9BE08C), 16),
        });
}
