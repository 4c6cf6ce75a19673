namespace Quenda.Core.QAMode;

/// <summary>A screen of the QA console, which shows the popups that the screen asks for.</summary>
public abstract class QDQAScreenAbstract : Component
{
    /// <summary>Whether it is visible, and its message.</summary>
    public event Action<bool, string>? RequestUpdateLoadingPopup;

    /// <summary>The message, the button's text and what the button does.</summary>
    public event Action<string, string, Action?>? RequestShowErrorPopup;

    protected void SetLoadingPopup(bool visible, string message) => RequestUpdateLoadingPopup?.Invoke(visible, message);

    protected void ShowErrorPopup(string message, string ctaText, Action? ctaAction) =>
        RequestShowErrorPopup?.Invoke(message, ctaText, ctaAction);
}
