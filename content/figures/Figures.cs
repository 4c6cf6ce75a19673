namespace Cubevolley.Content;

/// <summary>Jointed figures. Each stands on its origin, faces +z and is about 3 high.</summary>
public static class Figures
{
    /// <summary>The height of the underside of what a figure holds above its head.</summary>
    public const float CarryHeight = 3;

    internal const float HipHeight = 0.8f;
    internal const float ArmLength = 0.66f;
    internal const float ShoulderHeight = 0.78f;

    /// <summary>The glow that lifts a figure from the scenery behind it.</summary>
    const float StandOut = 0.15f;

    /// <summary>Drains the colour from any part of a figure.</summary>
    public static readonly Material DeadMaterial = new(Color.Hex(0x8583A3)) { Gloss = 0 };

    static readonly Outfit Bandit = new()
    {
        IsCoarse = true,
        Shirt = Color.White,
        Trousers = Color.Hex(0x3A3563),
        Boots = Palette.Ink,
        Belt = Palette.Ink,
        Gloves = Palette.Red,
        Headgear = head => head
            .Dome(Palette.Red, new(0.68f, 0.5f, 0.66f), new(0, 0.24f, -0.03f), new(-10, 0, 0), sides: 10)
            .Hoop(Palette.Red.Darker(0.2f), 0.61f, 0.16f, new(0, 0.28f, -0.03f), new(-10, 0, 0), sides: 10)
            .Pair((face, side) => face
                .Egg(Palette.Ink, new(0.27f, 0.18f, 0.1f), new(side * 0.23f, 0.01f, 0.51f), new(0, side * 22, side * 12), 6)
                .Egg(Color.White, new(0.11f, 0.08f, 0.05f), new(side * 0.24f, 0.01f, 0.6f), new(0, side * 22, side * 18), 6)),
        Gear = trunk => trunk.Times(2, (shirt, i) =>
            shirt.Box(Palette.Red, new(1.02f, 0.15f, 0.73f), new(0, 0.4f + i * 0.27f, 0))),
    };

    /// <summary>The masked man who stands in the squad's way.</summary>
    public static SceneObject Man() => Build(Bandit).Owner;

    public static FigureAnimator Build(Outfit outfit)
    {
        var figure = new SceneObject("Figure");
        figure.Add(new BlobShadow { Size = new(1.7f, 1.4f) });

        var body = figure.AddChild("Body");
        var trunk = body.AddMesh("Trunk", outfit.Trunk, at: new(0, HipHeight, 0));
        var animator = figure.Add(new FigureAnimator
        {
            WeaponAtEase = outfit.WeaponAtEase,
            Body = body,
            Trunk = trunk,
            Head = trunk.AddMesh("Head", outfit.Head, at: new(0, 1.48f, 0)),
            LeftArm = trunk.AddMesh("LeftArm", outfit.Arm, at: new(-0.58f, ShoulderHeight, 0)),
            RightArm = trunk.AddMesh("RightArm", outfit.Arm, at: new(0.58f, ShoulderHeight, 0)),
            LeftLeg = body.AddMesh("LeftLeg", outfit.Leg, at: new(-0.25f, HipHeight, 0)),
            RightLeg = body.AddMesh("RightLeg", outfit.Leg, at: new(0.25f, HipHeight, 0)),
        });
        if (outfit.Weapon is { } weapon)
            animator.Weapon = animator.RightArm.AddMesh("Weapon", weapon, at: new(0, -ArmLength, 0));
        figure.FindAllBelow<MeshView>().ForEach(part => part.Material.Glow = StandOut);
        return animator;
    }
}
