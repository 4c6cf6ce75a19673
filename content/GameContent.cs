namespace Cubevolley.Content;

/// <summary>Everything that an editor would have saved, as a launch takes it.</summary>
public static class GameContent
{
    public static void Install(LaunchSetup setup)
    {
        setup.Scenes = [BootScene.Build];
        SdkAssets.Install(setup);
    }
}
