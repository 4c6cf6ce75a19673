using Quenda.RemoteConfig.VHRemoteConfig;

namespace Quenda.Core.QAMode;

/// <summary>Asks for the tester's token and has the back office verify it. A stored token is verified unasked.</summary>
public sealed class QDQAPasskeyScreen : QDQAScreenAbstract
{
    public TextField keyField = null!;
    public Label errorText = null!;
    public Button submitButton = null!;

    public event Action? PasskeyVerifySucceeded;

    protected override void Wake()
    {
        keyField.TextChanged += OnKeyChanged;
        keyField.Submitted += VerifyIfTyped;
        submitButton.AddAction(VerifyPassphrase);
        keyField.Text = QDQAModePersistenceClient.GetApiToken();
        OnKeyChanged(keyField.Text);
    }

    protected override void Start()
    {
        keyField.Focus();
        VerifyIfTyped();
    }

    void OnKeyChanged(string key) => (errorText.Text, submitButton.Interactable) = ("", key.Length > 0);

    void VerifyIfTyped()
    {
        if (submitButton.Interactable)
            VerifyPassphrase();
    }

    /// <summary>The popup keeps the pointer away and the field has no keyboard, so the token cannot change meanwhile.</summary>
    void VerifyPassphrase()
    {
        errorText.Text = "";
        keyField.Blur();
        SetLoadingPopup(true, "Verifying api token...");
        QDQAModeWebClient.FetchRemoteVariables(keyField.Text, OnVerifyResult);
    }

    void OnVerifyResult(bool success, string message)
    {
        SetLoadingPopup(false, "Loading...");
        if ((success ? Store(message) : message) is not { } error)
        {
            PasskeyVerifySucceeded?.Invoke();
            return;
        }

        errorText.Text = error;
        keyField.Focus();
    }

    /// <summary>An answer that is no list of variables, such as a network's login page, replaces nothing.</summary>
    /// <returns>What went wrong, if anything did.</returns>
    string? Store(string answer)
    {
        var mask = new TokenMask(keyField.Text);
        try
        {
            RemoteEntry.ParseAll(answer);
            QDQAModePersistenceClient.SaveApiToken(keyField.Text);
            QDQAModePersistenceClient.SaveAllVariables(mask.InJson(answer));
            QDQAModePersistenceClient.MaskStoredChoice(mask);
            return null;
        }
        catch (Exception fault) when (QDQAModePersistenceClient.IsDataFault(fault))
        {
            return "The answer cannot be used: " + mask.InText(fault.Message);
        }
    }
}
