/*
 * Builds the units of one ad format and keeps them loading. Loading is driven by events: a failed
 * unit makes OnLoadFailed ask for the next, a closed ad starts over at the best, and past the last
 * unit LoadFrom schedules the best again with a delay. _currentIndex marks where the pass stands,
 * _cycle counts the passes that ended without an ad, and _showRequested remembers a show for
 * OnLoaded.
 */
using Quenda.Monetization.Ads.Mediation;

namespace Quenda.Mediation.ApplovinMax;

/// <summary>
/// The units of one format as a waterfall: they load one at a time, best first, until one has an ad. After each pass
/// without one the wait doubles.
/// </summary>
public sealed class QDMaxAdContainer
{
    int _cycle;
    int _currentIndex;
    bool _showRequested;
    string? currentPlacement;
    Action<bool>? currentCallback;

    public QDMaxAdContainer(QDAdType adType)
    {
        AdType = adType;
        // A single valid remote unit for this format and store is enough to leave the default one
        // out.
        AdUnitsOrdered = CreateInstances(RemoteUnits() is { Count: > 0 } remote ? remote : [DefaultUnit()]);
    }

    public QDAdType AdType { get; }

    public IReadOnlyList<IQDMediationAd> AdUnitsOrdered { get; }

    /// <summary>
    /// A platform other than iOS counts as Android unless the Amazon setting is on.
    /// </summary>
    static QDPlatform Store =>
        CurrentPlatform.Is(Platform.IOS)
            ? QDPlatform.IOS
            : QDApplovinMaxSettings.IsAmazon ? QDPlatform.Amazon : QDPlatform.Android;

    public void LoadFirst()
    {
        _cycle = 0;
        LoadFrom(0);
    }

    public void LoadNext() => LoadFrom(_currentIndex + 1);

    /// <summary>With no unit ready nothing happens, except that a banner appears once one has loaded.</summary>
    public void Show(string placementName, Action<bool>? callback)
    {
        (currentPlacement, currentCallback, _showRequested) = (placementName, callback, true);
        AdUnitsOrdered.FirstOrDefault(unit => unit.IsReady())?.Show(placementName, callback);
    }

    /// <summary>Also withdraws a request that is still waiting for its ad.</summary>
    public void Hide()
    {
        _showRequested = false;
        foreach (var unit in AdUnitsOrdered)
            unit.Hide();
    }

    /// <summary>
    /// A record whose format has no class gives null, which OfType drops, so the result can be
    /// shorter than the input or empty.
    /// </summary>
    public List<IQDMediationAd> CreateInstances<T>(List<T> units) where T : QDAdUnitOrdered =>
        [.. units.Select(CreateInstance).OfType<IQDMediationAd>()];

    /// <summary>
    /// The lowest prio comes first. OrderBy is stable, so of two units with equal prio the one
    /// under the lower key number leads.
    /// </summary>
    List<QDAdUnitOrdered> RemoteUnits() =>
    [
        .. QDMax.AdUnitKeys.Select(QDRemoteConfig.GetStringValue)
            .Where(text => text.Length > 0)
            .Select(text => new QDAdUnitRemote(text))
            .Where(unit => unit.IsValid() && unit.platform == Store && unit.adType == AdType)
            .OrderBy(unit => unit.prio),
    ];

    QDAdUnitOrdered DefaultUnit() =>
        new() { adType = AdType, platform = Store, unitId = QDMax.Instance.Settings.DefaultId(AdType).Trim() };

    IQDMediationAd? CreateInstance(QDAdUnitOrdered record)
    {
        var (type, id, timeout) = (record.adType, record.unitId?.Trim(), record.timeout);
        IQDMediationAd? unit = type switch
        {
            QDAdType.Interstitial => QDMediationMaxInterstitialAd.Initialize(type, id, timeout),
            QDAdType.Rewarded => QDMediationMaxRewardedAd.Initialize(type, id, timeout),
            QDAdType.Banner => QDMediationMaxBannerAd.Initialize(type, id, timeout),
            QDAdType.MREC => QDMediationMaxMrecAd.Initialize(type, id, timeout),
            QDAdType.AppOpen => QDMediationMaxAppOpenAd.Initialize(type, id, timeout),
            _ => null,
        };
        if (unit is null)
            return null;

        unit.OnAdLoaded += OnLoaded;
        unit.OnAdLoadFailed += OnLoadFailed;
        unit.OnAdClosed += OnClosed;
        // If the request stayed set, the next load of a banner that failed to display would show
        // it again.
        unit.OnAdDisplayFailed += _ => _showRequested = false;
        QDMax.Instance.Log($"Ad initialized: {AdType} ({record.prio}) : {record.unitId}");
        return unit;
    }

    /// <summary>Passes over units that timed out and are still loading.</summary>
    void LoadFrom(int index)
    {
        while (index < AdUnitsOrdered.Count && AdUnitsOrdered[index].IsLoading())
            index++;

        // Past the end the index returns to 0, because the delayed load goes to the first unit and
        // its failure must lead on to the second. With three units that keep failing, the delays
        // are 2, 4 and 8, until LoadFirst resets _cycle.
        _currentIndex = index < AdUnitsOrdered.Count ? index : 0;
        if (index < AdUnitsOrdered.Count)
            AdUnitsOrdered[index].Load();
        else if (AdUnitsOrdered is [var best, ..])
            best.LoadWithDelay(MathF.Pow(2, ++_cycle));
    }

    void OnLoaded(IQDMediationAd unit)
    {
        if (unit.adType == QDAdType.Banner && _showRequested)
            unit.Show(currentPlacement, currentCallback);
    }

    void OnLoadFailed(IQDMediationAd failed)
    {
        // A unit that timed out can fail late; if another has an ad by then, the waterfall must
        // stay where it is.
        if (!AdUnitsOrdered.Any(unit => unit.IsReady() || unit.IsShowing()))
            LoadNext();
    }

    void OnClosed(IQDMediationAd unit)
    {
        _showRequested = false;
        LoadFirst();
    }
}
