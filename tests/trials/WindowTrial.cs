namespace Cubevolley.Tests.Trials;

/// <summary>
/// The built program on its privacy page, which stands still and has a small switch whose every click is saved.
/// </summary>
public sealed class WindowTrial : IDisposable
{
    const int DisplayWidth = 1600;
    const int DisplayHeight = 1000;
    const int Across = 9;
    const int Up = 16;

    static readonly (int Width, int Height)[] Shapes = Trial.Size<(int, int)[]>(
        [(1200, 400), (200, 900), (90, 160)],
        [(1200, 400), (200, 900), (90, 160), (1600, 1000), (1600, 160), (90, 1000), (333, 777), (701, 699), (540, 960)]);

    readonly TempFolder folder = new();
    readonly VirtualDisplay display = new(DisplayWidth, DisplayHeight);
    (int Width, int Height) shape;

    bool AllowsAnalytics => File.ReadAllText(folder.File(SavedGame.PreferencesFile)).Contains("\"hasAnalyticsConsent\": 1");

    public void Dispose()
    {
        display.Dispose();
        folder.Dispose();
    }

    [WindowFact]
    public void In_a_window_of_any_shape_the_whole_picture_shows_and_clicks_land()
    {
        var (tab, toggle) = FindControls();
        File.WriteAllText(folder.File("settings.json"), """{ "country": "JP" }""");
        File.WriteAllText(folder.File(SavedGame.PreferencesFile), """{ "ints": { "LEVELID": 1 } }""");
        using var game = new RunningGame(display, "--data-dir", folder.Path);
        game.WaitUntil(() => AllowsAnalytics, "the game had started");

        Resize((360, 640));
        game.WaitUntil(() => Patches().All(colour => colour != Vector3.Zero), "the opening view was shown");
        Click(tab);
        var page = Patches();
        game.WaitUntil(() => IsWholePage(page = Patches()), "the page had slid in");

        foreach (var next in Shapes)
        {
            Resize(next);
            game.WaitUntil(() => Difference(Patches(), page) < 30, $"the whole page showed at {next}");
            SwitchOffAndOn(game, toggle);
        }

        Assert.Empty(game.Terminate().ErrorLines);
    }

    static (Vector2 Tab, Vector2 Toggle) FindControls()
    {
        using var game = Launch.Level();
        var tab = Scene.FindAll<Button>().Single(button => button.Owner.Name == "PRIVACY");
        var tabPoint = tab.Owner.Get<UiRect>().ScreenCenter;
        game.Push(tab).Seconds(1);
        return (tabPoint, Scene.Find<Toggle>()!.Owner.Get<UiRect>().ScreenCenter);
    }

    /// <summary>The page is shaded from top to bottom only, so once it is all there the two ends of its top row match.</summary>
    static bool IsWholePage(Vector3[] patches) =>
        Vector3.Distance(patches[^1], patches[^Across]) < 1 && patches[^1].Z > patches[^1].Y + 50;

    static float Difference(Vector3[] some, Vector3[] others) => some.Zip(others, Vector3.Distance).Max();

    void Resize((int Width, int Height) next)
    {
        shape = next;
        display.Xdotool($"search --sync --onlyvisible --name {App.Name} windowmove 0 0 windowsize {next.Width} {next.Height}");
    }

    void SwitchOffAndOn(RunningGame game, Vector2 toggle)
    {
        foreach (var allows in (bool[])[false, true])
        {
            Click(toggle);
            game.WaitUntil(() => AllowsAnalytics == allows, $"the switch was clicked at {shape}");
        }
    }

    void Click(Vector2 screenPoint)
    {
        var pixel = PixelAt(screenPoint / Screen.Size);
        display.Xdotool($"mousemove {(int)pixel.X} {(int)pixel.Y} click 1");
    }

    /// <summary>
    /// Where a point of the picture, from 0 to 1 across and up, must be if the picture is as large as it can be.
    /// </summary>
    Vector2 PixelAt(Vector2 share)
    {
        var window = new Vector2(shape.Width, shape.Height);
        var picture = Screen.Size * MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);
        return (window - picture) / 2 + picture * (share with { Y = 1 - share.Y });
    }

    /// <summary>The picture's mean colour in each of 9 by 16 patches, which is much the same at any size.</summary>
    Vector3[] Patches()
    {
        const int samples = 20;
        var pixels = display.Screenshot();
        var patches = new Vector3[Across * Up];
        for (var y = 0; y < Up * samples; y++)
        {
            for (var x = 0; x < Across * samples; x++)
            {
                var place = PixelAt(new Vector2(x + 0.5f, y + 0.5f) / new Vector2(Across, Up) / samples);
                var colour = pixels[(int)place.Y * DisplayWidth + (int)place.X];
                var share = new Vector3(colour >> 16, colour >> 8 & 255, colour & 255) / (samples * samples);
                patches[y / samples * Across + x / samples] += share;
            }
        }

        return patches;
    }
}
