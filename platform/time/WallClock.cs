namespace Cubevolley.Platform;

/// <summary>The date and time of day.</summary>
public static class WallClock
{
    public static DateTime Now => Engine.Current.Setup.Clock.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Engine.Current.Setup.Clock.GetUtcNow();
}
