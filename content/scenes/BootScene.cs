namespace Cubevolley.Content;

/// <summary>
/// Scene 0. The level manager sends a returning player straight to the saved level; the loading screen opens level 1 for a
/// new one; the level loader is only the fallback.
/// </summary>
public static class BootScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Boot");
        scene.AddChild(SdkObjects.Build());
        scene.AddChild("Remote flag").Add<FirebaseRemoteConfig>();
        scene.AddChild(TitleScreen.Build());
        scene.AddChild(UiEventSystem.Build());

        var levels = scene.AddChild("Levels");
        levels.Add<LevelLoader>();
        levels.Add<LevelManager>();
        return scene;
    }
}
