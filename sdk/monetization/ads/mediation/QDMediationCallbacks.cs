namespace Quenda.Mediation;

/// <summary>
/// The mediation hub: the requests that a mediation module answers, and the events of its ads. Each module has one and
/// the manager has one; an ad's events are raised on both.
/// </summary>
public sealed partial class QDMediationCallbacks : QDModuleCallbacks
{
    Action? _InitializeAds;

    /// <summary>Holds one handler: the last to subscribe.</summary>
    public event Action InitializeAds
    {
        add => _InitializeAds = value;
        remove => _InitializeAds -= value;
    }

    public event Action<string>? ShowBanner;

    public event Action? HideBanner;

    public event Action<Action<bool>?, string>? ShowInterstitial;

    public event Action<Action<bool>?, string>? ShowRewarded;

    public event Action<Action<bool>?, string>? ShowAppOpen;

    public event Action<Action<bool>?, string>? ShowMrec;

    public event Action? HideMrec;

    /// <summary>Drops every handler but those of the MREC, which loses only its impression handlers.</summary>
    public override void Clear()
    {
        base.Clear();
        (_InitializeAds, ShowBanner, HideBanner) = (null, null, null);
        (ShowInterstitial, ShowRewarded, ShowAppOpen) = (null, null, null);

        var mrec = Mrec;
        mrec.Impression = null;
        eventsByType.Clear();
        eventsByType[QDAdType.MREC] = mrec;
    }

    internal void RaiseInitializeAds() => _InitializeAds?.Invoke();

    internal void RaiseShowBanner(string placement) => ShowBanner?.Invoke(placement);

    internal void RaiseHideBanner() => HideBanner?.Invoke();

    internal void RaiseShowInterstitial(Action<bool>? callback, string placement) => ShowInterstitial?.Invoke(callback, placement);

    internal void RaiseShowRewarded(Action<bool>? callback, string placement) => ShowRewarded?.Invoke(callback, placement);

    internal void RaiseShowAppOpen(Action<bool>? callback, string placement) => ShowAppOpen?.Invoke(callback, placement);

    internal void RaiseShowMrec(Action<bool>? callback, string placement) => ShowMrec?.Invoke(callback, placement);

    internal void RaiseHideMrec() => HideMrec?.Invoke();
}
