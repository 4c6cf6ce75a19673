/*
 * Appends text to one file that is kept across launches; the first use writes a heading if the
 * file does not exist.
 */
namespace Quenda.Tools.Debugging;

/// <summary>The log file in the persistent data folder.</summary>
public sealed class FileLogger
{
    static readonly PerLaunch<FileLogger> instance = new(() => new FileLogger());

    readonly string path = App.DataFolder + "/logger.log";

    FileLogger()
    {
        if (!File.Exists(path))
            WriteLog("Logger installed - " + GameTime.RealNow);
    }

    public static FileLogger Instance => instance.Value;

    /// <summary>
    /// Disk faults reach the caller, which has to handle them, as EngineLogSaver does.
    /// </summary>
    public void WriteLog(string text) => File.AppendAllText(path, text + "\n");
}
