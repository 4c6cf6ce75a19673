using System.Collections.Immutable;

namespace Cubevolley.Tests.Trials;

/// <summary>The files of a data folder, from which any number of launches can start.</summary>
sealed record SavedGame(ImmutableDictionary<string, byte[]> Files)
{
    public const string PreferencesFile = "preferences.json";

    static readonly List<SavedGame> campaign = [new([])];

    public static SavedGame In(string folder) =>
        new(Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToImmutableDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes));

    /// <summary>What the scripted player leaves behind after that many levels, with a launch for each.</summary>
    public static SavedGame After(int levels)
    {
        lock (campaign)
        {
            while (campaign.Count <= levels)
            {
                using var game = campaign[^1].Boot(setup => setup.Seed = campaign.Count);
                campaign.Add(Quit(game.FinishLevel()));
            }

            return campaign[levels];
        }
    }

    /// <summary>Quits properly, and gives what that leaves on the disk.</summary>
    public static SavedGame Quit(Launch game)
    {
        game.Engine.Dispose();
        return In(game.Folder.Path);
    }

    public Launch Boot(Action<LaunchSetup>? arrange = null) => Launch.Boot(setup: setup =>
    {
        CopyTo(setup.DataFolder);
        arrange?.Invoke(setup);
    });

    void CopyTo(string folder)
    {
        foreach (var (name, content) in Files)
        {
            var file = new FileInfo(Path.Combine(folder, name));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, content);
        }
    }

    /// <param name="content">Null deletes the file.</param>
    public SavedGame With(string name, byte[]? content) =>
        new(content is null ? Files.Remove(name) : Files.SetItem(name, content));
}
