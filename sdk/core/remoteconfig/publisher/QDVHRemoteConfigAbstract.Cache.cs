using System.Text.Json.Nodes;
using Quenda.Analytics;
using Quenda.Core.QAMode;

namespace Quenda.RemoteConfig.VHRemoteConfig;

public abstract partial class QDVHRemoteConfigAbstract<M, C, S>
{
    /// <summary>Only a player in the first session joins an A/B test.</summary>
    protected bool isNewUser = true;

    /// <summary>Still describes a test that has been taken out of the cache, until the next launch.</summary>
    RemoteEntry? _cacheAbtest;

    IEnumerable<RemoteEntry> CachedEntries =>
        _cache.Select(member => member.Value).OfType<JsonObject>().Select(json => new RemoteEntry(json));

    protected void GetCache()
    {
        _cache = Cache.GetRoot();
        KeepInCache(entry => entry.IsConfig || entry.IsAbTest);
        _cacheAbtest = CachedEntries.LastOrDefault(entry => entry.IsAbTest);
    }

    protected void UpdateLocalConfig()
    {
        foreach (var (key, value) in SortCache().SelectMany(entry => entry.Variables))
            MergeVariable(key, value);
    }

    protected void UpdateCurrentAbTest()
    {
        if (_cacheAbtest is null)
            Log("No current A/B Test running.");
        else
            QDRemoteConfigManager.Instance.CurrentABTest = _cacheAbtest.ToAbTest();
    }

    void UpdateRemoteConfigValues()
    {
        UpdateLocalConfig();
        UpdateCurrentAbTest();
    }

    void UpdateCacheConfigs()
    {
        KeepInCache(entry => !entry.IsConfig);
        _responseConfigs.ForEach(PutInCache);
    }

    void UpdateCacheAbtest()
    {
        if (QDQAModeConsole.IsInQAMode)
            JoinChosenCohorts();
        else if (isNewUser)
            ChangeAbtestCohort();
        else if (_cacheAbtest is { } test && (!IsStillIn(test) || IsCanceledByResponse(test)))
            KeepInCache(entry => entry.Json != test.Json);
    }

    /// <summary>The cached test is the one in the cache, so a start put right here is saved with it.</summary>
    static bool IsStillIn(RemoteEntry test)
    {
        var now = WallClock.Now;
        if (test.MendUnreadableStart(now) is { } unreadable)
            EngineLog.Error($"The A/B test {test.Name} started at \"{unreadable}\", which is no date; it counts from now.");
        return test.IsValidAt(now);
    }

    bool IsCanceledByResponse(RemoteEntry test) => _responseAbtest is { IsCanceled: true } canceled && canceled.Name == test.Name;

    void ChangeAbtestCohort()
    {
        if (_responseAbtest is { } test)
            Join(test);
        else
            Log("Response doesn't contain any A/B Test");
    }

    /// <summary>
    /// A tester's choice holds from a restart on, which is never the first session, and may span several tests.
    /// </summary>
    void JoinChosenCohorts()
    {
        KeepInCache(entry => !entry.IsAbTest);
        _cacheAbtest = null;
        _responseAbtests.ForEach(Join);
    }

    void Join(RemoteEntry test)
    {
        Log("Attribution changed with new A/B Test : " + test.Name);
        _cacheAbtest = test;
        QDAnalytics.NewDesignEvent("RemoteConfigCohort:" + test.Id);
        test.JoinAt(WallClock.Now);
        PutInCache(test);
    }

    /// <summary>Later merges win: a test over every configuration, and the first configuration over the others.</summary>
    IEnumerable<RemoteEntry> SortCache() =>
        CachedEntries.Where(entry => entry.IsConfig).Reverse().Concat(CachedEntries.Where(entry => entry.IsAbTest));

    /// <summary>A null says nothing, and would make the key unreadable as text, so the key keeps its value.</summary>
    void MergeVariable(string key, JsonNode? node)
    {
        if (!QDRemoteConfig.IsRegistered(key) || JsonValueHelpers.GetObjectFromJsonNode(node) is not { } value)
            return;
        QDRemoteConfig.OverrideDefaultValue(key, value);
        Log($"{key} = {LenientText.Of(value)}");
    }

    void PutInCache(RemoteEntry entry) => _cache[entry.Name] = entry.Json.DeepClone();

    void KeepInCache(Func<RemoteEntry, bool> isKept)
    {
        foreach (var (name, node) in _cache.ToList())
        {
            if (node is not JsonObject json || !isKept(new(json)))
                _cache.Remove(name);
        }
    }
}
