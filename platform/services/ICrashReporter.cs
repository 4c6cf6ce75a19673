namespace Cubevolley.Platform;

/// <summary>The crash service: it hears of every exception that escapes a callback.</summary>
public interface ICrashReporter
{
    /// <summary>Whether the service files such exceptions as fatal crashes. The game goes on either way.</summary>
    void SetUncaughtAsFatal(bool fatal);

    void Report(Exception exception);
}
