/*
 * Starts the built program with bad options, settings, display or data folder, and expects a
 * refusal each time. The tests prepare the obstacle and leave the rest to AssertRefused, which
 * wants a single error line with the expected words, an exit code of 1 or 2 and no file added or
 * removed.
 */
using Cubevolley.Desktop;

namespace Cubevolley.Tests;

/// <summary>The built program, given what it cannot start with.</summary>
public sealed class RefusedLaunchTests : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>
    /// The folder isn't made beforehand, so a refused program that created it would be noticed.
    /// </summary>
    string Data => folder.File("data");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Arguments are split at spaces, so "--seed many" arrives as two. The last row gets as far as
    /// the display, and there is none.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "'--fullscreen'")]
    [InlineData("--seed many", "--seed needs a whole number")]
    [InlineData("--settings", "--settings")]
    [InlineData("--settings no-such.json", "no-such.json cannot be read")]
    [InlineData("--editor", "no display")]
    public void Bad_options_and_a_missing_display_are_refused(string arguments, string expected) =>
        AssertRefused(display: null, expected, arguments.Split(' '));

    [Fact]
    public void The_settings_in_the_data_folder_are_read_strictly()
    {
        Directory.CreateDirectory(Data);
        // The key is misspelt on purpose: an unknown setting must stop the start, not be passed
        // over.
        File.WriteAllText(Path.Combine(Data, "settings.json"), """{ "contry": "DE" }""");
        AssertRefused(display: null, "\"contry\" is not a setting");
    }

    [WindowFact]
    public void A_display_without_OpenGL_is_refused()
    {
        using var display = new VirtualDisplay(540, 960, "-extension", "GLX");
        AssertRefused(display, "OpenGL 3.3");
    }

    [WindowFact]
    public void A_data_folder_that_another_copy_holds_is_refused()
    {
        using var display = new VirtualDisplay(540, 960);
        // Taken before AssertRefused lists the files, and held until the test ends.
        using var otherCopy = DataFolderLock.Take(Data);
        AssertRefused(display, "Another running copy");
    }

    void AssertRefused(VirtualDisplay? display, string expected, params string[] arguments)
    {
        // Lists names at every depth; changed contents would not show.
        string[] Files() => Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories);
        var before = Files();
        using var game = new RunningGame(display, ["--data-dir", Data, .. arguments]);
        var (exitCode, errorLines) = game.WaitForEnd();

        Assert.Contains(expected, Assert.Single(errorLines));
        Assert.InRange(exitCode, 1, 2);
        Assert.Equal(before, Files());
    }
}
