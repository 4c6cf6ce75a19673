using Quenda.Analytics;
using Quenda.UserConsent;

namespace Quenda.Core.Popups;

/// <summary>Asks the player to update when the remote configuration names a newer version. Decided once, after consent.</summary>
public sealed class QDUpdatePopup : Component
{
    const string RC_VERSION = "QDVersionToBeUpdated";
    const string RC_CLOSABLE = "QDUpdatePopupClosable";

    public SceneObject popUp = null!;
    public Button UpdateAppButton = null!;
    public Button CloseButton = null!;

    static bool IsUpToDate =>
        VersionUtils.CompareVersions(App.Version, QDRemoteConfig.GetStringValue(RC_VERSION)) !=
        CompareVersionResult.SecondIsGreater;

    static bool IsClosable => QDRemoteConfig.GetBooleanValue(RC_CLOSABLE);

    protected override void Wake()
    {
        QDRemoteConfig.AddDefaultValue(RC_VERSION, App.Version);
        QDRemoteConfig.AddDefaultValue(RC_CLOSABLE, 1);
        QDUserConsent.OnComplete += ActivatePopup;
        Close();
        CloseButton.Owner.SetActive(false);
        UpdateAppButton.AddAction(GoToStore);
        CloseButton.AddAction(Close);
    }

    protected override void OnDestroyed() => QDUserConsent.OnComplete -= ActivatePopup;

    void ActivatePopup()
    {
        if (IsUpToDate || popUp.IsActive)
            return;

        CloseButton.Owner.SetActive(IsClosable);
        popUp.SetActive(true);
        QDAnalytics.NewDesignEvent("UpdatePopupDisplayed");
    }

    void GoToStore()
    {
        AppstoreHandler.Instance.openAppInStore();
        if (IsClosable)
            Close();
    }

    void Close() => popUp.SetActive(false);
}
