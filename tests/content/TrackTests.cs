/*
 * Checks the content of the tracks of all levels: on which level each kind of thing first appears,
 * and how long, how filled and how generous each track is. TraitsOf turns a piece into the names
 * that the first test lists, and CubesIn counts what a piece can yield for the second.
 */
namespace Cubevolley.Tests;

public class TrackTests
{
    static readonly int[] Levels = [.. Enumerable.Range(1, LevelManager.LastLevel)];

    [Fact]
    public void New_things_arrive_on_their_own_levels()
    {
        using var launch = new Sandbox();

        // Levels run upwards, so DistinctBy keeps a trait's first level, and the groups come out
        // in level order. A level that brings nothing new, such as 11, gets no line.
        var firstLevels = Levels
            .SelectMany(level =>
                Tracks.For(level).Pieces.SelectMany(note => TraitsOf(note.Piece)).Select(trait => (level, trait)))
            .DistinctBy(each => each.trait)
            .GroupBy(each => each.level, each => each.trait)
            .Select(level => $"{level.Key}: {string.Join(", ", level.Order(StringComparer.Ordinal))}");

        Assert.Equal(
            [
                "1: Damage, FireRange, FireRate, cubeSpawner, gate",
                "2: negative, obstacle",
                "3: boxed, man",
                "4: rollGate, rollUpgradeCylinder",
                "5: BombCube, RainbowCube, moving",
                "6: walled",
                "7: DoubleShootChance, greenRay, redRay",
                "8: chest",
                "9: bulletShooter",
                "10: TripleShootChance",
                "15: QuadraShootChance",
            ],
            firstLevels);
    }

    [Fact]
    public void Every_track_offers_eight_to_ten_cubes_before_its_finish_line()
    {
        Assert.All(Levels, level =>
        {
            var track = Tracks.For(level);
            Assert.InRange(track.Length, 300, 450);
            Assert.All(track.Pieces, note => Assert.InRange(note.Distance, 10, track.Length - 10));
            // Pieces at the same distance form a row, and only the richest of a row counts: a
            // chest of three grades beside a normal cube adds 3, not 4.
            Assert.InRange(track.Pieces.GroupBy(note => note.Distance).Sum(row => row.Max(note => CubesIn(note.Piece))), 8, 10);
        });
    }

    /// <summary>
    /// Bomb and rainbow cubes fall through to 0, as only normal ones are counted on pedestals and
    /// obstacles.
    /// </summary>
    static int CubesIn(Piece piece) => piece switch
    {
        ChestPiece chest => chest.Grades.Length,
        PedestalPiece { Cube: CubeSpawner.CubeType.NormalCube } or ObstaclePiece { Cube: CubeSpawner.CubeType.NormalCube } => 1,
        ManPiece { HasCube: true } => 1,
        _ => 0,
    };

    /// <summary>
    /// One piece can have several traits: a moving gate with a negative start yields its tag, its
    /// type, "negative" and "moving".
    /// </summary>
    static IEnumerable<string> TraitsOf(Piece piece)
    {
        string?[] traits =
        [
            piece.Build().Tag,
            piece is GatePiece gate ? $"{gate.Type}" : null,
            piece is GatePiece { StartRatio: < 0 } ? "negative" : null,
            piece is GatePiece { Wall: not null } ? "walled" : null,
            piece is PedestalPiece { Box: not null } ? "boxed" : null,
            piece is PedestalPiece { Cube: not CubeSpawner.CubeType.NormalCube } pedestal ? $"{pedestal.Cube}" : null,
            piece is PedestalPiece { IsMoving: true } or GatePiece { IsMoving: true } or CylinderPiece { IsMoving: true }
                ? "moving"
                : null,
        ];
        // OfType drops the nulls of traits that don't apply, and the length check drops empty
        // tags.
        return traits.OfType<string>().Where(trait => trait.Length > 0);
    }
}
