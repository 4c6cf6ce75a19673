using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>The cubes: four slabs each, with the origin in the middle of the bottom face.</summary>
public static class CubeTemplates
{
    internal const float Width = 1.9f;

    const int LevelCount = 120;
    const float Height = SlabCount * CubeSlab.Height;
    const int SlabCount = 4;

    /// <summary>Common enough to be met in every game, rare enough to stay an event.</summary>
    const int MilestoneLevels = 5;

    /// <summary>
    /// Each is far from the two before and after it, and there are more than the levels that usually share a board.
    /// </summary>
    static readonly Color[] Colors = Array.ConvertAll(
        [
            0x3CC3FF, 0x45D65F, 0xFFCB2E, 0xFF4D5E, 0xAE62FF, 0x1FDCC0, 0xFF8A2B,
            0x4F7BFF, 0xFF8AD8, 0xB4E02E, 0xB06A3B, 0xC9D3E8, 0xD62C8F,
        ],
        Color.Hex);

    static readonly Color Gunmetal = Color.Hex(0x3B3A56);

    static readonly Mesh RainbowCrest = Sculpt(model => model
        .Times(Palette.Rainbow.Length, (sum, i) =>
            sum.Box(Palette.Rainbow[i], new(0.26f, 0.04f, 1.5f), new(0.26f * (i - 2.5f), 0, 0)))
        .Add(Effects.Star, Color.White, new(0, 0.1f, 0), new(90, 0, 0), new(1.15f)));

    static readonly Mesh BombBall = Sculpt(model => model
        .Ball(Palette.Ink, 0.78f, new(0, 0.55f, 0), sides: 16)
        .Ball(Color.White, 0.14f, new(-0.3f, 1.08f, -0.36f), sides: 6)
        .Rod(Palette.Grey, 0.22f, new(0.3f, 1.05f, 0.2f), new(0.48f, 1.35f, 0.32f))
        .Pipe(Palette.Cream, 0.06f, new(0.48f, 1.35f, 0.32f), new(0.6f, 1.6f, 0.42f), new(0.82f, 1.65f, 0.55f)));

    static readonly PerLaunch<Coin[]> normal = new(() => [.. Enumerable.Range(1, LevelCount).Select(BuildNormal)]);
    static readonly PerLaunch<Coin> rainbow = new(BuildRainbow);
    static readonly PerLaunch<Coin> bomb = new(BuildBomb);

    public static IReadOnlyList<Coin> AllNormal => normal.Value;

    public static Coin Rainbow => rainbow.Value;

    public static Coin Bomb => bomb.Value;

    public static Coin Normal(int level) => normal.Value[level - 1];

    public static Color ColorOf(int level) => Colors[(level - 1) % Colors.Length];

    static Coin BuildNormal(int level)
    {
        var cube = Build($"Cube {level}", level, _ => ColorOf(level));
        cube.mergeComboIndex = ComboIndexOf(level);
        cube.mergeBurst = Effects.MergeBurst(ColorOf(level));
        cube.Owner.AddChild(cube.mergeBurst.Owner).LocalPosition = Space.Up * Height;
        return cube;
    }

    /// <summary>
    /// Everyday merges climb through the three lowest sounds. Every fifth level is a milestone, praised with a combo text
    /// and one of the higher sounds, each milestone a step above the one before until the scale starts again.
    /// </summary>
    static int ComboIndexOf(int level)
    {
        if (level % MilestoneLevels != 0)
            return (level + 1) % Coin.FirstComboIndex;
        var milestoneSteps = Sounds.Merges.Count - Coin.FirstComboIndex;
        return Coin.FirstComboIndex + (level / MilestoneLevels - 1) % milestoneSteps;
    }

    static Coin BuildRainbow()
    {
        Color[] layers = [Palette.Pink, Palette.Blue, Palette.Gold, Color.White];
        var cube = Build("Rainbow Cube", 0, slab => layers[slab]);
        cube.isRainbowCube = true;
        cube.coinFragmentsParent.Children[^1]
            .AddMesh("Crest", RainbowCrest, new Material(Color.White) { Glow = 0.6f }, Space.Up * CubeSlab.Height);
        cube.Owner.AddChild(Effects.Sparkle(0.9f).Owner).LocalPosition = Space.Up * Height;
        return cube;
    }

    static Coin BuildBomb()
    {
        var cube = Build("Bomb Cube", -1, slab => slab % 2 == 0 ? Gunmetal : Palette.Orange);
        cube.isBombCube = true;

        // The blast comes before the fuse, since the game plays the first emitter that it finds.
        cube.Owner.AddChild(Effects.BombBlast().Owner).Get<ParticleEmitter>().DestroysItself = true;
        cube.bombObj = cube.Owner.AddMesh("Bomb", BombBall, new Material(Color.White) { Gloss = 1 }, Space.Up * Height);
        cube.bombObj.AddChild("Fuse", new(0.82f, 1.65f, 0.55f)).Add(new ParticleEmitter
        {
            Mesh = Effects.Shard,
            Colors = [Palette.Gold, Color.White],
            Count = 8,
            Glow = 1,
            Size = 0.25f,
            Lifetime = 0.35f,
            Speed = 3,
            Gravity = 0,
            Loops = true,
            PlaysWhenEnabled = true,
        });
        return cube;
    }

    static Coin Build(string name, int level, Func<int, Color> slabColor)
    {
        var root = new SceneObject(name) { Layer = Coin.Layer };
        root.Add(new BoxCollider { Center = Space.Up * Height / 2, Size = new(Width, Height, Width) });
        root.Add<SoundPlayer>();

        var column = root.AddChild("Fragments");
        for (var i = 0; i < SlabCount; i++)
            column.AddChild(CubeSlab.Build(slabColor(i))).LocalPosition = Space.Up * (i * CubeSlab.Height);

        // On the track the number floats between the cube and the camera, clear of the corners however the cube spins.
        var facing = root.AddChild("Facing", Space.Up * Height / 2);
        facing.Add<Billboard>();
        var runLabel = facing.AddWorldText("Level", "", 1.25f, 1.7f, Space.Forward * -1.5f).Hidden();
        runLabel.Owner.Add<ShrinksFromSquad>();
        return root.Add(new Coin { level = level, coinFragmentsParent = column, textRun = runLabel });
    }
}
