using System.Text.Json.Nodes;
using Quenda.RemoteConfig.VHRemoteConfig;
using static Quenda.Core.QAMode.Consts;
using static Quenda.Core.QAMode.QDQAModePersistenceClient;

namespace Quenda.Core.QAMode;

/// <summary>The variables on offer, and which of them the tester has selected.</summary>
public sealed class QDQAManualConfigController
{
    readonly List<RemoteEntry> _allCohorts = [];
    readonly List<RemoteEntry> _allConfigs = [];
    readonly Dictionary<string, RemoteEntry> _cohortsLookup = [];
    readonly Dictionary<string, RemoteEntry> _configsLookup = [];
    readonly HashSet<string> _enabledVariableIds = [];
    bool _isLiveMode;

    /// <summary>The cohorts by their test's name.</summary>
    public SortedDictionary<string, List<RemoteEntry>> ABTests { get; } = [];

    /// <summary>The configurations by their build, the highest first.</summary>
    public SortedDictionary<string, List<RemoteEntry>> GroupedConfigs { get; } =
        new(Comparer<string>.Create((first, second) => string.CompareOrdinal(second, first)));

    public int EnabledVariablesCount => _enabledVariableIds.Count;

    /// <summary>False after a list that could not be read. Submitting then would wipe the stored choice.</summary>
    public bool HasVariables { get; private set; }

    /// <exception cref="System.Text.Json.JsonException">One of the two files is damaged.</exception>
    public void LoadCachedRemoteVariables()
    {
        HasVariables = false;
        ParseRemoteVariables(GetAllVariables());
        RestorePrefsSettings();
    }

    public void ParseRemoteVariables(string text)
    {
        _allCohorts.Clear();
        _allConfigs.Clear();
        _cohortsLookup.Clear();
        _configsLookup.Clear();
        ABTests.Clear();
        GroupedConfigs.Clear();
        foreach (var variable in RemoteEntry.ParseAll(text))
        {
            if (variable.IsAbTest)
                Add(variable, _allCohorts, _cohortsLookup, ABTests, variable.Name);
            else if (variable.IsConfig)
                Add(variable, _allConfigs, _configsLookup, GroupedConfigs, BuildOf(variable));
        }

        HasVariables = true;
    }

    public void RestorePrefsSettings()
    {
        _enabledVariableIds.Clear();
        _enabledVariableIds.UnionWith(RemoteEntry.ParseAll(QDQAModePersistenceClient.GetEnabledVariables())
            .Select(stored => stored.Id).Where(id => _cohortsLookup.ContainsKey(id) || _configsLookup.ContainsKey(id)));
    }

    /// <summary>A test has one selected cohort at most.</summary>
    public void OnCohortToggleChanged(string id, bool isOn)
    {
        _isLiveMode = false;
        ABTests[_cohortsLookup[id].Name].ForEach(cohort => SetVariableEnabled(cohort, false));
        SetVariableEnabled(id, isOn);
    }

    public void OnConfigToggleChanged(string id, bool isOn)
    {
        _isLiveMode = false;
        SetVariableEnabled(id, isOn);
    }

    public void SetVariableEnabled(string id, bool isOn) =>
        _ = isOn ? _enabledVariableIds.Add(id) : _enabledVariableIds.Remove(id);

    public void SetVariableEnabled(RemoteEntry variable, bool isOn) => SetVariableEnabled(variable.Id, isOn);

    public bool IsVariableEnabled(string id) => _enabledVariableIds.Contains(id);

    public void ClearSelection()
    {
        _isLiveMode = false;
        _enabledVariableIds.Clear();
    }

    /// <summary>Selects the configurations that players get. The cohorts stay as they are.</summary>
    public void SetToLiveVariables()
    {
        _isLiveMode = true;
        EnableOnlyLiveConfigs();
    }

    public void EnableOnlyLiveConfigs()
    {
        ClearConfigsSelection();
        _enabledVariableIds.UnionWith(_allConfigs.Where(IsLive).Select(config => config.Id));
    }

    public void ClearConfigsSelection() => _enabledVariableIds.ExceptWith(_configsLookup.Keys);

    /// <summary>
    /// The device keeps one variable a name: the one stored last, the configurations in order and then the cohorts.
    /// Chosen variables that share a name are all counted as selected, but only that one is in force.
    /// </summary>
    /// <returns>The chosen variable in force in place of this chosen one, or null when nothing overrules it.</returns>
    public RemoteEntry? InForceInstead(RemoteEntry variable)
    {
        if (!IsVariableEnabled(variable.Id))
            return null;
        var inForce = _allConfigs.Concat(_allCohorts).Last(each => IsVariableEnabled(each.Id) && each.Name == variable.Name);
        return inForce == variable ? null : inForce;
    }

    /// <summary>The row's title and its group, which together tell variables of one name apart.</summary>
    public static string Describe(RemoteEntry variable) => variable.IsAbTest
        ? $"{Title(variable)} ({variable.Name})"
        : $"{variable.Name} ({BuildOf(variable)})";

    public static string Title(RemoteEntry variable) =>
        variable.Json.Text(KEY_COHORT_NAME) is { Length: > 0 } cohort ? cohort : variable.Name;

    public JsonArray GetEnabledVariables() =>
        [.. _allCohorts.Concat(_allConfigs).Where(each => IsVariableEnabled(each.Id)).Select(each => each.Json.DeepClone())];

    /// <returns>Whether the choice has changed, and so needs a restart.</returns>
    public bool Submit(bool adsEnabled)
    {
        var mode = _isLiveMode ? QDQAMode.auto : QDQAMode.manual;
        var selection = GetEnabledVariables().ToJsonString();
        WarnOfOverruledVariables();
        SaveAdsEnabled(adsEnabled);
        if (GetQAMode() == mode && selection == QDQAModePersistenceClient.GetEnabledVariables())
            return false;

        SaveEnabledVariables(selection);
        SaveQAMode(mode);
        return true;
    }

    public bool HasEverBeenSetup() => GetQAMode() != QDQAMode.unknown;

    public bool GetCachedAdsEnabled() => GetAdsEnabled();

    void WarnOfOverruledVariables()
    {
        foreach (var variable in _allCohorts.Concat(_allConfigs))
        {
            if (InForceInstead(variable) is { } inForce)
            {
                Log.Warning($"The variable {Describe(variable)} is chosen but not in force: " +
                    $"{Describe(inForce)} has the same name, \"{variable.Name}\".");
            }
        }
    }

    static string BuildOf(RemoteEntry config) =>
        config.Json.Text(KEY_BUILD) is { Length: > 0 } build ? build : GROUP_GLOBAL_CONFIGS;

    static bool IsLive(RemoteEntry config) =>
        config.Json.Text(KEY_DEVICE_ID) == "" && config.Json.Text(KEY_STATUS) == VALUE_STATUS_APPROVED;

    static void Add(
        RemoteEntry variable, List<RemoteEntry> all, Dictionary<string, RemoteEntry> lookup,
        SortedDictionary<string, List<RemoteEntry>> groups, string group)
    {
        if (!lookup.TryAdd(variable.Id, variable))
        {
            Log.Warning($"The variable {variable.Name} is left out: its id \"{variable.Id}\" is taken.");
            return;
        }

        all.Add(variable);
        groups.TryAdd(group, []);
        groups[group].Add(variable);
    }
}
