using Quenda.Analytics.FirebaseA;
using Quenda.Monetization;

/// <summary>Tells the mobile backend of each paid impression a second time, under a name of the publisher's own.</summary>
public sealed class QDFirebaseCustomAdImpression : Component
{
    const string EventName = "custom_ad_impression";

    readonly QDImpressionListener impressions = new();
    bool _isInit;

    static QDFireBase Module => QDFireBase.Instance;

    static QDFirebaseDependencyChecker Checker => QDFirebaseDependencyChecker.Instance;

    protected override void Wake()
    {
        Scene.Persist(Owner);
        var labels = QDFireBase.FormatLabels;
        impressions.Start(labels.Keys, (type, ad) => SendCustomAdImpressionEvent(labels[type], ad));
        if (Checker.StatusChecked)
            DependencyCheckCompleted(Checker.Status);
        else
            Checker.OnDependencyResolved += DependencyCheckCompleted;
    }

    protected override void OnDestroyed()
    {
        impressions.Stop();
        Checker.OnDependencyResolved -= DependencyCheckCompleted;
    }

    void DependencyCheckCompleted(BackendStatus status)
    {
        _isInit = QDFireBase.ApplyConsentIfAvailable(status);

        // If the module heard the result first, its replay came too early for the impressions waiting here.
        Module.SendAllPoolEvents(_isInit && Module.IsInitialized);
    }

    void SendCustomAdImpressionEvent(string format, QDAdInfo adInfo)
    {
        if (!_isInit)
        {
            Module.Pool(() => SendCustomAdImpressionEvent(format, adInfo));
            return;
        }

        QDFireBase.LogImpression(EventName, format, adInfo);
        Module.Log("Custom Ad Impression event sent : " + format);
    }
}
