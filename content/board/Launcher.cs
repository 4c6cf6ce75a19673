/*
 * Builds the launcher under the section's object and stores its parts in the section: the two
 * travel limits, the carriage, the place of the next cube and the aim line. The aim line is a
 * child of the carriage, so it follows sideways without code of its own. It starts hidden and is
 * reached through section.goLine.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>The carriage that slides along the deck with the loaded cube, its aim line, and the place of the next cube.</summary>
static class Launcher
{
    /// <summary>
    /// The centre of the outermost lane: (5 − 1) / 2 × 2.2 = 4.4. The limits stand at ±Reach, so
    /// the carriage's travel spans exactly the lane centres.
    /// </summary>
    const float Reach = (Board.Lanes - 1) / 2f * Board.Spacing;
    const float SeatHeight = 0.2f;
    const float NextZ = Board.DeckZ - 2.85f;

    static readonly Color Groove = Color.Hex(0xDDB277);

    static readonly Mesh Track = Sculpt(model => model
        .Rounded(Groove, new(2 * Reach + 2.4f, 0.1f, 1.1f), new(0, -0.08f, Board.DeckZ), 0.55f, 0.02f)
        .Rod(Color.White, 0.14f, new(-Reach - 0.6f, -0.05f, Board.DeckZ), new(Reach + 0.6f, -0.05f, Board.DeckZ))
        .Pair((sum, side) => sum.Times(3, (row, i) => row.Slab(
            Groove, 0.04f, new(side * (1.9f + 0.65f * i), -0.11f, Board.DeckZ - 1.35f), new(90, 0, 0),
            new(side * 0.25f, 0), new(side * -0.15f, 0.3f), new(side * -0.15f, -0.3f))))
        .Rounded(Groove, new(1.9f, 0.1f, 1.9f), new(0, -0.08f, NextZ), 0.5f, 0.02f));

    static readonly Mesh Carriage = Sculpt(model => model
        .Rounded(Palette.Blue.Darker(0.25f), new(2.8f, 0.25f, 2.8f), new(0, -0.08f, 0), 0.7f, 0.1f)
        .Rounded(Color.White, new(2.35f, 0.1f, 2.35f), default, 0.55f, 0.05f)
        .Rounded(Palette.Gold, new(1.5f, 0.55f, 0.36f), new(0, 0.4f, -1.3f), 0.18f, 0.1f));

    static readonly Mesh Landing = Sculpt(model => model.Rounded(Color.White, new(2, 0.05f, 2), new(0, 0.09f, 0), 0.34f, 0.02f));

    public static void AddTo(MergeUpgradeSection section)
    {
        var root = section.mergeSectionObj = section.Owner.AddChild("Launcher");
        root.AddMesh("Track", Track);
        section.cubeLimitPoint1 = root.AddChild("RightLimit", new(Reach, SeatHeight, Board.DeckZ));
        section.cubeLimitPoint2 = root.AddChild("LeftLimit", new(-Reach, SeatHeight, Board.DeckZ));
        section.coinSpawnPoint = root.AddMesh("Carriage", Carriage, at: new(0, SeatHeight, Board.DeckZ));
        section.nextCoinSpawnPoint = root.AddChild("NextCube", new(0, -0.08f, NextZ));
        // Shrinks whatever is parented here: a cube 1.9 wide becomes about 1.37 and fits inside
        // its 1.9 wide seat.
        section.nextCoinSpawnPoint.LocalScale = new(0.72f);
        section.goLine = section.coinSpawnPoint.AddChild(BuildAimLine());
    }

    static SceneObject BuildAimLine()
    {
        // Cancels the carriage's own height and z, so the line's origin lies level with the tiles
        // at z = 0 and only x follows the carriage. The lane box, 7 × 2.2 − 0.15 = 15.25 long, is
        // centred there and so covers all seven rows.
        var line = new SceneObject("AimLine") { LocalPosition = new(0, -SeatHeight, -Board.DeckZ) };
        var glow = new Material(Color.Hex(0x8B82F5)) { Glow = 0.8f, Stripes = 0.6f };
        var lane = line.AddMesh("Lane", Meshes.Box(2, 0.04f, Board.Depth * Board.Spacing - 0.15f, 0), glow, new(0, 0.02f, 0));
        line.Add(new SpeedChangerRay { rayObj = lane });
        line.AddMesh("Landing", Landing).Add<LandingMark>();
        // GeneralControl's nearestTileToMovePoint must be set before the line is shown, because
        // LandingMark reads it unchecked as soon as it is enabled.
        return line.Hidden();
    }
}
