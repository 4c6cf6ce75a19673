/*
 * Copies the hardware values when an instance is constructed, so they do not follow later changes.
 * IsTablet is static and reads the screen anew on each call.
 */
namespace Quenda.Tools.Utils;

/// <summary>A snapshot of the device's hardware. Memory is in MB, the frequency in MHz.</summary>
public sealed class DeviceInfo
{
    const float LargestPhoneInches = 6.5f;
    const int PhoneAspectRatio = 2;

    public string DeviceModel { get; } = Device.Info.Model;

    public string DeviceType { get; } = Device.Info.Kind.ToString();

    public string DeviceName { get; } = Device.Info.Name;

    public int SystemMemorySize { get; } = Device.Info.MemoryMegabytes;

    public int GraphicsMemorySize { get; } = Device.Info.GraphicsMemoryMegabytes;

    public int ProcessorCount { get; } = Device.Info.ProcessorCount;

    public int ProcessorFrequency { get; } = Device.Info.ProcessorMegahertz;

    public static bool IsTablet()
    {
        var (width, height) = Device.Info.ScreenPixels;
        var diagonalInches = (new Vector2(width, height) / Device.Info.ScreenDpi).Length();
        // Both tests must hold: 2048 by 1536 at 264 dpi has a ratio under 2 and about 9.7 inches,
        // so it is a tablet; 2400 by 1080 fails on ratio alone.
        return Math.Max(width, height) / Math.Min(width, height) < PhoneAspectRatio && diagonalInches > LargestPhoneInches;
    }
}
