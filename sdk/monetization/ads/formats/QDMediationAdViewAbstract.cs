namespace Quenda.Mediation;

/// <summary>
/// What banners and MRECs share: they lie over the running game, stay loaded when shown, and report their own display
/// and closing, of which the network says nothing.
/// </summary>
public abstract class QDMediationAdViewAbstract<M, MP> : QDMediationAdAbstract<M, MP>
    where M : QDMediationAdViewAbstract<M, MP>, new()
    where MP : QDSingleton<MP>, IQDMediationModule, new()
{
    protected bool IsViewLoaded { get; set; }

    protected bool IsViewAsked { get; set; }

    public override bool IsReady() => !AreAdsRemoved && IsViewLoaded;

    protected abstract void ShowAd();

    protected abstract void HideAd();

    protected override void HideImpl()
    {
        if (IsShowing())
            TriggerClosedEvent();
        HideAd();
        IsViewAsked = false;
    }

    protected override void TriggerLoadedEventImpl()
    {
        IsViewLoaded = true;
        base.TriggerLoadedEventImpl();
    }

    protected override void TriggerLoadFailedEventImpl()
    {
        IsViewLoaded = false;
        base.TriggerLoadFailedEventImpl();
    }
}
