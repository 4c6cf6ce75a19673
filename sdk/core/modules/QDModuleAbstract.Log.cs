using Quenda.Tools.Debugging;

namespace Quenda.Core.Modules;

public abstract partial class QDModuleAbstract<M, C, S>
{
    public const string EVENT_INITIALISATION_START = "InitialisationStart";
    public const string EVENT_INITIALISATION_COMPLETE = "InitialisationComplete";

    /// <summary>A remote log level overrides the settings, so that a shipped build can be made to talk.</summary>
    static bool MustShowLogs => EngineLog.Enabled && (
        !QDRemoteConfig.IsRegistered(QDCore.RC_LOG_LEVEL) || QDRemoteConfig.GetIntValue(QDCore.RC_LOG_LEVEL) != 0 ||
        (SettingsOrNull?.LogEnabled != false && QDMainSettings.settings?.LogLevel != LogLevel.None));

    public void Log(params string[] lines)
    {
        if (!MustShowLogs)
            return;

        var text = Format(lines);
        if (!text.Contains(EVENT_INITIALISATION_START) && !text.Contains(EVENT_INITIALISATION_COMPLETE))
            QDDebug.Log(text, SettingsOrNull?.Color ?? Color.White);
    }

    /// <param name="logLevel">Makes no difference: there is only one level that shows anything.</param>
    public void Log(string message, LogLevel logLevel) => Log(message);

    /// <summary>A red information line, not an engine error.</summary>
    public void LogError(params string[] lines)
    {
        if (MustShowLogs)
            QDDebug.Log(Format(lines), new Color(1, 0, 0));
    }

    public void LogWarning(params string[] lines)
    {
        if (MustShowLogs)
            EngineLog.Warning(Format(lines));
    }

    /// <summary>An engine error, shown whatever the filter says.</summary>
    public void LogCritical(params string[] lines) => EngineLog.Error(Format(lines));

    /// <summary>Runs a step so that its failure is logged as critical and never reaches the game.</summary>
    /// <param name="complaint">Goes before the exception's message.</param>
    /// <returns>Whether the step ran to its end.</returns>
    protected bool Guarded(string complaint, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            LogCritical($"{complaint}{exception.Message}\n{exception.StackTrace}");
            return false;
        }
    }

    string Format(string[] lines) => $"[QD {EventName.Trim()}] {string.Join('\n', lines)}";
}
