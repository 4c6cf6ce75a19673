/*
 * Describes one era as data: the man's outfit and portrait, his bullet, and the city along his
 * road. Look gathers it all and is what Worlds lists. Static fields are filled from top to bottom,
 * so Look has to stay below the colours, Outfit, Spire and BigWheel that it reads. Block and Car
 * make the roadside models from a few arguments, each with a separate Lit part for what glows.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>A flyover through a city of neon at night.</summary>
static class Agent
{
    static readonly Color Suit = Hex(0x3D3D6B);
    static readonly Color Jacket = Hex(0xF4F1FA);
    /// <summary>
    /// Cyan and Magenta colour both the man and his city, so a change here shows on hat, gun, kerb
    /// and towers alike.
    /// </summary>
    static readonly Color Cyan = Hex(0x45F0FF);
    static readonly Color Magenta = Hex(0xFF4FC3);

    /// <summary>
    /// The front is +z: shades and tie have positive z, the pack's panel negative. Layers are set
    /// slightly apart so that the upper one shows, as with the tie at 0.36 over the slab at 0.33.
    /// The glint's 0.05 is not multiplied by side, so it shifts the same way on both lenses, to
    /// 0.28 and -0.18.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = Jacket,
        Trousers = Suit,
        Boots = Ink,
        Belt = Ink,
        Gloves = Suit,
        Hair = Hex(0x33262B),
        Headgear = head => head.BrimmedHat(Jacket, Magenta, brim: 0.82f, height: 0.5f)
            .Pair((shades, side) => shades
                .Box(Ink, new(0.42f, 0.26f, 0.12f), new(side * 0.23f, 0, 0.57f), new(0, side * 16, 0), bevel: 0.06f)
                .Box(Cyan, new(0.05f, 0.17f, 0.02f), new(side * 0.23f + 0.05f, 0.01f, 0.645f), new(0, side * 16, 25))),
        Gear = trunk => trunk.Pack(Suit, Jacket)
            .Slab(Suit, 0.1f, new(0, 0.95f, 0.33f), default, new(-0.27f, 0), new(0.27f, 0), new(0, -0.68f))
            .Slab(Red, 0.1f, new(0, 0.88f, 0.36f), default, new(0, 0), new(0.09f, -0.36f), new(0, -0.5f), new(-0.09f, -0.36f))
            .Box(Cyan, new(0.56f, 0.3f, 0.06f), new(0, 0.55f, -0.82f))
            .Rod(Steel, 0.03f, new(-0.35f, 0.8f, -0.7f), new(-0.7f, 1.7f, -0.8f), 4).Ball(Red, 0.09f, new(-0.7f, 1.7f, -0.8f), 6),
        Weapon = Sculpt(gun => gun.Grip(Ink).Box(Steel, new(0.22f, 0.28f, 0.9f), new(0, 0.28f, 0.28f), bevel: 0.06f)
            .Barrel(Iron, 0.13f, 0.7f, 1.3f).Box(Cyan, new(0.24f, 0.07f, 0.6f), new(0, 0.3f, 0.28f))),
    };

    /// <summary>A window of two triangles, since a street has hundreds.</summary>
    static readonly Mesh Pane = Sculpt(pane => pane.Face([.. new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }
        .Select(corner => new Vertex(new(corner * new Vector2(0.35f, 0.45f), 0), -Space.Forward, White))]));

    /// <summary>
    /// Three tiers, each 4.4 high and narrower than the one below: 8, 5.8, then 3.6 wide. The neon
    /// bands are 0.2 wider than their tier, so they stand out 0.1 all round. The tiers have 5, 4
    /// and 3 windows, which i / 2f keeps centred, and i * 0.7f - 3 follows the receding front wall.
    /// </summary>
    static readonly Decor Spire = new Decor(5, tower => tower
            .Times(3, (tiers, i) => tiers.Box(Hex(0x4B45A0), new(8 - i * 2.2f, 4.4f, 6 - i * 1.4f), new(0, 2.2f + i * 4.4f, 0)))
            .Spike(Steel, 0.6f, new(0, 13, 0), new(0, 18, 0), 4))
        .Lit(tower => tower.Ball(Red, 0.3f, new(0, 18, 0), 6).Times(3, (tiers, i) => tiers
            .Box(i == 1 ? Cyan : Magenta, new(8.2f - i * 2.2f, 0.25f, 6.2f - i * 1.4f), new(0, 4.2f + i * 4.4f, 0))
            .Times(5 - i, (bays, j) => bays.Box(Lamplight, new(0.45f, 2.6f, 0.1f),
                new((j - 2 + i / 2f) * (1.4f - i * 0.2f), 2.1f + i * 4.4f, i * 0.7f - 3)))));

    /// <summary>
    /// The wheel is modelled around its own hub and then raised by 7, where the legs meet, so both
    /// heights must change together. Spokes reach from the hub to the rim at 5, which leaves the
    /// rim 2 above the ground.
    /// </summary>
    static readonly Decor BigWheel = new Decor(5.5f, stand => stand
            .Pair((legs, side) => legs.Rod(Steel, 0.25f, new(side * 3, 0, 0.5f), new(0, 7, 0.5f), 6)))
        .With(new(0, 7, 0), Motion.Wheel(12), wheel => wheel.Hoop(Magenta, 5, 0.22f, default, new(90, 0, 0), 20)
            .Around(10, Axis.Z, default, spoke => spoke.Box(Cyan, new(0.1f, 5, 0.1f), new(0, 2.5f, 0))
                .Ball(Lamplight, 0.55f, new(0, 5, -0.2f), 6)), glow: 1);

    /// <summary>
    /// The name is the key by which Worlds finds this look again. The portrait draws its own flat
    /// hat and tie, so a change to those in Outfit must be repeated here.
    /// </summary>
    public static readonly EraLook Look = new(
        "AGENT",
        Hex(0x5B4BD6),
        Outfit,
        Portrait.Of(
            Outfit,
            behind:
            [
                new(Shape.Polygon(new(-0.13f, -0.27f), new(0.13f, -0.27f), new(0, -0.47f)), Suit),
                new(Shape.Box(0, -0.37f, 0.05f, 0.15f), Red),
            ],
            inFront:
            [
                .. BrimmedHat(Jacket, Magenta, brim: 0.36f, height: 0.26f),
                new(Both(Shape.Box(0.11f, -0.06f, 0.18f, 0.12f, 0.04f)) + Shape.Box(0, -0.02f, 0.48f, 0.03f), Ink),
            ]),
        Bullet: SculptWithCoarse(dart => dart.Egg(Magenta, new(0.2f, 0.2f, 0.7f), default, sides: 6)),
        new EraScenery
        {
            Air = EraScenery.Daylight with
            {
                SkyTop = Hex(0x15114A),
                Haze = Hex(0x6A3FA8),
                FogStart = 45,
                Sun = new(0.38f, 0.38f, 0.4f),
                AmbientFromGround = new(0.7f, 0.58f, 0.78f),
            },
            Road = Hex(0x8F8CC8),
            Paving = () => new Paving().Ground(Hex(0x6F6AB0))
                .Strewn(6, 1.7f, sides: 9, Hex(0x7C77C2))
                .Lines(Cyan, 0.16f, -6, 6).Dashes(Hex(0xFFF0B0), 4, new(0.28f, 3), -2.1f, 2.1f),
            Kerb = Magenta,
            KerbStripe = Cyan,
            Land = Hex(0x2D2A63),
            Patch = Hex(0x37337A),
            Landmarks = [Spire, BigWheel],
            Tall = [Block(Hex(0x3E4BA8), Cyan, 5), Block(Hex(0x6A3C9E), Magenta, 4), Block(Hex(0x2F3577), Gold, 7)],
            Low = [Car(Gold), Nature.Bush(Hex(0x1F8F88)), Car(Red)],
            Verge = Lamp(Iron, Cyan),
            Flock = Nature.Flock(45, drone => drone.Egg(Steel, new(0.4f, 0.25f, 0.5f), default, sides: 6)
                .Pair((rotors, side) => rotors.Egg(Cyan, new(0.4f, 0.04f, 0.4f), new(side * 0.65f, 0.2f, 0), sides: 6))),
            Weather = new(Effects.Shard, 0.13f, new(0, 0.6f, 0), Cyan, Magenta),
            Distance = sky => sky.Stars().Sun(Hex(0xFFF6D0), 32, 46, 8).Blocks(Hex(0x4A3391), 38, 6).Blocks(Hex(0x372A7C), 25, 8),
        });

    /// <summary>
    /// Each floor adds 2 to the height, and centring the box at floors puts its foot on the ground:
    /// 5 floors stand 10 high.
    /// </summary>
    static Decor Block(Color wall, Color neon, int floors) => new Decor(3, block => block
            .Box(wall, new(4.4f, floors * 2, 4.4f), new(0, floors, 0))
            .Box(wall.Lighter(0.1f), new(2, 1, 2), new(0.5f, floors * 2 + 0.5f, 0))).TurningUpTo(0)
        .Lit(block => block.Box(neon, new(4.6f, 0.2f, 4.6f), new(0, floors * 2 - 0.3f, 0)).Times(floors * 3, (windows, i) =>
        {
            // Windows run three to a floor, so i / 3 is the floor and i % 3 the column. The
            // remainder test lights three in every five in a fixed pattern: i = 0, 1 and 3 are
            // lit, 2 and 4 dark. Each window is then repeated at -90, 0 and 90 degrees, leaving
            // the +z wall bare, and sits 0.05 clear of the wall at 2.2.
            var (y, across, light) = (i / 3 * 1.85f + 1.1f, (i % 3 - 1) * 1.3f, i * 7 % 5 < 3 ? Lamplight : wall.Darker(0.4f));
            return windows.Times(3, (walls, j) =>
                walls.Add(Pane, light, Space.Euler(0, j * 90 - 90, 0).Turn(new(across, y, -2.25f)), new(0, j * 90 - 90, 0)));
        }));

    /// <summary>
    /// One rod serves as both wheels of an axle: at 1.6 long it shows 0.05 beyond each side of the
    /// body, and its radius equals its height, so it touches the ground. The headlights are half
    /// sunk in the -z end, which makes that the front.
    /// </summary>
    static Decor Car(Color paint) => new Decor(1.5f, car => car
            .Box(paint, new(1.5f, 0.7f, 2.8f), new(0, 0.6f, 0), bevel: 0.22f)
            .Box(Cyan.Darker(0.3f), new(1.25f, 0.5f, 1.3f), new(0, 1.15f, 0.15f))
            .Box(paint, new(1.3f, 0.1f, 1.35f), new(0, 1.44f, 0.15f))
            .Pair((axles, end) => axles.Rod(Ink, 0.34f, new(-0.8f, 0.34f, end * 0.85f), new(0.8f, 0.34f, end * 0.85f), 6)))
            .TurningUpTo(25)
        .Lit(car => car.Pair((lights, side) => lights.Box(White, new(0.3f, 0.2f, 0.1f), new(side * 0.42f, 0.65f, -1.4f))));
}
