/// <summary>The store that a build, or an ad unit, is meant for.</summary>
public enum QDPlatform { IOS, Android, Amazon }

public class QDAdUnit
{
    public string? unitId;
    public QDAdType adType;
    public QDPlatform platform;
}
