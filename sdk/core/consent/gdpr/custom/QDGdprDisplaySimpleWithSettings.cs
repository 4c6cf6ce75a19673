namespace Quenda.UserConsent.GDPR.CustomGDPR;

/// <summary>Two pages: the first accepts everything with one tap, the second holds the three switches.</summary>
public sealed class QDGdprDisplaySimpleWithSettings : QDGdprDisplaySimple
{
    /// <summary>Lies over the confirm button while that is locked.</summary>
    public SceneObject? confirmButtonOverlay;

    public SceneObject firstFrame = null!;
    public SceneObject secondFrame = null!;
    public Button AgreeButton = null!;
    public Button SettingsButton = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        AgreeButton.AddAction(OnClickAgree);
        SettingsButton.AddAction(OnClickSettings);
        ShowPage(firstFrame);
    }

    protected override void HandleFlexibility()
    {
        base.HandleFlexibility();
        confirmButtonOverlay?.SetActive(!confirmChoicesButton.Interactable);
    }

    void OnClickAgree()
    {
        status = QDGDPRStatus.FullyAccepted;
        ValidateGDPR();
    }

    void OnClickSettings() => ShowPage(secondFrame);

    void ShowPage(SceneObject page)
    {
        firstFrame.SetActive(page == firstFrame);
        secondFrame.SetActive(page == secondFrame);
    }
}
