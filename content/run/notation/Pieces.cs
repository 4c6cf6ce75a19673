using static Cubevolley.Game.CubeSpawner;
using static Cubevolley.Game.Gate;

namespace Cubevolley.Content;

/// <summary>
/// The words in which tracks are written. A strength of 1 takes eight seconds of the fire that the squad entered the run with.
/// A grade, from 0 to 1, picks a cube from the worst to the best that the player's progress offers; without one, chance does.
/// </summary>
public static partial class Pieces
{
    public static PedestalPiece Pedestal(Lane lane = default) => new(lane);

    /// <param name="startRatio">The start value as a share of the full 100 %; negative for a gate that harms.</param>
    public static GatePiece Gate(GateType type, float startRatio, Lane lane = default) => new(lane, type, startRatio);

    public static ObstaclePiece Obstacle(Lane lane, float strength) => new(lane, strength);

    public static ManPiece Man(Lane lane, float strength) => new(lane, strength);

    /// <summary>Holds one normal cube for each grade. Four gifts in all fit the picture.</summary>
    public static ChestPiece Chest(Lane lane, params float[] grades) => new(lane, grades);

    public static Piece Splitter(Lane lane = default) => new FixedPiece(lane, SplitterTemplate.Build);

    /// <summary>Speeds the squad up, from the noted distance on.</summary>
    public static Piece GreenRay(Lane lane, float length = 20) => new FixedPiece(lane, () => RayTemplates.Green(length));

    /// <summary>Slows the squad down, which leaves it more time to shoot.</summary>
    public static Piece RedRay(Lane lane, float length = 20) => new FixedPiece(lane, () => RayTemplates.Red(length));

    /// <summary>A few words of advice, painted across the road.</summary>
    public static Piece Hint(string text) => new FixedPiece(Lane.Middle, () => Road.Lettering(text));
}

public sealed record FixedPiece(Lane Lane, Func<SceneObject> Template) : Piece(Lane)
{
    public override SceneObject Build() => Template();
}

public sealed record PedestalPiece(
    Lane Lane, CubeType Cube = default, float? Grade = null, float? Box = null, bool IsMoving = false)
    : Piece(Lane)
{
    public PedestalPiece Graded(float grade) => this with { Grade = grade };

    public PedestalPiece Rainbow() => this with { Cube = CubeType.RainbowCube };

    public PedestalPiece Bomb() => this with { Cube = CubeType.BombCube };

    /// <summary>A box is stronger than an obstacle of the same strength, by half the era's power-up cap.</summary>
    public PedestalPiece Boxed(float strength) => this with { Box = strength };

    public PedestalPiece Moving() => this with { IsMoving = true };

    public override SceneObject Build()
    {
        var spawner = PedestalTemplate.Build();
        (spawner.cubeType, spawner.isMoving) = (Cube, IsMoving);
        (spawner.isCertainLevel, spawner.certainLevelRatio) = (Grade is not null, Grade ?? 0);
        (spawner.isClosedCube, spawner.closingStartRatio) = (Box is not null, Box ?? 0);
        return spawner.Owner;
    }
}

public sealed record GatePiece(Lane Lane, GateType Type, float StartRatio, float? Wall = null, bool IsMoving = false)
    : Piece(Lane)
{
    /// <summary>A gate is too wide for the outer lanes.</summary>
    public override float X => Math.Clamp(Lane.X, -GateTemplate.PairOffset, GateTemplate.PairOffset);

    public GatePiece Walled(float strength) => this with { Wall = strength };

    public GatePiece Moving() => this with { IsMoving = true };

    public override SceneObject Build()
    {
        var gate = GateTemplate.Build(Type, Wall);
        (gate.startValueRatio, gate.isMoving) = (StartRatio, IsMoving);
        return gate.Owner;
    }
}

public sealed record ObstaclePiece(Lane Lane, float Strength, CubeType? Cube = null, float? Grade = null) : Piece(Lane)
{
    public ObstaclePiece Carrying(float? grade = null) => this with { Cube = CubeType.NormalCube, Grade = grade };

    public ObstaclePiece Rainbow() => this with { Cube = CubeType.RainbowCube };

    public ObstaclePiece Bomb() => this with { Cube = CubeType.BombCube };

    public override SceneObject Build()
    {
        var obstacle = ObstacleTemplates.Jack(hasCube: Cube is not null);
        (obstacle.startRatio, obstacle.cubeType) = (Strength, Cube ?? default);
        (obstacle.isCertainLevel, obstacle.certainLevelRatio) = (Grade is not null, Grade ?? 0);
        return obstacle.Owner;
    }
}

public sealed record ManPiece(Lane Lane, float Strength, bool HasCube = false, float? Grade = null) : Piece(Lane)
{
    public ManPiece Carrying(float? grade = null) => this with { HasCube = true, Grade = grade };

    public override SceneObject Build()
    {
        var man = ManTemplate.Build(HasCube);
        (man.startRatio, man.isCertainLevel, man.certainLevelRatio) = (Strength, Grade is not null, Grade ?? 0);
        return man.Owner;
    }
}

public sealed record ChestPiece(Lane Lane, float[] Grades, int Rainbows = 0, int Bombs = 0) : Piece(Lane)
{
    public ChestPiece Rainbow(int count = 1) => this with { Rainbows = count };

    public ChestPiece Bomb(int count = 1) => this with { Bombs = count };

    public override SceneObject Build()
    {
        var chest = ChestTemplate.Build(X);
        (chest.giftRainbowCubeCount, chest.giftBombCubeCount) = (Rainbows, Bombs);
        chest.Owner.Add(new ChestStock { grades = Grades });
        return chest.Owner;
    }
}
