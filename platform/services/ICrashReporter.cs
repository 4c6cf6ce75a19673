namespace Cubevolley.Platform;

/// <summary>The crash service: it hears of every exception that escapes a callback.</summary>
public interface ICrashReporter
{
    void Report(Exception exception);
}
