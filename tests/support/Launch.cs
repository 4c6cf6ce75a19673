using Cubevolley.StandIns;

namespace Cubevolley.Tests;

/// <summary>
/// The whole game, headless, in a data folder of its own. Its steps chain, so that a test reads as a player's story.
/// </summary>
public sealed partial class Launch : HeadlessHost
{
    readonly Action<LaunchSetup>? arrange;
    bool ownsFolder = true;

    Launch(TempFolder folder, Action<LaunchSetup>? arrange, Action<LaunchSetup> beforeBoot, SteppedClock? clock = null)
        : this(folder, arrange, Installed(folder, arrange, clock), beforeBoot) { }

    Launch(TempFolder folder, Action<LaunchSetup>? arrange, LaunchSetup setup, Action<LaunchSetup> beforeBoot)
        : base(setup, () => beforeBoot(setup)) => (Folder, this.arrange) = (folder, arrange);

    public TempFolder Folder { get; }

    public GeneralControl Control => GeneralControl.Instance;

    public CanvasManager Canvas => CanvasManager.Instance;

    public IEnumerable<string> Errors => Lines.Where(line => line.Kind == LogKind.Error).Select(line => line.Text);

    /// <summary>Opens a level scene directly, without the boot scene, and runs its first frame.</summary>
    /// <param name="board">As <see cref="Board"/> writes it.</param>
    /// <param name="highestCube">The best cube ever made. Set it high to keep the new-cube panel away.</param>
    /// <param name="track">Replaces the level's own.</param>
    /// <param name="save">Writes further preferences before the scene loads.</param>
    /// <param name="setup">Changes the launch: its seed, settings, services, or the editor switch that keeps the log on.</param>
    public static Launch Level(
        int level = 1, int[]? stack = null, string? board = null, int? highestCube = null, Track? track = null,
        Action? save = null, Action<LaunchSetup>? setup = null)
    {
        var game = new Launch(new TempFolder(), setup, launch =>
        {
            launch.FirstScene = level;
            if (track is not null)
                Tools.Arrangements.WithTrack(level, track)(launch);
            if (stack is not null)
                PreferenceArrays.SetIntArray(SaveKeys.Stack, stack);
            if (board is not null)
                SaveBoard(board);
            if (highestCube is { } highest)
                Preferences.SetInt(SaveKeys.HighestCube, highest);
            save?.Invoke();
        });
        return game.Frames(1);
    }

    /// <summary>Starts as the program does, from the boot scene. No frame has run yet.</summary>
    public static Launch Boot(Action? save = null, Action<LaunchSetup>? setup = null) =>
        new(new TempFolder(), setup, _ => save?.Invoke());

    /// <summary>Quits properly and starts again on the same data folder, straight in the saved level.</summary>
    public Launch Relaunch(TimeSpan away = default)
    {
        ownsFolder = false;
        Dispose();
        Clock.Advance(away);
        return new Launch(Folder, arrange, launch => launch.FirstScene = Math.Max(LevelManager.SavedLevel, 1), Clock).Frames(1);
    }

    /// <summary>Ends as a killed process does, so that only what has reached the disk is kept, and starts again from it.</summary>
    public Launch Killed()
    {
        var disk = new TempFolder();
        foreach (var file in Directory.GetFiles(Folder.Path))
            File.Copy(file, disk.File(Path.GetFileName(file)));
        Dispose();
        return new Launch(disk, arrange, launch => launch.FirstScene = Math.Max(LevelManager.SavedLevel, 1), Clock).Frames(1);
    }

    public Launch Frames(int count)
    {
        Step(count);
        return this;
    }

    public Launch Seconds(float seconds) => Frames(GameTime.FramesIn(seconds));

    public Launch Until(Func<bool> done, float withinSeconds = 60)
    {
        StepUntil(done, withinSeconds);
        return this;
    }

    /// <summary>Waits for the button to come within a finger's reach, and taps it.</summary>
    public Launch Push(Button button)
    {
        var rect = button.Owner.Get<UiRect>();
        var lastPlace = Vector2.NaN;
        Until(IsInReach, withinSeconds: 10).Tap(button);
        return this;

        // On a panel that is still popping in, the button would slip away between the press and the release.
        bool IsInReach()
        {
            var hasStopped = Vector2.Distance(lastPlace, lastPlace = rect.ScreenCenter) < 2;
            return hasStopped && UiEventSystem.TargetAt(lastPlace) == button;
        }
    }

    public override void Dispose()
    {
        using var folder = ownsFolder ? Folder : null;
        ownsFolder = false;
        base.Dispose();
    }

    static LaunchSetup Installed(TempFolder folder, Action<LaunchSetup>? arrange, SteppedClock? clock)
    {
        var setup = new LaunchSetup { DataFolder = folder.Path, Seed = 1, Clock = clock ?? new SteppedClock() };

        // No consent popup, wherever the test machine is.
        setup.Settings.Country = "US";
        GameContent.Install(setup);
        LocalServices.Install(setup);
        arrange?.Invoke(setup);
        return setup;
    }
}
