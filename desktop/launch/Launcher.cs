using Cubevolley.Content;
using Cubevolley.Game;
using Cubevolley.StandIns;

namespace Cubevolley.Desktop;

/// <summary>Puts a launch together. All that can refuse it comes before the first write to the disk.</summary>
public static class Launcher
{
    /// <summary>For whoever times a launch: the program prints a line once its window shows a level that takes input.</summary>
    public const string AnnounceOption = "--announce-level";

    internal static void Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        WarmUp.Begin();
        var settings = ReadSettings(options);
        using var window = new GameWindow();
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        using var speaker = Speaker.TryOpen(out var silence);

        var setup = new LaunchSetup
        {
            DataFolder = options.DataFolder,
            Settings = settings,
            Seed = options.Seed,
            IsEditor = options.IsEditor,
            Audio = speaker?.Mixer,
        };
        setup.Log.Written += new TerminalLog(Console.Error, showsEverything: options.IsEditor).Write;
        if (speaker is null)
            setup.Log.Write(LogKind.Error, $"No audio device could be opened ({silence}), so the game plays in silence.");
        GameContent.Install(setup);
        LocalServices.Install(setup);
        window.Install(setup);

        using var engine = new Engine(setup);
        engine.Boot();
        var host = new WindowHost(window, engine);
        if (options.AnnouncesLevel)
        {
            // The warrior appears in a level's first frame.
            host.Run(signals.Raised, until: () => GeneralControl.InstanceOrNull is { currentCharacter: not null });
            Console.WriteLine($"Level {Scene.Index}");
        }

        host.Run(signals.Raised);
    }

    static DeploymentSettings ReadSettings(LaunchOptions options)
    {
        var usual = Path.Combine(options.DataFolder, "settings.json");
        var path = options.SettingsFile ?? (Path.Exists(usual) ? usual : null);
        return path is null ? new() : SettingsFile.Read(path);
    }
}
