namespace Quenda.Core.Settings;

public interface IQDModuleSettings
{
    QDModuleInfo ModuleInfo { get; set; }

    /// <summary>The colour of the module's log lines.</summary>
    Color Color { get; }

    bool LogEnabled { get; }
}

public abstract class QDModuleSettings : IQDModuleSettings
{
    public QDModuleInfo moduleInfo = new();
    public Color LogColor = Color.White;
    public bool logEnabled = true;

    public QDModuleInfo ModuleInfo
    {
        get => moduleInfo;
        set => moduleInfo = value;
    }

    public Color Color => LogColor;

    public bool LogEnabled => logEnabled;
}

/// <summary>A module's settings asset, loaded once a launch from a path made of its class name.</summary>
public abstract class QDModuleSettingsAbstract<T> : QDModuleSettings where T : QDModuleSettingsAbstract<T>
{
    public static readonly string NAME = typeof(T).Name;
    public static readonly string PATH = "Quenda/" + NAME;

    static readonly PerLaunch<T?> _instance = new();

    /// <summary>Null while the asset is missing; the next read tries again.</summary>
    public static T? settings => _instance.Value ??= LoadResources();

    static T? LoadResources() => App.LoadAsset<T>(PATH);
}
