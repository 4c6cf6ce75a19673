namespace Quenda.MMP.Facebook;

public sealed class QDFacebookSettings : QDModuleSettingsAbstract<QDFacebookSettings>
{
    // The names under which tooling sets the account.
    public const string AppIdParam = "AppId";
    public const string ClientTokenParam = "ClientToken";

    public SocialAccount _facebookSettings = new("", "");
}
