namespace Quenda.RemoteConfig;

/// <summary>
/// Holds the value store. Its child, the publisher client, fills it. Once its time-out has failed it, it stays failed:
/// a late answer still fills the store, but the launch has already gone on without it and is not reported again.
/// </summary>
public sealed class QDRemoteConfigManager : QDModuleAbstract<QDRemoteConfigManager, QDModuleCallbacks, QDRemoteConfigSettings>
{
    public Dictionary<string, object?> ValuesDictionary { get; } = [];

    /// <summary>Null until a test is known.</summary>
    public QDABTest? CurrentABTest { get; internal set; }

    protected override QDModule Parent => QDCore.Instance;

    protected override string EventName => "RemoteConfig";

    protected override string RemoteConfigKey => "QDRemoteConfig";

    public void AddDefaultValue(string? key, object? value)
    {
        if (key is null)
            LogWarning("ValuesDictionary or key is null");
        else if (!ValuesDictionary.TryAdd(key, value))
            LogWarning("Default value already added to the dictionary: " + key);
    }

    public void AddDefaultValues(IReadOnlyDictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            AddDefaultValue(key, value);
    }

    public void OverrideDefaultValue(string key, object? value)
    {
        if (ValuesDictionary.ContainsKey(key))
            ValuesDictionary[key] = value;
        else
            LogWarning($"Can't override default because {key} doesn't exists in the dictionary.");
    }

    public object? GetValueByKey(string? key) => key is null ? null : ValuesDictionary[key];

    protected override void InitializeCallbacks() => QuendaSDK.Callbacks.Initialization += Initialize;

    protected override void OnAwake() =>
        Settings.CustomDefaultValues.ForEach(custom => ValuesDictionary.Add(custom.name, custom.value));

    protected override void InitializeModule() => InitializationComplete(true);

    protected override void ClearInitialization() => QuendaSDK.Callbacks.Initialization -= Initialize;
}

public sealed class QDRemoteConfigSettings : QDModuleSettingsAbstract<QDRemoteConfigSettings>
{
    /// <summary>Keys of the game's own. One that a module has registered already is an error.</summary>
    public List<QDRemoteConfigValue> CustomDefaultValues = [];
}

public sealed record QDRemoteConfigValue(string name, string value);
