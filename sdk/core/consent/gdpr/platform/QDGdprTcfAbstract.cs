namespace Quenda.UserConsent.GDPR;

/// <summary>A provider whose answer comes with a TCF consent string.</summary>
public abstract class QDGdprTcfAbstract<M, S> : QDGdprAbstract<M, S>
    where M : Component, new()
    where S : QDModuleSettingsAbstract<S>
{
    protected abstract string GetTcfString();

    protected override void UpdateAdditionalConsent()
    {
        var tcf = GetTcfString();
        Manager.SetTCFString(tcf);
        Log("[TCF String] " + tcf);
    }
}
