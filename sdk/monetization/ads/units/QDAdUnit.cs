namespace Quenda.Mediation;

/// <summary>The store that a build, or an ad unit, is meant for.</summary>
public enum QDPlatform { IOS, Android, Amazon }

public class QDAdUnit
{
    public string? unitId;
    public QDAdType adType;
    public QDPlatform platform;
}

/// <summary>An ad unit with its place in a waterfall.</summary>
public class QDAdUnitOrdered : QDAdUnit
{
    /// <summary>Lower loads first.</summary>
    public int prio;

    /// <summary>Seconds that a load may take; 0 or below means no limit.</summary>
    public int timeout = -1;
}
