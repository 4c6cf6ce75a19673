namespace Quenda.Tools.Debugging;

/// <summary>Coloured lines for the engine's log.</summary>
public static class QDDebug
{
    public static void Log(string message, Color color) => Log(message, $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}");

    public static void Log(string message, string colorName) => EngineLog.Info($"<color={colorName}>{message}</color>");

    public static void AssertionLog(string message, bool ok)
    {
        if (ok)
            EngineLog.Info($"<color=green>{message} : OK!</color>\n");
        else
            EngineLog.Error(message + " : NOK!");
    }

    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
