namespace Quenda.Core.QAMode;

public sealed partial class QDQAModeConsole
{
    public SceneObject loadingPopup = null!;
    public Label loadingText = null!;
    public SceneObject errorPopup = null!;
    public Label errorMessageText = null!;
    public Button errorPopupButton = null!;

    Action? _errorPopupButtonAction;

    void OnRequestLoadingScreen(bool visible, string message)
    {
        loadingPopup.SetActive(visible);
        loadingText.Text = message;
        if (visible)
            errorPopup.SetActive(false);
    }

    void ShowErrorPopup(string message, string ctaText, Action? ctaAction)
    {
        _errorPopupButtonAction = ctaAction;
        errorPopup.SetActive(true);
        errorMessageText.Text = message;
        errorPopupButton.Owner.GetBelow<Label>().Text = ctaText;
    }

    void OnClickErrorPopupButton()
    {
        errorPopup.SetActive(false);
        _errorPopupButtonAction?.Invoke();
    }
}
