namespace Quenda.Tools.Utils;

public enum Platform { Android, IOS, FireOS, Editor }

public static class CurrentPlatform
{
    /// <summary>Fixed by the build, not detected.</summary>
    const Platform BuiltFor = Platform.Android;

    public static bool IsFireOS => Device.Info.Model.Contains("Amazon") || Device.Info.Model.Contains("Fire");

    public static bool Is(Platform platform) => platform == BuiltFor;

    public static void GetAdvertisingId(out string advertisingId, out bool limitAdTracking) =>
        (advertisingId, limitAdTracking) = (Device.Info.AdvertisingId, Device.Info.LimitsAdTracking);

    /// <summary>The third word before any slash, which is where a phone names its version; failing that, all before it.</summary>
    public static string GetOsVersion()
    {
        var system = Device.Info.OperatingSystem.Split('/')[0];
        return system.Split(' ') is [_, _, var version, ..] ? version : system;
    }
}
