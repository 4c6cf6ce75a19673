using System.Text.Json.Nodes;
using Quenda.Core.QAMode;

namespace Quenda.RemoteConfig.VHRemoteConfig;

/// <summary>The publisher client: it applies the cache when it starts, and fetches once a launch.</summary>
public sealed class QDVHRemoteConfig : QDVHRemoteConfigAbstract<QDVHRemoteConfig, QDModuleCallbacks, QDVHRemoteConfigSettings>
{
    static readonly PerLaunch<bool> isInit = new();

    public string RemoteConfigApiPath => _remoteConfigApi;

    public JsonObject CurrentCache => _cache;

    public RemoteEntry? ResponseAbtest => _responseAbtest;

    public IReadOnlyList<RemoteEntry> ResponseConfigs => _responseConfigs;

    protected override QDModule Parent => QDRemoteConfigManager.Instance;

    protected override string EventName => "VH RemoteConfig";

    protected override string RemoteConfigKey => "QDVennholdRemoteConfig";

    protected override void OnAwake() => SetRequestURL();

    protected override void OnStart()
    {
        GetCache();

        // Merged values never return to their defaults, so a tester would keep what they have just deselected.
        if (QDQAModeConsole.IsInQAMode)
            return;

        UpdateLocalConfig();
        UpdateCurrentAbTest();
    }

    protected override void InitializeModule()
    {
        if (isInit.Value)
            return;

        isNewUser = QuendaSDK.CurrentSessionNumber == 1;
        Cache.Initialize();
        isInit.Value = true;
        FetchData();
    }
}

public sealed class QDVHRemoteConfigSettings : QDModuleSettingsAbstract<QDVHRemoteConfigSettings>;
