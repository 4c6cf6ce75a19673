namespace Cubevolley.Platform;

/// <summary>What the running program knows of itself.</summary>
public static class App
{
    public const string Name = "Cubevolley";
    public const string Identifier = "com.quenda.cubevolley";
    public const string Version = "1.0.0";

    /// <summary>False means behaving as the Android build on a device.</summary>
    public static bool IsEditor => Engine.Current.Setup.IsEditor;

    public static string DataFolder => Engine.Current.Setup.DataFolder;

    public static DeploymentSettings Settings => Engine.Current.Setup.Settings;

    public static void Quit() => Engine.Current.QuitRequested = true;

    public static void OpenUrl(string url) => Services.Get<IUrlOpener>().Open(url);

    /// <summary>Builds the settings asset at the path, if there is one of that type.</summary>
    public static T? LoadAsset<T>(string path) where T : class =>
        Engine.Current.Setup.Assets.TryGetValue(path, out var build) ? build() as T : null;
}
