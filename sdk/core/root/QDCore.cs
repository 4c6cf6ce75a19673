namespace Quenda.Core;

/// <summary>The root of the module tree. It starts the whole SDK when its object starts.</summary>
public sealed partial class QDCore : QDModuleAbstract<QDCore, QDCoreCallbacks, QDMainSettings>
{
    public const string RC_LOG_LEVEL = "QDLogLevel";

    protected override QDModule? Parent => null;

    protected override string EventName => "SDK";

    protected override string RemoteConfigKey => "QDCore";

    protected override void InitializeCallbacks()
    {
        QDRemoteConfig.AddDefaultValue(RC_LOG_LEVEL, 0);
        QDRemoteConfig.AddDefaultValue(RC_NO_ADS, 0);
        _ = QDPlaytimeMeasurement.Instance;
        InitWithoutTimer();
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
        Initialize();
    }

    protected override void InitializeModule()
    {
        RecordConnection();
        InitializationComplete(true);
    }

    protected override void ClearInitialization() => QDRemoteConfig.Callbacks.OnInitialized -= OnRemoteConfigInitialized;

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
