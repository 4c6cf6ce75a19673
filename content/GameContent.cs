namespace Cubevolley.Content;

/// <summary>Everything that an editor would have saved, as a launch takes it.</summary>
public static class GameContent
{
    public static void Install(LaunchSetup setup)
    {
        setup.Scenes = [BootScene.Build, .. Enumerable.Range(1, LevelManager.LastLevel).Select(Level)];
        SdkAssets.Install(setup);
    }

    static Func<SceneObject> Level(int level) => () => LevelScene.Build(level);
}
