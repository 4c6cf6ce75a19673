/*
 * Builds the castle look as one EraLook, Look, from an outfit, five decor models and two helpers.
 * Tower adds a roofed tower to a model under construction and serves both Castle and Turret, while
 * Shield makes the mesh that is carried on the outfit's back and shown on the Arms stand. An edit
 * to either helper therefore shows in more than one place. Look captures the fields above it
 * during static initialisation and has to remain the last of them.
 */
using static Cubevolley.Content.Buildings;
using static Cubevolley.Content.Palette;
using static Cubevolley.Content.Portrait;
using static Cubevolley.Content.Sculpting;
using static Cubevolley.Platform.Color;

namespace Cubevolley.Content;

/// <summary>A castle and its tournament field in autumn.</summary>
static class Knight
{
    /// <summary>
    /// Shared by the castle walls, the catapult's shot, the rocks and the verge; Tower also uses
    /// it, so tower bodies have no colour parameter.
    /// </summary>
    static readonly Color Stone = Hex(0xD9D6EC);
    static readonly Color Royal = Hex(0x3563E9);

    /// <summary>
    /// The plume turns one point, 0.96 above the head's origin, by 0, 22, 44 and 66 degrees, so the
    /// balls follow an arc while their radius drops from 0.27 to 0.195. The blade is outlined in X
    /// and Y and then turned 90 degrees about X, which lays its length along the weapon's Z axis,
    /// from 0.3 at the guard to 1.75 at the tip.
    /// </summary>
    static readonly Outfit Outfit = new()
    {
        Shirt = Steel,
        Trousers = Iron,
        Boots = Steel.Darker(0.15f),
        Gloves = Iron,
        Headgear = head => head.Hood(Steel, Gold, 0.1f)
            .Box(Steel.Darker(0.2f), new(1.05f, 0.28f, 0.4f), new(0, 0.47f, 0.5f), new(-28, 0, 0), bevel: 0.12f)
            .Times(4, (plume, i) => plume.Ball(Red, 0.27f - i * 0.025f, Space.Euler(-i * 22, 0, 0).Turn(new(0, 0.96f, 0)), 8)),
        Gear = trunk => trunk.Cape(Red)
            .Box(Royal, new(0.56f, 0.66f, 0.1f), new(0, 0.58f, 0.33f))
            .Box(Gold, new(0.24f, 0.24f, 0.1f), new(0, 0.56f, 0.36f), new(0, 0, 45))
            .Pair((armour, side) =>
                armour.Dome(Gold, new(0.3f, 0.24f, 0.3f), new(side * 0.58f, 0.82f, 0), new(0, 0, side * -25), 8))
            .Add(Shield(), White, new(0, 0.35f, -0.68f), new(20, 0, 0), new(0.5f)),
        WeaponAtEase = new(-62, 75, 90),
        Weapon = Sculpt(sword => sword
            .Rod(Royal, 0.08f, new(0, 0, -0.3f), new(0, 0, 0.3f)).Ball(Gold, 0.13f, new(0, 0, -0.32f), 6)
            .Box(Gold, new(0.72f, 0.22f, 0.16f), new(0, 0, 0.28f), bevel: 0.06f)
            .Slab(White, 0.12f, default, new(90, 0, 0),
                new(-0.17f, 0.3f), new(-0.19f, 1.4f), new(0, 1.75f), new(0.19f, 1.4f), new(0.17f, 0.3f))),
    };

    /// <summary>
    /// The battlements rest on the wall: centre 5.9 less half of 0.8 is 5.5, the wall's height, and
    /// their faces are flush with it at Z -2.5. The Bark door is smaller than its stone frame and
    /// 0.1 nearer the front, or the frame would hide it. Flag heights are fixed numbers above the
    /// roof tips (14.84 for the middle tower, 11.02 for the others), so changing a tower's size
    /// means changing them.
    /// </summary>
    static readonly Decor Castle = new Decor(7, castle => castle
            .Box(Stone, new(10, 5.5f, 5), new(0, 2.75f, 0))
            .Times(5, (wall, i) => wall.Box(Stone, new(0.8f, 0.8f, 0.6f), new(i * 1.5f - 3, 5.9f, -2.2f)))
            .Doorway(Stone.Darker(0.2f), 3.6f, 4.6f, new(0, 0, -2.5f)).Doorway(Nature.Bark, 2.8f, 4.1f, new(0, 0, -2.6f))
            .Tower(Royal, 2.2f, 10, new(0, 0, 2))
            .Pair((wings, side) => wings.Tower(Red, 1.6f, 7.5f, new(side * 5.2f, 0, -2))))
        .Flagged(Gold, new(0, 16, 2)).Flagged(Royal, new(-5.2f, 12.4f, -2)).Flagged(Royal, new(5.2f, 12.4f, -2));

    /// <summary>
    /// Here side serves as Z for the two A-frames and as X for the wheels. The arm is modelled
    /// around its pivot, which is placed at the frames' apex, Y 5.5, so it rocks 22 degrees there
    /// with the weight below and the shot above.
    /// </summary>
    static readonly Decor Catapult = new Decor(3.6f, frame => frame
            .Box(Wood, new(6.4f, 0.6f, 2.6f), new(0, 1, 0))
            .Pair((sides, side) => sides
                .Pipe(Wood, 0.25f, new(-2.4f, 1, side), new(0, 5.5f, side), new(2.4f, 1, side))
                .Rod(Nature.Bark, 0.9f, new(side * 2.3f, 0.9f, -1.6f), new(side * 2.3f, 0.9f, 1.6f), 10)))
        .With(new(0, 5.5f, 0), new(Rock: new(0, 0, 22)), arm => arm
            .Rod(Nature.Bark, 0.25f, new(0, -2, 0), new(0, 4.5f, 0), 6).Box(Royal, new(1.6f, 1.6f, 1.3f), new(0, -2.2f, 0))
            .Ball(Stone, 0.85f, new(0, 4.8f, 0), 8));

    static readonly Decor Turret = new Decor(2.2f, model => model.Tower(Royal, 1.7f, 7, default)).TurningUpTo(25);

    /// <summary>
    /// The profile gives radius and height pairs. Going from 2.2 out to 2.7 while dropping from 2.8
    /// to 2.7 makes the eaves overhang the walls.
    /// </summary>
    static readonly Decor Pavilion = new Decor(2.7f, tent => tent
            .Gores(Red, White, default, new(2.4f, 0), new(2.2f, 2.8f), new(2.7f, 2.7f), new(1, 4.2f), new(0, 5.6f))
            .Gable(Ink, new(1.5f, 2.4f, 0.5f), new(0, 0, -2.2f))).TurningUpTo(30)
        .Flagged(Gold, new(0, 6.4f, 0), 0.7f);

    static readonly Decor Arms = new Decor(0.9f, stand => stand
        .Rod(Nature.Bark, 0.12f, new(0, 0, 0.2f), new(0, 2.4f, 0.2f), 4).Put(Shield(), new(0, 1.5f, 0), 0.8f)).TurningUpTo(30);

    /// <summary>
    /// The plume precedes the hood's shapes in behind so that the hood covers its root. In Verge,
    /// four merlons 2.5 apart fill the 10 long wall with 1.2 between them and 0.6 at each end, so
    /// walls set end to end keep an even rhythm; a new wall length needs a new count or spacing.
    /// </summary>
    public static readonly EraLook Look = new(
        "KNIGHT",
        Royal.Lighter(0.15f),
        Outfit,
        Portrait.Of(
            Outfit,
            behind: [Inked(Shape.Line(0.15f, new(0, 0.33f), new(0.1f, 0.39f), new(0.24f, 0.35f)), Red), .. Hood(Steel, Gold)],
            inFront: [Inked(Shape.Box(0, 0.13f, 0.56f, 0.15f, 0.06f), Steel.Darker(0.2f))]),
        Bullet: SculptWithCoarse(blade => blade.Egg(Royal.Lighter(0.25f), new(0.24f, 0.12f, 0.75f), default, sides: 4)
            .Box(Gold, new(0.66f, 0.14f, 0.14f), new(0, 0, -0.45f))),
        new EraScenery
        {
            Air = EraScenery.Daylight with { SkyTop = Hex(0x6C9CFF), Haze = Hex(0xFFEFD6) },
            Road = Hex(0xE6E3F4),
            Paving = () => new Paving()
                .Slabs(4, 6, mortar: Hex(0xBDB7DC), joint: 0.16f, [Hex(0xF0EEFA), Hex(0xE6E3F4), Hex(0xDCD9F0)])
                .Lines(Hex(0xFFDD7A), 0.3f, -1.85f, 1.85f).Lines(Hex(0xA9C2FF), 3.4f, 0),
            Kerb = Royal,
            KerbStripe = Gold,
            Land = Hex(0xA6DE62),
            Patch = Hex(0xC9E56B),
            Landmarks = [Castle, Catapult],
            Tall = [Nature.Tree(Hex(0xFF8A2E)), Pavilion, Turret, Nature.Tree(Hex(0xEE5340))],
            Low = [Nature.Bush(Hex(0xF2A52E)), Arms, Nature.Rock(Stone)],
            Verge = new Decor(0.6f, wall => wall
                    .Box(Stone.Darker(0.06f), new(0.9f, 2.6f, 10), new(0, 1.3f, 0))
                    .Times(4, (top, i) => top.Box(Stone, new(0.9f, 0.7f, 1.3f), new(0, 2.95f, i * 2.5f - 3.75f)))).Shadowless()
                .Flagged(Red, new(0, 4.6f, 1.25f), 0.9f),
            Flock = Nature.Birds(White),
            Weather = new(Effects.Flake, 0.26f, new(-1, -1, 0), Orange, Gold, Red),
            Distance = sky => sky.Clouds(White).Peaks(Hex(0xB5AEE8), 34).Hills(Hex(0xE8C88A), 17),
        });

    /// <summary>
    /// Builds a new mesh on each call. The cross bars are 0.3 deep against the slab's 0.2, so they
    /// stand out from the face.
    /// </summary>
    static Mesh Shield() => new Model()
        .Slab(Royal, 0.2f, default, default, new(-0.85f, 0.9f), new(0.85f, 0.9f), new(0.8f, -0.3f), new(0, -1.1f),
            new(-0.8f, -0.3f))
        .Box(Gold, new(0.3f, 1.7f, 0.3f), default).Box(Gold, new(1.5f, 0.3f, 0.3f), new(0, 0.25f, 0)).Build();

    /// <summary>
    /// Everything is offset from at, the centre of the tower's foot, and widths scale with radius.
    /// For radius 1.7 and height 7 the roof tip is at 7 + 1.7 * 2.2 = 10.74 and the window's foot
    /// at 7 - 3.2 = 3.8. A height below 3.2 would put the window under the ground.
    /// </summary>
    static Model Tower(this Model model, Color roof, float radius, float height, Vector3 at) => model
        .Turned(Stone, at, 10, new(radius * 1.1f, 0), new(radius, height - 1.3f), new(radius * 1.2f, height - 1),
            new(radius * 1.2f, height))
        .Spike(roof, radius * 1.4f, at + Space.Up * height, at + Space.Up * (height + radius * 2.2f), 10)
        .Doorway(Iron, 0.7f, 1.4f, at + new Vector3(0, height - 3.2f, -radius));
}
