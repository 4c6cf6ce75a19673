/*
 * Sends analytics about the device, in the first session only, and about the start of the module
 * tree. TrackDeviceInfo needs CountSession to have run, as it reads the session number.
 */
using Quenda.Analytics;

namespace Quenda.Core;

public sealed partial class QDCore
{
    void TrackDeviceInfo()
    {
        if (CurrentSessionNumber > 1)
            return;

        var device = new DeviceInfo();
        QDAnalytics.NewDesignEvent("HardwareInfo", new Dictionary<string, object?>
        {
            ["Type"] = device.DeviceType,
            ["Model"] = device.DeviceModel,
            ["Name"] = device.DeviceName,
            ["SystemMemory"] = device.SystemMemorySize,
            ["GraphicsMemory"] = device.GraphicsMemorySize,
            ["ProcessorCount"] = device.ProcessorCount,
            ["ProcessorFrequency"] = device.ProcessorFrequency,
        });
    }

    /// <summary>Reports how each module of the tree fared.</summary>
    void SendAnalytics(bool success)
    {
        // Modules sharing an id would make ToDictionary throw, so the first one stands for them. A
        // module of version 1.2 that succeeded is sent as "1.2:True".
        var outcomes = this.Descendants().Prepend(this).DistinctBy(module => module.ModuleInfo.Id).ToDictionary(
            module => module.ModuleInfo.Id, object? (module) => $"{module.ModuleInfo.Version}:{module.IsInitialized}");
        QDAnalytics.NewDesignEvent("SDKLoadComplete", outcomes);
    }
}
