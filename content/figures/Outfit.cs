namespace Cubevolley.Content;

/// <summary>What a figure wears and holds. Its meshes are made once, when it is first drawn.</summary>
public sealed class Outfit
{
    public Color Skin { get; init; } = Color.Hex(0xFFCBA0);

    public Color Hair { get; init; } = Color.Hex(0x6B3F26);

    public required Color Shirt { get; init; }

    public required Color Trousers { get; init; }

    public Color Boots { get; init; } = Color.Hex(0x6E4429);

    public Color Belt { get; init; } = Color.Hex(0x5A3822);

    /// <summary>Bare hands without them.</summary>
    public Color? Gloves { get; init; }

    /// <summary>Adds to the head, about its centre. The head's radius is 0.62 and the face looks along +z.</summary>
    public Func<Model, Model> Headgear { get; init; } = model => model;

    /// <summary>Adds to the trunk, about the hips. The trunk is 1 wide, 0.7 deep and 0.95 high.</summary>
    public Func<Model, Model> Gear { get; init; } = model => model;

    /// <summary>Held at its origin, and pointing along +z.</summary>
    public Mesh? Weapon { get; init; }

    /// <summary>How the weapon is turned while its owner stands at ease: up and out, so that it shows its side.</summary>
    public Vector3 WeaponAtEase { get; init; } = new(-62, 75, 0);

    /// <summary>For those who come in crowds: fewer triangles, and eyes only if the headgear has them.</summary>
    public bool IsCoarse { get; init; }

    /// <summary>All of its models. Each is made at most once, even while another core welds them ahead.</summary>
    internal IEnumerable<Mesh> Models => Weapon is { } weapon ? [Head, Trunk, Arm, Leg, weapon] : [Head, Trunk, Arm, Leg];

    internal Mesh Head => LazyInitializer.EnsureInitialized(ref field,
        () => Sculpting.Sculpt(model => Headgear(IsCoarse ? Skull(model) : Features(Skull(model)))));

    internal Mesh Trunk => LazyInitializer.EnsureInitialized(ref field, () => Sculpting.Sculpt(model => Gear(model
        .Box(Shirt, new(1, 0.95f, 0.7f), new(0, 0.5f, 0), bevel: 0.2f)
        .Box(Trousers, new(0.98f, 0.3f, 0.68f), new(0, 0.02f, 0), bevel: 0.1f)
        .Box(Belt, new(1.04f, 0.15f, 0.75f), new(0, 0.18f, 0), bevel: 0.06f)
        .Box(Palette.Gold, new(0.22f, 0.19f, 0.06f), new(0, 0.18f, 0.38f)))));

    /// <summary>Hangs from its origin.</summary>
    internal Mesh Arm => LazyInitializer.EnsureInitialized(ref field, () => Sculpting.Sculpt(model => model
        .Ball(Shirt, 0.21f, default, LimbSides)
        .Taper(Shirt, 0.2f, 0.17f, default, new(0, 0.15f - Figures.ArmLength, 0), LimbSides)
        .Ball(Gloves ?? Skin, 0.2f, new(0, -Figures.ArmLength, 0), LimbSides)));

    /// <summary>Hangs from its origin.</summary>
    internal Mesh Leg => LazyInitializer.EnsureInitialized(ref field, () => Sculpting.Sculpt(model => model
        .Taper(Trousers, 0.23f, 0.19f, default, new(0, -0.55f, 0), LimbSides)
        .Box(Boots, new(0.42f, 0.32f, 0.6f), new(0, 0.16f - Figures.HipHeight, 0.07f), bevel: 0.12f)));

    int HeadSides => IsCoarse ? 10 : 20;

    int LimbSides => IsCoarse ? 6 : 10;

    Model Skull(Model model) => model
        .Egg(Skin, new(0.64f, 0.6f, 0.6f), default, sides: HeadSides)
        .Dome(Hair, new(0.67f, 0.64f, 0.64f), new(0, 0.02f, -0.02f), new(-48, 0, 0), HeadSides)
        .Dome(Color.Hex(0x8A2B3A), new(0.12f, 0.1f, 0.05f), new(0, -0.25f, 0.53f), new(25, 0, 180), LimbSides);

    Model Features(Model skull) => skull
        .Times(4, (fringe, i) => fringe.Egg(
            Hair, new(0.2f, 0.15f, 0.1f), Space.Euler(-33, i * 27 - 40, 0).Turn(new(0, 0, 0.57f)), new(-33, i * 27 - 40, 25), 8))
        .Ball(Skin.Darker(0.07f), 0.08f, new(0, -0.12f, 0.6f), sides: 6)
        .Pair((face, side) => face
            .Egg(Palette.Ink, new(0.08f, 0.12f, 0.05f), new(side * 0.23f, -0.01f, 0.55f), new(0, side * 20, 0), sides: 8)
            .Ball(Color.White, 0.032f, new(side * 0.23f + 0.025f, 0.04f, 0.59f), sides: 4)
            .Egg(Color.Lerp(Skin, Palette.Red, 0.35f), new(0.1f, 0.07f, 0.04f), new(side * 0.38f, -0.19f, 0.44f),
                new(15, side * 38, 0), 6)
            .Ball(Skin, 0.12f, new(side * 0.63f, -0.08f, 0.04f), sides: 8));
}
