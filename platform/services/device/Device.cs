namespace Cubevolley.Platform;

public enum DeviceKind { Unknown, Handheld, Console, Desktop }

/// <summary>What the system tells of the device.</summary>
public sealed record Device
{
    public static Device Info => Services.Get<Device>();

    /// <summary>The same in every launch on this device.</summary>
    public required string UniqueId { get; init; }

    public required string Model { get; init; }

    public required string Name { get; init; }

    public required DeviceKind Kind { get; init; }

    /// <summary>On a phone: the system's name, "OS", its version, a slash and the API level.</summary>
    public required string OperatingSystem { get; init; }

    public required int MemoryMegabytes { get; init; }

    public required int GraphicsMemoryMegabytes { get; init; }

    public required int ProcessorCount { get; init; }

    public required int ProcessorMegahertz { get; init; }

    public required (int Width, int Height) ScreenPixels { get; init; }

    public required float ScreenDpi { get; init; }

    public required string AdvertisingId { get; init; }

    public bool LimitsAdTracking { get; init; }
}
