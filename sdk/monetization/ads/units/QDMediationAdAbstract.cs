using Quenda.Analytics;

namespace Quenda.Mediation;

/// <summary>One ad unit, alive for the whole launch: how it is made, loaded and shown.</summary>
/// <typeparam name="M">The concrete unit.</typeparam>
/// <typeparam name="MP">The mediation module that it belongs to.</typeparam>
public abstract partial class QDMediationAdAbstract<M, MP> : Component, IQDMediationAd
    where M : QDMediationAdAbstract<M, MP>, new()
    where MP : QDSingleton<MP>, IQDMediationModule, new()
{
    /// <summary>A show was asked for, and no hide since.</summary>
    protected bool _isShowRequested;

    string _adId = "";
    int _adIteration;
    float _timeToLoad;
    int _timeout;
    bool _isLoading;
    bool _isFirstLoadRequested;
    bool _interrupted;
    bool isListening;

    public string AdUnitId { get => _adId; set => _adId = value; }

    public abstract QDAdType adType { get; }

    protected static MP MediationInstance => QDSingleton<MP>.Instance;

    protected static QDMediationManager Manager => QDMediationManager.Instance;

    /// <summary>What the last load reported.</summary>
    protected QDAdInfo LoadedAdInfo { get; private set; } = new();

    /// <summary>The ad that was last asked to show; once it has paid, its impression.</summary>
    protected QDAdInfo ShowingAdInfo { get; } = new();

    protected Action<bool>? CurrentCallback { get; private set; }

    protected bool AreAdsRemoved => QuendaSDK.IsNoAd(adType);

    /// <returns>Null for an empty id.</returns>
    public static M? Initialize(QDAdType adType, string? adId, int timeout)
    {
        if (string.IsNullOrEmpty(adId))
            return null;

        var unit = Scene.Create(typeof(M).Name).Add(new M { _adId = adId, _timeout = timeout });
        if (QuendaSDK.IsNoAd(adType))
            Manager.LogWarning("Ad will not initialize : Ads removed.");
        else
            unit.Listen();
        return unit;
    }

    public abstract void InitializeCallbacks();

    public abstract bool IsReady();

    public bool IsLoading() => _isLoading;

    public void Load()
    {
        if (AreAdsRemoved)
        {
            MediationInstance.LogWarning("Ad will not load : Ads removed.");
            return;
        }

        if (_isLoading || (_isFirstLoadRequested && IsReady()))
            return;

        try
        {
            BeginLoad();
        }
        catch (Exception)
        {
            MediationInstance.LogError("Failed Load Ad : Please Check Ad Unit");
        }
    }

    public void LoadWithDelay(float delay)
    {
        Log.Info($"Retry delay :{delay}");
        After(delay, Load);
    }

    /// <summary>A unit that is still loading accepts the request too; its format decides what that means.</summary>
    public void Show(string? placementName, Action<bool>? callback)
    {
        if (AreAdsRemoved)
        {
            MediationInstance.LogWarning($"{adType}Ad will not show : Ads removed.");
            return;
        }

        _isShowRequested = true;
        if (!IsReady() && !_isLoading)
            LoadInsteadOfShowing(placementName);
        else if (Manager.IsAdShowing(adType))
            MediationInstance.Log($"Ad is already showing : {adType}");
        else
            BeginShow(placementName, callback);
    }

    public void Hide()
    {
        _isShowRequested = false;
        HideImpl();
    }

    protected abstract void LoadImpl();

    protected abstract void ShowImpl();

    protected virtual void HideImpl() { }

    protected override void Wake()
    {
        Scene.Persist(Owner);
        Manager.Register(this);
    }

    /// <summary>Hands a show to the network. A failure is counted, logged and thrown on to the manager.</summary>
    protected static void ShowOrReport(Action show, string failureEventId)
    {
        try
        {
            show();
        }
        catch (Exception exception)
        {
            QDAnalytics.NewDesignEvent(failureEventId);
            MediationInstance.LogError(exception.StackTrace ?? "");
            throw;
        }
    }

    void Listen()
    {
        isListening = true;
        InitializeCallbacks();
    }

    void BeginLoad()
    {
        // A unit made while ads were removed is deaf. Once they are restored it would show ads and never pay for them.
        if (!isListening)
            Listen();

        _adIteration++;
        _timeToLoad = GameTime.Now;
        (_isFirstLoadRequested, _isLoading, _interrupted) = (true, true, false);
        MediationInstance.Log($"Loading Ad : {adType}:{AdUnitId}");
        LoadedAdInfo = new() { AdUnitIdentifier = AdUnitId };
        if (_timeout > 0)
            After(_timeout, ReportTimeout);
        LoadImpl();
    }

    /// <summary>The waterfall moves on, but the request stays open and its late answer still counts.</summary>
    void ReportTimeout()
    {
        if (_interrupted)
            return;
        MediationInstance.Log($"Timeout reached for {adType} ad unit {AdUnitId}");
        OnAdLoadFailed?.Invoke(this);
    }

    void BeginShow(string? placementName, Action<bool>? callback)
    {
        CurrentCallback = callback;
        ShowingAdInfo.Set(LoadedAdInfo);
        (ShowingAdInfo.Placement, ShowingAdInfo.AdUnitIdentifier) = (placementName, AdUnitId);
        MediationInstance.Log($"Show Ad requested : {adType} : {ShowingAdInfo.Placement}");
        ShowImpl();
    }

    void LoadInsteadOfShowing(string? placementName)
    {
        if (adType == QDAdType.Rewarded)
            QDAnalytics.NewDesignEvent($"RewardedNoAd{placementName}:NoAdReady");
        Load();
        MediationInstance.Log($"Ad is not ready : {adType}");
    }
}
