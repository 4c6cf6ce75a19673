namespace Quenda.MMP.AdjustMMP;

public enum QDAdjustSdkParameter { AdjustId, GoogleAdId, Idfa, Idfv, AmazonAdId }

// The ids by which the attribution service knows the device. Each task ends on the main thread.
public sealed partial class QDAdjust
{
    public Task<string> GetAdjustId() => GetAdjustSdkStringParam(QDAdjustSdkParameter.AdjustId);

    public Task<string> GetGoogleAdId() => GetAdjustSdkStringParam(QDAdjustSdkParameter.GoogleAdId);

    public Task<string> GetIdfa() => GetAdjustSdkStringParam(QDAdjustSdkParameter.Idfa);

    public Task<string> GetIdfv() => GetAdjustSdkStringParam(QDAdjustSdkParameter.Idfv);

    public Task<string> GetAmazonAdId() => GetAdjustSdkStringParam(QDAdjustSdkParameter.AmazonAdId);

    public Task<string> GetAdjustSdkStringParam(QDAdjustSdkParameter parameter)
    {
        if (App.IsEditor || KindOf(parameter) is not { } kind)
            return Task.FromResult("");

        var id = new TaskCompletionSource<string>();
        ReadId(kind, id.SetResult);
        return id.Task;
    }

    /// <param name="answer">Runs on the main thread; never, if the service has not been started.</param>
    internal static void ReadId(DeviceIdKind kind, Action<string> answer)
    {
        // Before consent the service must not even be asked.
        if (Instance.InitializationStatus == InitializationStatus.NOT_INITIALIZED)
            return;

        var main = MainThread.Current;
        Service.ReadId(kind, id => main.Invoke(() => answer(id)));
    }

    static DeviceIdKind? KindOf(QDAdjustSdkParameter parameter) => parameter switch
    {
        QDAdjustSdkParameter.AdjustId => DeviceIdKind.Attribution,
        QDAdjustSdkParameter.GoogleAdId => DeviceIdKind.AndroidAdvertising,
        QDAdjustSdkParameter.Idfa => DeviceIdKind.IosAdvertising,
        QDAdjustSdkParameter.Idfv => DeviceIdKind.IosVendor,
        QDAdjustSdkParameter.AmazonAdId => DeviceIdKind.OtherStoreAdvertising,
        _ => null,
    };
}
