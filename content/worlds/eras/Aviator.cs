/*
 * Builds the look of a causeway above the clouds and publishes it as Look. The outfit and the two
 * landmarks are static fields, which must be initialised before Look reads them. Cloud and Balloon
 * are methods instead, because Look wants them in several sizes and colours, and Envelope computes
 * the hull that Airship places. Much of the decor hovers, so its heights are measured from the
 * model's own origin and not from a floor it stands on.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>A causeway above the clouds, among balloons and airships.</summary>
static class Aviator
{
    static readonly Color Leather = Hex(0x6B3A22);

    /// <summary>
    /// The white stripe on each wing sits 0.25 further out and 0.07 higher than the red box, which
    /// follows the 16 degree slope, and it is slightly larger so that it shows on the surface. The
    /// propeller is one blade, 0.27 from the gun's axis, repeated three times around Z.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = Hex(0xD98436),
        Trousers = Sand,
        Skin = Hex(0xDC9E70),
        Gloves = Leather,
        Headgear = head => head
            .Dome(Leather, new(0.71f, 0.7f, 0.7f), new(0, 0.05f, -0.02f), new(-32, 0, 0), 16).Goggles(Steel, new(0, 0.5f, 0.52f))
            .Hoop(Gold, 0.62f, 0.12f, new(0, 0.3f, -0.04f), new(-24, 0, 0), 16)
            .Pair((cap, side) => cap.Egg(Cream, new(0.14f, 0.32f, 0.25f), new(side * 0.66f, -0.14f, 0.02f), sides: 8)),
        Gear = trunk => trunk.Scarf(White).Pack(Steel, Leather)
            .Box(White, new(0.2f, 0.5f, 0.08f), new(0.14f, 0.66f, 0.42f), new(0, 0, 10))
            .Pair((wings, side) => wings
                .Box(Red, new(1.1f, 0.46f, 0.12f), new(side * 0.8f, 0.85f, -0.66f), new(40, 0, side * 16), bevel: 0.06f)
                .Box(White, new(0.18f, 0.48f, 0.14f), new(side * 1.05f, 0.92f, -0.66f), new(40, 0, side * 16))),
        Weapon = Sculpt(gun => gun.Grip(Leather).Egg(Red, new(0.25f, 0.25f, 0.65f), new(0, 0.28f, 0.4f))
            .Barrel(Steel, 0.13f, 0.9f, 1.35f, 0.02f)
            .Around(3, Axis.Z, new(0, 0.28f, 1.08f), screw =>
                screw.Egg(Gold, new(0.11f, 0.27f, 0.04f), new(0, 0.27f, 0), new(0, 30, 0), 6))),
    };

    /// <summary>
    /// Envelope is built standing along Y, and the 90 degree turn lays it along X. The fins circle
    /// the same centre, (0, 9.5, 0), so hull and tail must be moved together. Each window is one
    /// rod from z -1 to 1 through a cabin 1.9 deep, so it sticks out 0.05 on both sides.
    /// </summary>
    static readonly Decor Airship = new Decor(7, ship => ship
        .Add(Envelope(), White, new(0, 9.5f, 0), new(0, 0, 90))
        .Around(4, Axis.X, new(0, 9.5f, 0), tail =>
            tail.Slab(Gold, 0.2f, default, default, new(-4, 1.5f), new(-6, 3.4f), new(-7.2f, 3.4f), new(-6.4f, 0.5f)))
        .Box(Wood, new(4.6f, 1.5f, 1.9f), new(0.3f, 5.5f, 0), bevel: 0.5f)
        .Times(3, (cabin, i) => cabin.Rod(Blue, 0.34f, new(i * 1.2f - 0.9f, 5.6f, -1), new(i * 1.2f - 0.9f, 5.6f, 1))),
        Motion.Hover).Shadowless();

    /// <summary>
    /// The tower is stacked by hand: walls end at 8, the blue gallery at 9.2 and the roof at 10.4,
    /// each part starting where the last one stops. A change of height has to be carried through to
    /// the flag at 11.6.
    /// </summary>
    static readonly Decor Isle = new Decor(4, isle => isle
            .Spike(Hex(0xC29470), 3.8f, new(0, 3, 0), new(0, -3, 0), 7)
            .Add(Meshes.Cylinder(4, 0.8f, 0.3f, 12), Hex(0x84DB68), new(0, 3.3f, 0))
            .Taper(White, 1.1f, 0.8f, new(0, 3.6f, 0), new(0, 8, 0)).Rod(Blue, 1.4f, new(0, 8, 0), new(0, 9.2f, 0))
            .Spike(Red, 1.8f, new(0, 9.2f, 0), new(0, 10.4f, 0))).Shadowless()
        .Flagged(Orange, new(0, 11.6f, 0));

    /// <summary>
    /// Land and Patch are not set here, so they keep whatever EraScenery gives them. The bullet's
    /// outline is drawn upright in X and Y, and the 90 degree turn lays it flat. The flock's plane
    /// gets wings at y -0.15 and 0.45, which makes it a biplane.
    /// </summary>
    public static readonly EraLook Look = new(
        "AVIATOR",
        Hex(0x58B0FF),
        Outfit,
        Portrait.Of(
            Outfit,
            behind:
            [
                Inked(Shape.Box(0, -0.31f, 0.44f, 0.12f, 0.06f), White),
                Inked(Both(Shape.Box(0.26f, -0.07f, 0.12f, 0.28f, 0.06f)), Cream),
            ],
            inFront: [Inked(Cap(0.32f, 0.04f), Leather), .. Portrait.Goggles(Steel, 0.16f)]),
        Bullet: SculptWithCoarse(plane => plane
            .Slab(Red, 0.08f, default, new(90, 0, 0), new(0, 0.7f), new(0.42f, -0.45f), new(0, -0.25f), new(-0.42f, -0.45f))
            .Egg(White, new(0.09f, 0.16f, 0.5f), new(0, 0.04f, 0.05f), sides: 4)),
        new EraScenery
        {
            Air = EraScenery.Daylight with
            {
                SkyTop = Hex(0x2F7DF2),
                Haze = Hex(0xA5D6FF),
                FogStart = 50,
                AmbientFromGround = new(0.72f, 0.73f, 0.86f),
            },
            Road = Hex(0xFFEBD2),
            Paving = () => new Paving()
                .Slabs(2, 3, mortar: Hex(0xB9C0E6), joint: 0.1f, [Hex(0xCDD3F2), Hex(0xC7CDEF)], inLine: true)
                .Lines(Hex(0xFFE27A), 0.3f, -5.7f, 5.7f)
                .Dashes(White, 3, new(0.55f, 4.4f), 0).Dashes(White, 1, new(0.4f, 5), -4.8f, -4, -3.2f, 3.2f, 4, 4.8f),
            Kerb = Red,
            Landmarks = [Airship, Isle],
            Tall = [Balloon(Gold, Red), Cloud(3.6f, White), Balloon(White, Purple), Cloud(4.2f, Hex(0xFFEAF3)), Cloud(3, White)],
            Low = [Cloud(1.5f, White), Cloud(1.1f, Hex(0xFFF0F6))],
            Verge = new Decor(0.5f, tether => tether
                .Rod(White, 0.04f, new(-1.2f, 1.5f, 0), new(0, 4, 0), 4)
                .Egg(Gold, new(0.55f, 0.68f, 0.55f), new(0, 4.5f, 0), sides: 8),
                Motion.Afloat).Shadowless(),
            Flock = Nature.Flock(35, plane => plane
                .Egg(Gold, new(0.3f, 0.32f, 1.1f), default, sides: 6).Box(Red, new(0.08f, 0.6f, 0.4f), new(0, 0.3f, -0.85f))
                .Times(2, (wings, i) => wings.Box(Red, new(2.4f, 0.08f, 0.55f), new(0, i * 0.6f - 0.15f, 0.3f)))),
            Weather = new(Effects.Puff, 0.16f, new(-3, 0, 0), White),
            Distance = sky => sky.Sun(Hex(0xFFFBDD), -30, 50, 9)
                .Cloud(Hex(0xD8ECFF), -42, 14, 30).Cloud(Hex(0xE6F3FF), 38, 16, 34)
                .Cloud(White, 0, 8, 22).Cloud(White, 30, 52, 12),
        });

    /// <summary>
    /// Returns the hull as a finished mesh, so that the caller can turn it as a whole.
    /// </summary>
    static Mesh Envelope()
    {
        // Eleven points trace half an ellipse from bottom to top: i = 0 gives (0, -6.8), i = 5
        // gives (3, 0) and i = 10 gives (0, 6.8). Radius zero at both ends closes the hull. The
        // division must stay in floating point, since i / 10 in integers would be 0 until the last
        // step.
        var profile = Enumerable.Range(0, 11).Select(i => new Vector2(3 * float.SinPi(i / 10f), -6.8f * float.CosPi(i / 10f)));
        return new Model().Gores(Cream, Red, default, [.. profile]).Build();
    }

    /// <summary>
    /// The puff size follows the radius, so 3.6 gives about 2.38. Only Drift is replaced; the rest
    /// of the movement stays that of Motion.Hover.
    /// </summary>
    static Decor Cloud(float radius, Color color) =>
        new Decor(radius, cloud => cloud.Cloud(color, radius * 0.66f, new(0, -0.2f, 0)),
            Motion.Hover with { Drift = new(0.2f, 0.3f, 0) }).TurningUpTo(40).Shadowless();

    /// <summary>
    /// The mouth of the envelope is at height 4 with radius 0.6. The ropes rise from the basket's
    /// top at 3 to x 0.6 at height 4.1, just inside the mouth, so basket, ropes and envelope depend
    /// on each other's numbers.
    /// </summary>
    static Decor Balloon(Color first, Color second) => new Decor(2.3f, balloon => balloon
        .Gores(first, second, new(0, 4, 0),
            new(0.6f, 0), new(1.9f, 1.8f), new(2.3f, 3), new(2, 4.2f), new(1.1f, 5), new(0, 5.25f))
        .Box(Wood, new(1, 0.8f, 1), new(0, 2.6f, 0))
        .Pair((ropes, side) => ropes.Rod(Leather, 0.05f, new(side * 0.45f, 3, 0), new(side * 0.6f, 4.1f, 0), 4)), Motion.Hover)
        .Shadowless();
}
