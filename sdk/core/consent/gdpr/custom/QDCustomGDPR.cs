/*
 * Binds the in-game popup provider to type 0, the type also used when there is no network.
 */
namespace Quenda.UserConsent.GDPR.CustomGDPR;

public sealed class QDCustomGDPR : QDCustomGDPRAbstract<QDCustomGDPR>
{
    protected override string EventName => "VH CUSTOM GDPR";

    protected override string RemoteConfigKey => "QDCustomGDPR";

    protected override int RemoteConfig => 0;
}

public sealed class QDCustomGDPRSettings : QDModuleSettingsAbstract<QDCustomGDPRSettings>;
