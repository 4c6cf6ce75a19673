using Quenda.Core.Popups;
using Quenda.Core.QAMode;

namespace Quenda.Core;

/// <summary>
/// The root of the module tree. It starts the whole SDK when its object starts, or leaves that to the QA console.
/// </summary>
public sealed partial class QDCore : QDModuleAbstract<QDCore, QDCoreCallbacks, QDMainSettings>
{
    public const string RC_LOG_LEVEL = "QDLogLevel";

    /// <summary>A template, until the core wakes and puts the live popup in its place.</summary>
    public QDNoInternetPopup? NoInternetPopup;

    /// <inheritdoc cref="NoInternetPopup"/>
    public QDUpdatePopup? UpdateVersionPopup;

    /// <summary>Built only on a tester's device.</summary>
    public Lazy<QDQAModeConsole>? qaModePrefab;

    /// <summary>The result of the last check. With no popup to do the checking, the device counts as online.</summary>
    public bool IsConnectedToInternet => NoInternetPopup?.HasInternetConnection ?? true;

    protected override QDModule? Parent => null;

    protected override string EventName => "SDK";

    protected override string RemoteConfigKey => "QDCore";

    protected override void InitializeCallbacks()
    {
        QDRemoteConfig.AddDefaultValue(RC_LOG_LEVEL, 0);
        QDRemoteConfig.AddDefaultValue(RC_NO_ADS, 0);
        _ = QDPlaytimeMeasurement.Instance;
        InitWithoutTimer();
        if (QDQAModeConsole.ShouldStartQAMode)
            PlaceQAConsole();
        NoInternetPopup = Placed(NoInternetPopup);
        UpdateVersionPopup = Placed(UpdateVersionPopup);
        Callbacks.OnInitialized += SendAnalytics;
        QDRemoteConfig.Callbacks.OnInitialized += OnRemoteConfigInitialized;
    }

    protected override void OnAwake()
    {
        CheckPlayerPref();
        CountSession();
    }

    protected override void OnStart()
    {
        CleanEventSystem();
        if (!QDQAModeConsole.ShouldStartQAMode)
            Initialize();
    }

    protected override void InitializeModule()
    {
        RecordConnection();
        TrackDeviceInfo();
        InitializationComplete(true);
    }

    protected override void ClearInitialization() => QDRemoteConfig.Callbacks.OnInitialized -= OnRemoteConfigInitialized;

    void PlaceQAConsole()
    {
        Log("Initializing QA mode...");
        if (qaModePrefab is null)
            LogWarning("QaMode prefab is null");
        else if (Scene.Find<QDQAModeConsole>() is null)
            Scene.Spawn(qaModePrefab.Value, Owner);
    }

    T? Placed<T>(T? popup) where T : Component => popup is null || popup == Scene.Find<T>() ? popup : Scene.Spawn(popup, Owner);

    /// <summary>The SDK's popups need an event system, and two would fight over the pointer.</summary>
    static void CleanEventSystem()
    {
        var systems = Scene.FindAll<UiEventSystem>();
        if (systems.Count == 0)
            Scene.Add(UiEventSystem.Build());
        foreach (var extra in systems.Skip(1))
            extra.Owner.DestroyNow();
    }
}
