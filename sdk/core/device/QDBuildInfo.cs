/// <summary>What the build tooling noted about this build.</summary>
public sealed class QDBuildInfo(bool testEnvironment = false)
{
    public const string PATH = "Quenda/QDBuildInfo";

    static readonly PerLaunch<QDBuildInfo> _instance = new(Load);

    readonly bool _testEnvironment = testEnvironment;

    public static QDBuildInfo Instance => _instance.Value;

    /// <summary>
    /// The editor always counts as a test. Elsewhere the noted flag counts only on Android without
    /// the Amazon store setup, and missing main settings do not block it.
    /// </summary>
    public bool IsTestEnvironment => App.IsEditor ||
        (CurrentPlatform.Is(Platform.Android) && QDMainSettings.settings?.AmazonStoreSetup != true && _testEnvironment);

    static QDBuildInfo Load()
    {
        if (App.LoadAsset<QDBuildInfo>(PATH) is { } asset)
            return asset;

        Log.Warning($"There is no asset at {PATH}.");
        // The default flag is false, so without the asset only the editor is a test environment.
        return new();
    }
}
