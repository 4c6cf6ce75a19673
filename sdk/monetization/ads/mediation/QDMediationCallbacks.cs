using ShowRequest = System.Action<System.Action<bool>?, string>;

namespace Quenda.Mediation;

/// <summary>
/// The mediation hub: the requests that a mediation module answers, and the events of its ads. Each module has one and
/// the manager has one; an ad's events are raised on both.
/// </summary>
public sealed partial class QDMediationCallbacks : QDModuleCallbacks
{
    // Anybody may answer a request, but only the SDK makes one.
    internal Action? _InitializeAds, _HideBanner, _HideMrec;
    internal Action<string>? _ShowBanner;
    internal ShowRequest? _ShowInter, _ShowRV, _ShowAppOpen, _ShowMrec;

    /// <summary>Holds one handler: the last to subscribe.</summary>
    public event Action InitializeAds { add => _InitializeAds = value; remove => _InitializeAds -= value; }

    public event Action<string> ShowBanner { add => _ShowBanner += value; remove => _ShowBanner -= value; }
    public event Action HideBanner { add => _HideBanner += value; remove => _HideBanner -= value; }
    public event ShowRequest ShowInterstitial { add => _ShowInter += value; remove => _ShowInter -= value; }
    public event ShowRequest ShowRewarded { add => _ShowRV += value; remove => _ShowRV -= value; }
    public event ShowRequest ShowAppOpen { add => _ShowAppOpen += value; remove => _ShowAppOpen -= value; }
    public event ShowRequest ShowMrec { add => _ShowMrec += value; remove => _ShowMrec -= value; }
    public event Action HideMrec { add => _HideMrec += value; remove => _HideMrec -= value; }

    /// <summary>Drops every handler but those of the MREC, which loses only its impression handlers.</summary>
    public override void Clear()
    {
        base.Clear();
        (_InitializeAds, _ShowBanner, _HideBanner) = (null, null, null);
        (_ShowInter, _ShowRV, _ShowAppOpen) = (null, null, null);

        var mrec = Mrec;
        mrec.Impression = null;
        eventsByType.Clear();
        eventsByType[QDAdType.MREC] = mrec;
    }
}
