/*
 * Fetches the publisher's configurations and A/B tests once and carries them into the value store.
 * FetchData takes the text from the web or, in QA mode, from the console, and leaves it in
 * _responseInfo. OnFetchedData parses that text, updates the cache and merges the cache, not the
 * response itself, into the store. SetRequestURL has to run before a web fetch, since the address
 * is empty until then.
 */
using System.Text.Json.Nodes;
using Quenda.Core.QAMode;

namespace Quenda.RemoteConfig.VHRemoteConfig;

/// <summary>Fills the value store from the cache file and from the publisher's back office.</summary>
public abstract partial class QDVHRemoteConfigAbstract<M, C, S> : QDModuleAbstract<M, C, S>
    where M : Component, new()
    where C : QDModuleCallbacks, new()
    where S : QDModuleSettingsAbstract<S>
{
    public const string AbTestsPath = "/v1/abtests/";

    protected string _remoteConfigApi = "";
    protected string _responseInfo = "";
    /// <summary>
    /// Entries keyed by their name, so a new entry replaces a cached one of the same name.
    /// </summary>
    protected JsonObject _cache = [];
    protected List<RemoteEntry> _responseAbtests = [];
    protected List<RemoteEntry> _responseConfigs = [];

    /// <summary>A player is in one test at most: the last of the response.</summary>
    protected RemoteEntry? _responseAbtest => _responseAbtests.LastOrDefault();

    protected override void InitializeCallbacks() => QDRemoteConfig.Callbacks.Initialization += Initialize;

    protected override void ClearInitialization() => QDRemoteConfig.Callbacks.Initialization -= Initialize;

    protected virtual void SetRequestURL() => _remoteConfigApi = WebAddresses.PublisherApi + AbTestsPath + App.Identifier;

    protected virtual void FetchData(Action<bool>? callback = null)
    {
        if (!QDQAModeConsole.IsInQAMode)
        {
            FetchDataFromApi(callback);
            return;
        }

        _responseInfo = QDQAModeConsole.GetRCVariablesSetting();
        OnFetchedData(callback);
    }

    /// <summary>
    /// Takes in <see cref="_responseInfo"/>. A response that cannot be read throws before anything has changed.
    /// </summary>
    protected virtual void OnFetchedData(Action<bool>? callback = null)
    {
        // Reloading also sets _cacheAbtest, which UpdateCacheAbtest needs in order to judge the
        // player's current test.
        GetCache();
        GetResponse(_responseInfo);
        UpdateCacheConfigs();
        UpdateCacheAbtest();
        UpdateRemoteConfigValues();
        // Saved only after UpdateCacheAbtest, so that a newly joined test or a mended start
        // reaches the file.
        Cache.SaveCache(_cache);
        LogFetched();
        InitializationComplete(true);
        callback?.Invoke(true);
    }

    void FetchDataFromApi(Action<bool>? callback)
    {
        var call = QDAPIHelpers.SignedDeviceGet(
            _remoteConfigApi, QDAPIHelpers.GetBitString(), Device.Info.UniqueId,
            ("x-os-version", CurrentPlatform.GetOsVersion()));
        Log("Request sent : " + QDAPIHelpers.CommandLine(call));
        Web.Send(call, OnAnswer, OnError);

        void OnAnswer(HttpAnswer answer)
        {
            try
            {
                _responseInfo = answer.Text;
                OnFetchedData(callback);
            }
            catch (Exception error) when (!IsInitialized)
            {
                // The filter lets an exception thrown once the module is initialized pass through,
                // so a fetch that has succeeded is not reported as failed as well.
                OnError(error);
            }
        }

        void OnError(Exception error)
        {
            Log("Fetch KO");
            EngineLog.Warning($"{error.GetType().Name}: {error.Message}");
            InitializationComplete(false);
            callback?.Invoke(false);
        }
    }

    void GetResponse(string text)
    {
        var entries = RemoteEntry.ParseAll(text);
        entries.ForEach(entry => Log(entry.Json.ToJsonString()));
        // Entries of any other type are dropped. The order of the response is kept and matters:
        // with tests A and B, _responseAbtest is B.
        _responseConfigs = entries.FindAll(entry => entry.IsConfig);
        _responseAbtests = entries.FindAll(entry => entry.IsAbTest);
    }

    void LogFetched()
    {
        Log("Fetch OK");
        if (string.IsNullOrEmpty(QDMainSettings.settings?.ApiKey))
            LogError("Vennhold's API Key is missing in QDMainSettings.");
        _responseConfigs.ForEach(config => Log(config.Json.ToJsonString()));
        // For a test joined just now, startTs shows the moment of joining, because JoinAt wrote it
        // into this same JSON object.
        if (_responseAbtest?.Json is { } test)
            Log([.. test.Select(member => $"[{member.Key}, {test.Text(member.Key)}]")]);
    }
}
