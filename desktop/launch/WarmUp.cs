using Cubevolley.Content;

namespace Cubevolley.Desktop;

/// <summary>
/// Most of a launch is spent compiling code that runs for the first time. While the window opens, another core builds the
/// first scenes and throws them away, so that the real launch finds their code compiled and their meshes welded, and
/// another bakes the glyphs that texts will ask for.
/// </summary>
public static class WarmUp
{
    public static void Begin()
    {
        Task.Run(BuildFirstLevel);
        Typeface.OpenSans.BakeAhead();
    }

    static void BuildFirstLevel()
    {
        // Nothing here wakes, so nothing is saved or sent, and the folder never comes to exist.
        var setup = new LaunchSetup { DataFolder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()) };
        GameContent.Install(setup);
        using var engine = new Engine(setup);
        BootScene.Build();
        foreach (var view in LevelScene.Build(level: 1).FindAllBelow<MeshView>(includeInactive: true))
            _ = view.Mesh.Bounds;
    }
}
