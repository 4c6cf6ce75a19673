namespace Cubevolley.Tests;

/// <summary>The built program, played in a window that fills a virtual display.</summary>
public sealed class RealWindowTests : IDisposable
{
    /// <summary>A returning player sees no loading screen, so the first picture is the level's.</summary>
    const string ReturningPlayer = """{ "ints": { "LEVELID": 1 } }""";

    readonly TempFolder folder = new();
    readonly VirtualDisplay display = new(540, 960);

    public void Dispose()
    {
        display.Dispose();
        folder.Dispose();
    }

    [WindowFact]
    public void An_instant_click_starts_the_game_and_SIGTERM_is_a_proper_quit()
    {
        File.WriteAllText(folder.File("preferences.json"), ReturningPlayer);
        using var game = Start(folder.Path);
        var opening = display.Screenshot();

        // Clouds drift and the warrior breathes, but only the camera's flight to the board changes most of the picture.
        display.Xdotool("mousemove 270 480 click 1");
        game.WaitUntil(() => ShareChanged(opening, display.Screenshot()) > 0.7, "the board was shown");

        var (exitCode, errorLines) = game.Terminate();
        Assert.Empty(errorLines);
        Assert.Equal(0, exitCode);
        Assert.Contains("cubeStackedLevelOrderArray", File.ReadAllText(folder.File("preferences.json")));
    }

    [WindowFact]
    public void A_damaged_save_is_told_in_one_line_and_the_game_plays_on()
    {
        File.WriteAllText(folder.File("preferences.json"), ReturningPlayer[..12]);
        File.WriteAllText(folder.File("preferences.backup.json"), ReturningPlayer);
        AssertPlaysAndSays(folder.Path, "the backup is used");
    }

    /// <summary>Permissions do not stop the root user, but not even root can make a folder in /proc.</summary>
    [WindowFact]
    public void A_data_folder_that_cannot_be_written_is_told_in_one_line_and_the_game_plays_on() =>
        AssertPlaysAndSays("/proc/cubevolley", "cannot be saved");

    [WindowFact]
    public void A_machine_without_sound_is_told_in_one_line_and_the_game_plays_on_in_silence() =>
        AssertPlaysAndSays(folder.Path, "plays in silence", hasAudioDevice: false);

    /// <summary>Not blank, and done fading in: only then are the letters pure white.</summary>
    static bool IsFullPicture(int[] pixels) => pixels.Count(0xFFFFFF) > 1000 && pixels.Distinct().Count() > 1000;

    static double ShareChanged(int[] before, int[] after) =>
        before.Zip(after).Average(pixel => pixel.First == pixel.Second ? 0 : 1);

    void AssertPlaysAndSays(string dataFolder, string expected, bool hasAudioDevice = true)
    {
        using var game = Start(dataFolder, hasAudioDevice);
        var (exitCode, errorLines) = game.Terminate();
        Assert.Contains(expected, Assert.Single(errorLines));
        Assert.Equal(0, exitCode);
    }

    RunningGame Start(string dataFolder, bool hasAudioDevice = true)
    {
        // A country that asks for no consent, whatever this machine's own.
        File.WriteAllText(folder.File("test-settings.json"), """{ "country": "JP" }""");
        var game = new RunningGame(
            display, hasAudioDevice, ["--data-dir", dataFolder, "--settings", folder.File("test-settings.json"), "--seed", "1"]);
        try
        {
            game.WaitUntil(() => IsFullPicture(display.Screenshot()), "a picture was shown");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
