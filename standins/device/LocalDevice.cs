using System.Globalization;
using System.Runtime.InteropServices;

namespace Cubevolley.StandIns;

/// <summary>Describes this computer the way a phone describes itself. A figure that it cannot find out is 0.</summary>
static class LocalDevice
{
    const string IdKey = "deviceId";
    const string ProcessorFile = "/proc/cpuinfo";
    const float PhoneDpi = 420;

    public static Device Describe(LocalSharedPreferences preferences)
    {
        // Made up rather than read from the hardware, so that it tells nothing about the machine.
        if (!Guid.TryParse(preferences.GetString(IdKey, ""), out var id))
            preferences.Put((IdKey, (id = Guid.NewGuid()).ToString()));

        var system = Environment.OSVersion;
        return new()
        {
            UniqueId = id.ToString("N"),
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            Name = $"{App.Name} player",
            Kind = DeviceKind.Desktop,
            OperatingSystem = $"{system.Platform} OS {system.Version} / {RuntimeInformation.RuntimeIdentifier}",
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            GraphicsMemoryMegabytes = 0,
            ProcessorCount = Environment.ProcessorCount,
            ProcessorMegahertz = ProcessorMegahertz(),
            ScreenPixels = ((int)Screen.Width, (int)Screen.Height),
            ScreenDpi = PhoneDpi,
            AdvertisingId = Guid.Empty.ToString(),
            LimitsAdTracking = true,
        };
    }

    static int ProcessorMegahertz()
    {
        var lines = File.Exists(ProcessorFile) ? File.ReadLines(ProcessorFile) : [];
        var line = lines.FirstOrDefault(line => line.StartsWith("cpu MHz"));
        return double.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out var megahertz) ? (int)megahertz : 0;
    }
}
