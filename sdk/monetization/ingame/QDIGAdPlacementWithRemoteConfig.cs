using static Quenda.Monetization.InGameAds.QDIGAdsManager;

namespace Quenda.Monetization.InGameAds;

/// <summary>
/// One spot in a scene that several providers could fill. A remote text such as 31 lists their numbers by preference;
/// one is shown at a time, and gives way to the next while it has no ad.
/// </summary>
public sealed class QDIGAdPlacementWithRemoteConfig : Component
{
    const string NoAds = "0";

    /// <summary>The providers numbered 1 to 5.</summary>
    public SceneObject? advertyPlacement, anzuPlacement, gadsmePlacement, googleNativePlacement, bidstackPlacement;

    /// <summary>The placements by their position in the remote text.</summary>
    readonly SortedDictionary<int, SceneObject> BackFillMap = [];

    /// <summary>The position of each placement, and of every object below it.</summary>
    readonly Dictionary<SceneObject, int> RevertedBackFillMap = [];

    SceneObject?[] _placements = [];
    string _inGameAdsConfig = NoAds;
    SceneObject? _firstActivePlacement;
    int _activePlacementIndex;
    int _backFillRefreshRate;

    static QDIGAdsManager Manager => QDIGAdsManager.Instance;

    public static bool IsAdReady(int placementID) => Manager.AdsReady.GetValueOrDefault(placementID);

    public static void Deactivate(SceneObject? obj)
    {
        if (obj.Exists())
            obj.SetActive(false);
    }

    public void DeactivateAll() => Array.ForEach(_placements, Deactivate);

    public void Activate(SceneObject? obj)
    {
        if (obj is null)
            return;
        DeactivateAll();
        obj.SetActive(true);
        _activePlacementIndex = RevertedBackFillMap.GetValueOrDefault(obj, _activePlacementIndex);
    }

    public void DisplayNewPlacement() => Activate(NewPlacementToDisplay());

    protected override void Wake()
    {
        _placements = [advertyPlacement, anzuPlacement, gadsmePlacement, googleNativePlacement, bidstackPlacement];
        DeactivateAll();
        QDIGAds.Callbacks.OnAdRequestFailed += OnAdRequestFailed;
        if (QDRemoteConfigManager.Instance.IsInitialized)
            DiplayPlacementAccordingToRemoteConf(true);
        else
            QDRemoteConfig.Callbacks.OnInitialized += DiplayPlacementAccordingToRemoteConf;
    }

    protected override void OnDestroyed()
    {
        QDIGAds.Callbacks.OnAdRequestFailed -= OnAdRequestFailed;
        QDRemoteConfig.Callbacks.OnInitialized -= DiplayPlacementAccordingToRemoteConf;
    }

    void OnAdRequestFailed(int placementId) => DisplayNewPlacement();

    void DiplayPlacementAccordingToRemoteConf(bool success)
    {
        _backFillRefreshRate = QDRemoteConfig.GetIntValue(RC_INGAMEADS_BACKFILL_REFRESH_RATE);
        _inGameAdsConfig = QDRemoteConfig.GetStringValue(RC_INGAMEADS_CONFIG);
        if (_inGameAdsConfig == NoAds)
        {
            Manager.Log("Remote InGameAds Config set to 0 : no ads displayed");
            return;
        }

        MapBackfill();
        Activate(_firstActivePlacement);
        Run(CheckIfAdReadyRoutine());
    }

    void MapBackfill()
    {
        foreach (var (position, character) in _inGameAdsConfig.Index())
        {
            var number = SimpleFormatConverter.GetIntValue($"{character}", defaultValue: 0);
            if (number < 1 || number > _placements.Length)
                continue;
            if (_placements[number - 1] is not { } placement)
            {
                Manager.LogWarning($"Null placement for config value :{number}");
                continue;
            }

            if (BackFillMap.TryAdd(position, placement))
                _firstActivePlacement ??= placement;
            MapChilds(placement, position);
        }
    }

    /// <summary>A provider may report an ad under the id of the placement or of any object below it.</summary>
    void MapChilds(SceneObject placement, int position) =>
        placement.Subtree().ForEach(part => RevertedBackFillMap.TryAdd(part, position));

    /// <summary>The next one in the text, however many positions were left out on the way; after the last, the first.</summary>
    SceneObject? NewPlacementToDisplay() =>
        BackFillMap.FirstOrDefault(entry => entry.Key > _activePlacementIndex).Value ?? _firstActivePlacement;

    IEnumerator<Wait> CheckIfAdReadyRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(_backFillRefreshRate);
            if (!RevertedBackFillMap.Any(entry => entry.Value == _activePlacementIndex && IsAdReady(entry.Key.Id)))
                DisplayNewPlacement();
        }
    }
}
