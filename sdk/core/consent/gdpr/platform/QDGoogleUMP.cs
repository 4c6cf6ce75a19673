/*
 * Starts the mobile-ads SDK, updates the consent information, then loads a form if one is
 * available. A form is shown at once if consent is required; otherwise the platform's status is
 * turned into the three answers. Dismissing a form loads the next, which leads back to the same
 * check. Every outcome, errors included, ends in Finish, which stores the answers and completes
 * the step.
 */
namespace Quenda.UserConsent.GDPR.GoogleUMP;

/// <summary>The provider that leaves the asking to an advertising consent platform and reads back its answer.</summary>
public sealed class QDGoogleUMP : QDGdprTcfAbstract<QDGoogleUMP, QDGoogleUMPSettings>
{
    static readonly ConsentError NoWayToAsk = new(0, "Consent is undecided and there is no form to show.");

    IConsentForm? _consentForm;

    protected override string EventName => "Google UMP";

    protected override string RemoteConfigKey => "QDGoogleUMP";

    protected override int RemoteConfig => 2;

    static IConsentPlatform ConsentPlatform => Services.Get<IConsentPlatform>();

    protected override string GetTcfString() => QDCMPReader.GetTCFString();

    protected override void InitSdk()
    {
        var mobileAds = QDGoogleMobileAdsSDK.Instance;
        if (mobileAds.IsInitialized)
        {
            OnInitialized();
            return;
        }

        // Subscribed before the call, so that a completion raised during Initialize is not missed.
        mobileAds.OnInitializationComplete += _ => OnInitialized();
        mobileAds.Initialize();
    }

    protected override void RequestShow()
    {
        if (_consentForm is not { } form)
        {
            LogWarning("The consent platform has no form to show.");
            return;
        }

        // A form shows only once; the next is loaded when this one is dismissed.
        _consentForm = null;
        form.Show(OnShowForm);
    }

    void OnInitialized()
    {
        if (_consentForm is not null)
            Show();
        else
            ConsentPlatform.UpdateInformation(new(IsUnderAgeOfConsent: false, [Settings.TestDeviceID]), OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(ConsentError? error)
    {
        if (!Succeeded("Consent info updated with status : ", error))
            return;

        if (ConsentPlatform.IsFormAvailable)
            LoadConsentForm();
        else
            HandleStatus();
    }

    void LoadConsentForm() => ConsentPlatform.LoadForm(OnLoadConsentForm);

    void OnLoadConsentForm(IConsentForm? form, ConsentError? error)
    {
        if (!Succeeded("Consent loaded with status : ", error))
            return;

        // Kept even when consent is not required now, so that a later request to show has a form
        // ready.
        _consentForm = form;
        if (form is not null && ConsentPlatform.Status == ConsentStatus.Required)
            Show();
        else
            HandleStatus();
    }

    /// <summary>
    /// The answer is not read here: the reload ends in HandleStatus once the status is no longer
    /// Required, and shows the new form if it still is.
    /// </summary>
    void OnShowForm(ConsentError? error)
    {
        if (Succeeded("Consent showed with status : ", error))
            LoadConsentForm();
    }

    bool Succeeded(string logPrefix, ConsentError? error)
    {
        if (error is null)
            Log(logPrefix + ConsentPlatform.Status);
        else
            HandleError(error);
        return error is null;
    }

    /// <summary>Runs when no form is showing, so whatever is undecided now would stay so for ever.</summary>
    void HandleStatus()
    {
        // The copy made by "with" keeps the shared age answer and leaves the shared object
        // untouched until UpdateConsent. Purposes of "1111111110", for example, turn targeted ads
        // off.
        if (ConsentPlatform.Status == ConsentStatus.Obtained)
            Finish(Manager.GdprStatus with { TargetedAdvertisingAccepted = QDCMPReader.HasGenericConsent() }, success: true);
        else if (ConsentPlatform.Status == ConsentStatus.NotRequired)
            Finish(QDGDPRStatus.FullyAccepted, success: true);
        else
            HandleError(NoWayToAsk);
    }

    /// <summary>
    /// An error counts as a refusal of ads. The step still completes, though without success,
    /// because the next consent step waits for it.
    /// </summary>
    void HandleError(ConsentError error)
    {
        LogError($"Error {error.Code} : {error.Message}");
        Finish(QDGDPRStatus.Refused, success: false);
    }

    /// <summary>The platform never asks about analytics, so the player's own answer on that stands.</summary>
    void Finish(QDGDPRStatus status, bool success)
    {
        // Both Refused and FullyAccepted carry AnalyticsAccepted = true, so without this a
        // player's earlier no to analytics would be overwritten with yes.
        UpdateConsent(status with { AnalyticsAccepted = Manager.GdprStatus.AnalyticsAccepted });
        InitializationComplete(success);
    }
}
