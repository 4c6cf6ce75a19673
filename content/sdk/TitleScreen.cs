/*
 * Builds the loading screen: a 3D stage with sky, ground, a tiled board and five numbered cubes,
 * and over it a canvas with the name, the motto, the version and a progress bar. Build sets up the
 * stage first and the canvas second, then gives the bar's fill image and the time limit to a
 * QDLoadingScreen. The Daylight ambience is used for both the Atmosphere and the painted skyline,
 * so the hills suit the light on the stage.
 */
using Quenda.Core.Popups;
using Quenda.Tools;

namespace Cubevolley.Content;

/// <summary>The loading screen: the game's name over a volley of cubes.</summary>
static class TitleScreen
{
    /// <summary>The game needs nothing from the SDK. This just lets a consent popup get there before level 1 does.</summary>
    const float MaxSeconds = 0.15f;

    /// <summary>
    /// Both the size of a tile and the distance between tiles, so that they meet without gaps.
    /// </summary>
    const float TileSide = 2.2f;

    /// <summary>The sun stands behind the camera, so that the numbered faces are the bright ones.</summary>
    static readonly Ambience Daylight = EraScenery.Daylight with
    {
        SkyTop = Color.Hex(0x3D8BFF),
        FogStart = 90,
        FogEnd = 400,
        SunDirection = Vector3.Normalize(new(0.25f, -0.55f, 0.8f)),
    };

    /// <summary>
    /// Stays below Daylight, because static fields are initialised in the order in which they are
    /// written and the painting reads it.
    /// </summary>
    static readonly Mesh Horizon = new(() => new SkyPainting(Daylight)
        .Clouds(Color.White).Hills(Color.Hex(0x9ADCC0), 26).Hills(Color.Hex(0x9BE08C), 16).Build());

    public static SceneObject Build()
    {
        var title = new SceneObject("Title screen");
        AddStage(title);

        var canvas = title.AddChild(ScreenCanvas.Build("Loading screen", CanvasOrder.LoadingScreen));
        AddName(canvas);
        canvas.AddText("Version", "", 36, Place.Bottom(0, 70, 400, 50)).Owner.Add<QDVersionText>();

        var bar = canvas.AddBar("Progress", Palette.Gold, Place.Bottom(0, 170, 720, 64));
        // Empties the bar before the loading screen takes over; that component gets only the fill
        // image, not the bar.
        bar.Value = 0;
        canvas.Add(new QDLoadingScreen { ProgressBar = bar.FillImage, MaxLoadingTime = MaxSeconds });
        return title;
    }

    static void AddName(SceneObject canvas)
    {
        var logo = canvas.AddGroup("Name", Place.Top(0, -400, 1000, 520));
        // Tilts the group, so both words lean together. The motto hangs on the canvas instead and
        // stays level.
        logo.LocalRotation = Space.Euler(0, 0, 4);
        AddWord(logo, "CUBE", 300, y: 125, Palette.Gold);
        AddWord(logo, "VOLLEY", 230, y: -130, Color.White);
        canvas.AddText("Motto", "SHOOT. MERGE. RUN.", 58, Place.Top(0, -735, 900, 90));
    }

    /// <summary>An ink copy under the word gives it the thickness of the game's buttons.</summary>
    static void AddWord(SceneObject logo, string word, float size, float y, Color color)
    {
        // The ink entry has to come first, so that the coloured word is laid over it. For "CUBE"
        // the ink lands at y = 125 - 16 = 109 and the gold at 125, both with an outline of 300 *
        // 0.07 = 21.
        foreach (var (drop, fill) in (ReadOnlySpan<(float, Color)>)[(16, Palette.Ink), (0, color)])
            logo.AddText(word, word, size, Place.Center(0, y - drop, 980, size * 1.1f), fill).OutlineWidth = size * 0.07f;
    }

    static void AddStage(SceneObject title)
    {
        title.Add(new Atmosphere { Ambience = Daylight });
        title.AddPoint("Camera", new(0, 6.2f, -15), turn: new(4, 0, 0)).Add(new Camera { FieldOfView = 60 });
        // One unit thick and centred on y = -1, so its top is at -0.5, below the tiles. It reaches
        // from z = -15, right under the camera, to z = 185.
        title.AddMesh("Ground", Meshes.Box(160, 1, 200, bevel: 0), Color.Hex(0x8BDB5E), at: new(0, -1, 85));
        title.AddChild("Skyline", new(0, -0.5f, 0)).Add(new Skyline { Painting = Horizon });

        var board = title.AddChild("Board");
        for (var tile = 0; tile < 25; tile++)
        {
            // Five columns by five rows: tile 7 is in column 2 and row 1, so x = 0 and z = 0.3 *
            // 2.2 = 0.66. The height, -0.1 * 2.2 = -0.22, is half a tile's thickness, which puts
            // the tops at y = 0.
            var place = new Vector3(tile % 5 - 2, -0.1f, tile / 5 - 0.7f) * TileSide;
            // One running number is enough for a chequered board because a row has five tiles:
            // with an even number, each column would be of one colour.
            board.AddMesh("Tile", Meshes.Box(TileSide, 0.44f, TileSide), Board.TileColors[tile % 2].Lighter(0.15f), place);
        }

        // This cube and the next stand on the board: 0.95 is half their side of 1.9, so their
        // undersides touch the tiles at y = 0. The other three hang in the air.
        AddCube(title, 1, at: new(-3.7f, 0.95f, 3.6f), turn: new(0, 8, 0));
        AddCube(title, 4, at: new(3.7f, 0.95f, 3.6f), turn: new(0, -8, 0));
        AddCube(title, 2, at: new(-2.7f, 4.9f, 0), turn: new(-10, -28, 14));
        AddCube(title, 3, at: new(2.7f, 5.3f, 0.5f), turn: new(-10, 30, -16));
        AddCube(title, 5, at: new(0, 2.6f, -1.4f), turn: new(-6, 20, -8));
    }

    static void AddCube(SceneObject title, int level, Vector3 at, Vector3 turn)
    {
        const float side = 1.9f;
        var cube = title.AddMesh("Cube", Meshes.Box(side, side, side, bevel: 0.18f), CubeTemplates.ColorOf(level), at, turn);
        // The number faces the camera, which looks from negative z, and lies 0.01 in front of the
        // cube's face so that the two don't flicker.
        cube.AddWorldText("Number", $"{level}", 1.3f, side, at: new(0, 0, -side / 2 - 0.01f));
        // Only the cubes in the air bob; the two on the board have their centre at 0.95, below
        // this limit. The period grows with the level, 2 for cube 2, 2.5 for cube 3 and 3.5 for
        // cube 5, so they drift out of step.
        if (at.Y > side)
            cube.Add(new Oscillator { movementVector = Space.Up * 0.4f, period = level * 0.5f + 1 });
        // Drawn just above the tops of the tiles at y = 0, so that the board doesn't hide it.
        cube.Add(new BlobShadow { Size = new(2.6f), GroundHeight = 0.01f });
    }
}
