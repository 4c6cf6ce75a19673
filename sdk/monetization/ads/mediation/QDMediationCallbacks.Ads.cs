/*
 * Gives the events of each ad type a public name on the hub. Adding or removing a handler forwards
 * to a delegate field of the QDAdEvents object that Of finds for the type, so the events here
 * store nothing themselves. Ad units raise those fields through Of, first on their module's hub
 * and then on the manager's, and a handler hears only the hub it subscribed to. Some names share
 * one field, and some fields have no public name for a type, as with the closing of a banner.
 */
using AdHandler = System.Action<QDAdInfo>;
using PaidHandler = System.Action<string, QDAdInfo>;

namespace Quenda.Mediation;

// The public names of each ad type's events. A banner counts as displayed when it loads, and nothing raises a cross-promotion.
public sealed partial class QDMediationCallbacks
{
    /// <summary>
    /// Filled on demand by Of, so a missing key means only that nobody has yet subscribed to that
    /// type or raised an event of it.
    /// </summary>
    readonly Dictionary<QDAdType, QDAdEvents> eventsByType = [];

    public event AdHandler? OnBannerAdLoaded { add => Banner.Loaded += value; remove => Banner.Loaded -= value; }
    /// <summary>
    /// Shares its field with OnBannerAdLoaded: a handler added under both names runs twice at each
    /// load, and removing it under either name takes away one of the two.
    /// </summary>
    public event AdHandler? OnBannerAdDisplayed { add => Banner.Loaded += value; remove => Banner.Loaded -= value; }
    public event AdHandler? OnBannerAdClicked { add => Banner.Clicked += value; remove => Banner.Clicked -= value; }
    /// <summary>
    /// The string is the id of the ad unit that had the impression; the info comes from the
    /// network's impression report, with the placement that the show asked for.
    /// </summary>
    public event PaidHandler? OnBannerAdImpression { add => Banner.Impression += value; remove => Banner.Impression -= value; }
    public event Action? OnBannerAdFailedToLoad { add => Banner.LoadFailed += value; remove => Banner.LoadFailed -= value; }

    public event AdHandler? OnInterstitialAdLoaded { add => Inter.Loaded += value; remove => Inter.Loaded -= value; }
    /// <summary>
    /// The manager listens to this on its own hub to restart TimeSinceLastInterstitial, so clearing
    /// that hub drops this handler too.
    /// </summary>
    public event AdHandler? OnInterstitialAdDisplayed { add => Inter.Displayed += value; remove => Inter.Displayed -= value; }
    public event AdHandler? OnInterstitialClosed { add => Inter.Closed += value; remove => Inter.Closed -= value; }
    public event AdHandler? OnInterstitialAdClicked { add => Inter.Clicked += value; remove => Inter.Clicked -= value; }
    public event PaidHandler? OnInterstitialAdImpression
    {
        add => Inter.Impression += value;
        remove => Inter.Impression -= value;
    }
    /// <summary>
    /// Carries no info, so a listener cannot tell from the event which unit failed.
    /// </summary>
    public event Action? OnInterstitialAdFailedToLoad { add => Inter.LoadFailed += value; remove => Inter.LoadFailed -= value; }
    /// <summary>
    /// Raised with the info of the show that failed. The base unit answers the show's own callback
    /// with false only after these handlers have run.
    /// </summary>
    public event AdHandler? OnInterstitialAdFailedToDisplay
    { add => Inter.DisplayFailed += value; remove => Inter.DisplayFailed -= value; }

    public event AdHandler? OnRewardedAdLoaded { add => Video.Loaded += value; remove => Video.Loaded -= value; }
    public event AdHandler? OnRewardedAdDisplayed { add => Video.Displayed += value; remove => Video.Displayed -= value; }
    public event AdHandler? OnRewardedAdClosed { add => Video.Closed += value; remove => Video.Closed -= value; }
    public event AdHandler? OnRewardedAdClicked { add => Video.Clicked += value; remove => Video.Clicked -= value; }
    public event PaidHandler? OnRewardedAdImpression { add => Video.Impression += value; remove => Video.Impression -= value; }
    public event AdHandler? OnRewardedAdRewardReceived { add => Video.Rewarded += value; remove => Video.Rewarded -= value; }
    public event Action? OnRewardedAdFailedToLoad { add => Video.LoadFailed += value; remove => Video.LoadFailed -= value; }
    public event AdHandler? OnRewardedAdFailedToDisplay
    { add => Video.DisplayFailed += value; remove => Video.DisplayFailed -= value; }

    public event AdHandler? OnAppOpenAdLoaded { add => AppOpen.Loaded += value; remove => AppOpen.Loaded -= value; }
    public event AdHandler? OnAppOpenDisplayed { add => AppOpen.Displayed += value; remove => AppOpen.Displayed -= value; }
    public event AdHandler? OnAppOpenClosed { add => AppOpen.Closed += value; remove => AppOpen.Closed -= value; }
    /// <summary>
    /// A second name for OnAppOpenClosed on the same field, so handlers of both names run as one
    /// list, in the order in which they were added.
    /// </summary>
    public event AdHandler? OnAppOpenAdClosed { add => AppOpen.Closed += value; remove => AppOpen.Closed -= value; }
    public event AdHandler? OnAppOpenAdClicked { add => AppOpen.Clicked += value; remove => AppOpen.Clicked -= value; }
    public event PaidHandler? OnAppOpenAdImpression { add => AppOpen.Impression += value; remove => AppOpen.Impression -= value; }
    public event Action? OnAppOpenAdFailedToLoad { add => AppOpen.LoadFailed += value; remove => AppOpen.LoadFailed -= value; }
    public event AdHandler? OnAppOpenAdFailedToDisplay
    { add => AppOpen.DisplayFailed += value; remove => AppOpen.DisplayFailed -= value; }

    public event AdHandler? OnMrecAdLoaded { add => Mrec.Loaded += value; remove => Mrec.Loaded -= value; }
    public event AdHandler? OnMrecAdDisplayed { add => Mrec.Displayed += value; remove => Mrec.Displayed -= value; }
    public event AdHandler? OnMrecAdClosed { add => Mrec.Closed += value; remove => Mrec.Closed -= value; }
    public event AdHandler? OnMrecAdClicked { add => Mrec.Clicked += value; remove => Mrec.Clicked -= value; }
    public event PaidHandler? OnMrecAdImpression { add => Mrec.Impression += value; remove => Mrec.Impression -= value; }
    public event Action? OnMrecAdFailedToLoad { add => Mrec.LoadFailed += value; remove => Mrec.LoadFailed -= value; }

    public event PaidHandler? OnCrosspromoAdImpression { add => Promo.Impression += value; remove => Promo.Impression -= value; }

    /// <summary>
    /// Looked up at each use and not kept in a field, because Clear discards the objects of all
    /// types but MREC. A kept object would go on taking handlers that no unit raises any more.
    /// </summary>
    QDAdEvents Banner => Of(QDAdType.Banner);
    QDAdEvents Inter => Of(QDAdType.Interstitial);
    QDAdEvents Video => Of(QDAdType.Rewarded);
    QDAdEvents AppOpen => Of(QDAdType.AppOpen);
    QDAdEvents Mrec => Of(QDAdType.MREC);
    QDAdEvents Promo => Of(QDAdType.CROSSPROMO);

    /// <summary>
    /// Whoever comes first, subscriber or ad unit, creates the entry, and later callers get the
    /// same object, so the order of the two does not matter. The result is not null, but its
    /// delegate fields are until somebody subscribes.
    /// </summary>
    internal QDAdEvents Of(QDAdType type) => eventsByType.TryGetValue(type, out var events) ? events : eventsByType[type] = new();
}
