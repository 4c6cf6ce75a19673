/*
 * Wraps messages in rich-text colour tags before passing them to EngineLog. A Color is written as
 * RRGGBB, so its alpha has no effect.
 */
namespace Quenda.Tools.Debugging;

/// <summary>Coloured lines for the engine's log.</summary>
public static class QDDebug
{
    public static void Log(string message, Color color) =>
        EngineLog.Info($"<color=#{ColorUtils.FromColor(color)}>{message}</color>");

    public static void Log(string message, string colorName) => EngineLog.Info($"<color={colorName}>{message}</color>");

    /// <summary>
    /// Only a failed check is logged as an engine error.
    /// </summary>
    public static void AssertionLog(string message, bool ok)
    {
        if (ok)
            EngineLog.Info($"<color=green>{message} : OK!</color>\n");
        else
            EngineLog.Error(message + " : NOK!");
    }
}
