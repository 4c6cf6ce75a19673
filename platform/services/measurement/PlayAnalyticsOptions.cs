/*
 * Holds the setup that the analytics service reads as it initialises: one account per platform,
 * and flags for its automatic reports.
 */
namespace Cubevolley.Platform;

public enum AnalyticsPlatform { Android, Ios }

/// <summary>What the analytics service reports of its own accord.</summary>
[Flags]
public enum HealthReports
{
    None = 0,
    Errors = 1,
    NativeErrors = 2,
    StartUp = 4,
    FrameRateHistogram = 8,
    MemoryHistogram = 16,
    Health = 32,
    Hardware = 64,
    Memory = 128,
    /// <summary>
    /// Each report has a bit of its own, so this comes to 255; a new one takes 256 and must be
    /// added here.
    /// </summary>
    All = Errors | NativeErrors | StartUp | FrameRateHistogram | MemoryHistogram | Health | Hardware | Memory,
}

public sealed record AnalyticsAccount(string GameKey, string SecretKey, string Build);

public sealed class PlayAnalyticsOptions
{
    public Dictionary<AnalyticsPlatform, AnalyticsAccount> Platforms { get; } = [];

    public HealthReports Reports { get; set; }
}
