/*
 * Builds the merge board as one object tree. Build makes the root with its body, shadow and ground
 * collider, then adds a MergeUpgradeSection that holds the grid and the camera points.
 * Launcher.AddTo and UpgradeFields.AddTo come last, because they hang their objects on
 * section.Owner and fill in more of the section's references. Both also place their parts by the
 * constants here, which keeps the track, aim line and pads lined up with the tiles.
 */
using MyGrid;
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>The toy on which cubes are merged. Its tiles lie at y = 0 around the origin, with the deck towards −z.</summary>
public static class Board
{
    /// <summary>
    /// The grid, well, rails, launcher travel and aim line follow from Lanes, Depth and Spacing.
    /// The shell, deck, shadow and cameras have fixed numbers, so another board size means
    /// refitting those by hand.
    /// </summary>
    public const int Lanes = 5;
    public const int Depth = 7;
    public const float Spacing = 2.2f;

    /// <summary>The middle of the strip of deck that holds the launcher, and later the upgrade fields.</summary>
    public const float DeckZ = -10.1f;

    /// <summary>Narrow, so that the far cubes are nearly as large as the near ones.</summary>
    const float BoardLens = 42;

    /// <summary>
    /// Five lanes and seven rows of 2.2 give a well of 11.3 by 15.7, a margin of 0.15 around the
    /// tiles. The rails run 0.3 outside that.
    /// </summary>
    const float WellWidth = Lanes * Spacing + 0.3f;
    const float WellLength = Depth * Spacing + 0.3f;
    const float RailX = WellWidth / 2 + 0.3f;
    const float RailZ = WellLength / 2 + 0.3f;
    const float RailHeight = 0.3f;

    internal static readonly Color[] TileColors = [Color.Hex(0x4A459C), Color.Hex(0x544FAB)];

    static readonly Color Well = Color.Hex(0x2E2A66);
    static readonly Color Deck = Color.Hex(0xF9E3B8);

    static readonly Mesh TileMesh =
        Sculpt(model => model.Rounded(Color.White, new(2.06f, 0.1f, 2.06f), default, 0.34f, 0.06f, steps: 2));

    /// <param name="scenery">Its kerbs give the rails their colours.</param>
    public static MergeUpgradeSection Build(EraScenery scenery)
    {
        var root = new SceneObject("MergeUpgradeSection");
        root.AddMesh("Body", BodyOf(scenery));
        root.AddChild("Shadow", new(0.25f, MergeScenery.GroundHeight, -2.9f))
            .Add(new BlobShadow { Size = new(15.2f, 25.4f), Roundness = 0.25f });
        // The top of this box lies at −0.6 + 0.5 = −0.1, just below the tiles.
        root.AddChild(new SceneObject("Ground") { Layer = GeneralControl.GroundLayer })
            .Add(new BoxCollider { Center = new(0, -0.6f, 0), Size = new(200, 1, 200) });

        // The merge and upgrade cameras both aim close to the origin: 33.4 / tan 60° is about 19.3
        // and 37.9 / tan 54° about 27.5, nearly their distances back. Change height, tilt and z
        // together, or the board slides out of the middle.
        var section = root.Add(new MergeUpgradeSection
        {
            mergeGrid = BuildGrid(),
            mergeCamPoint = root.AddPoint("MergeCamera", new(0, 33.4f, -19.4f), new(60, 0, 0)),
            upgradeCamPoint = root.AddPoint("UpgradeCamera", new(0, 37.9f, -27.6f), new(54, 0, 0)),
            chaEnviromentCamPoint =
                root.AddPoint("OpeningCamera", MergeScenery.OpeningCameraPlace, MergeScenery.OpeningCameraTurn),
            upgradeEraBackgroundPoint = root.AddChild("EraBackgroundPoint"),
        });
        section.mergeCamPoint.Add(new Lens { FieldOfView = BoardLens });
        section.upgradeCamPoint.Add(new Lens { FieldOfView = BoardLens });
        root.AddChild(section.mergeGrid.Owner);
        Launcher.AddTo(section);
        UpgradeFields.AddTo(section);
        return section;
    }

    internal static Mesh BodyOf(EraScenery scenery) =>
        Meshes.Once((nameof(Board), scenery), () => Body(scenery.Kerb, scenery.KerbStripe));

    /// <summary>
    /// Each layer is placed by its top: shell −0.4, deck −0.12, well −0.08, tiles 0. The shell goes
    /// without its flat top, 13.9 − 2 × 0.4 = 13.1 wide, because the 13.2 wide deck hides it. No
    /// rail closes the −z end, where the cubes come in.
    /// </summary>
    static Mesh Body(Color shell, Color bands) => Sculpt(model => model
        .Rounded(shell, new(13.9f, 0.6f, 24.1f), new(0, -0.4f, -2.75f), radius: 2, bevel: 0.4f, steps: 6, isCovered: true)
        .Rounded(Deck, new(13.2f, 0.4f, 23.4f), new(0, -0.12f, -2.75f), radius: 1.7f, bevel: 0.2f, steps: 6)
        .Rounded(Well, new(WellWidth, 0.1f, WellLength), new(0, -0.08f, 0), radius: 0.45f, bevel: 0.02f)
        .Rod(shell, 0.36f, new(-RailX, RailHeight, RailZ), new(RailX, RailHeight, RailZ), sides: 10)
        .Pair((sum, side) => sum
            .Rod(shell, 0.36f, new(side * RailX, RailHeight, -RailZ + 0.4f), new(side * RailX, RailHeight, RailZ), sides: 10)
            .Ball(Palette.Gold, 0.6f, new(side * RailX, RailHeight + 0.1f, RailZ), sides: 12)
            .Ball(Palette.Gold, 0.6f, new(side * RailX, RailHeight + 0.1f, -RailZ + 0.4f), sides: 12)
            .Dome(Palette.Gold, new(0.3f, 0.18f, 0.3f), new(side * 5.75f, -0.12f, -13.6f), sides: 8)
            .Times(Depth - 1, (rail, i) => rail.Add(
                Meshes.Cylinder(0.39f, 0.44f, bevel: 0, sides: 10), bands,
                new(side * RailX, RailHeight, Seam(i)), new(90, 0, 0)))));

    /// <summary>Where one row of tiles meets the next.</summary>
    static float Seam(int row) => (row - (Depth - 2) / 2f) * Spacing;

    static GridManager BuildGrid()
    {
        var tile = new SceneObject("Tile") { Tag = TileController.Tag, Layer = TileController.Layer };
        tile.Add(new MeshView { Mesh = TileMesh });
        // As wide as the spacing, so neighbouring colliders meet, while the 2.06 wide mesh leaves
        // a visible groove of 0.14.
        tile.Add(new BoxCollider { Size = new(Spacing, 0.2f, Spacing) });

        var setting = new GridSetting { rectangle = new(tile.Add<TileController>(), new(Spacing)) };
        var grid = new GridCreator { gridSetting = setting, size = new(Lanes, Depth) }.CreateGrid();
        // The colour goes by X alone, so whole lanes alternate and a player can follow one up the
        // board.
        foreach (var each in grid.Tiles)
            each.Owner.Get<MeshView>().Material = new(TileColors[each.coordinate.X % 2]) { Gloss = 0.1f };
        return grid;
    }
}
