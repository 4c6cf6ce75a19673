using Cubevolley.Content;

namespace Cubevolley.Desktop;

/// <summary>
/// Most of a launch is spent compiling code that runs for the first time. While the window opens, another core builds the
/// first scenes and throws them away, so that the real launch finds their code compiled and their meshes welded, and
/// another bakes the glyphs that texts will ask for.
/// </summary>
public static class WarmUp
{
    /// <summary>
    /// The first level is needed at once. The next three bring in more kinds of piece, the rollers and slot machines among
    /// them, whose code, compiled in the first frame of their level, made that level load some 15 ms later than others.
    /// </summary>
    const int LevelsBuilt = 4;

    public static void Begin()
    {
        Task.Run(BuildFirstLevels);
        Typeface.OpenSans.BakeAhead();
    }

    static void BuildFirstLevels()
    {
        // Nothing here wakes, so nothing is saved or sent, and the folder never comes to exist.
        var setup = new LaunchSetup { DataFolder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()) };
        GameContent.Install(setup);
        using var engine = new Engine(setup);
        BootScene.Build();
        for (var level = 1; level <= LevelsBuilt; level++)
        {
            foreach (var view in LevelScene.Build(level).FindAllBelow<MeshView>(includeInactive: true))
                _ = view.Mesh.Bounds;
        }
    }
}
