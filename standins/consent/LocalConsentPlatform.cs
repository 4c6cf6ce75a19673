/*
 * Plays a consent platform in three steps: UpdateInformation settles the status, LoadForm hands
 * out a form, and showing that form puts up the consent view, whose three buttons all end in
 * Finish. Finish writes the choice to the TCF record, where the next update finds it, even in a
 * later launch. Callbacks go through LocalMobileAds.Answer, which sets their delay and thread. The
 * fault in the settings makes its own step fail.
 */
namespace Cubevolley.StandIns;

/// <summary>Asks players in Europe for consent with a form, and remembers their answer in the TCF keys.</summary>
sealed class LocalConsentPlatform(
    DeploymentSettings settings, LocalMobileAds mobileAds, LocalSharedPreferences preferences, ServiceJournal journal)
    : IConsentPlatform
{
    const string Service = "consentPlatform";

    readonly TcfRecord record = new(preferences);

    public ConsentStatus Status { get; private set; }

    /// <summary>
    /// Obtained counts too, so the form can be opened again after an answer.
    /// </summary>
    public bool IsFormAvailable =>
        Status is ConsentStatus.Required or ConsentStatus.Obtained &&
        settings.ConsentPlatform.Fault != ConsentPlatformFault.NoForm;

    public void UpdateInformation(ConsentRequest request, Action<ConsentError?> done)
    {
        journal.Record(Service, "updateInformation", request);
        mobileAds.Answer(() =>
        {
            // After a failure Status keeps its earlier value. Otherwise the country is asked
            // before the record, so a stored answer does not matter where no consent is needed.
            var error = ErrorAt(ConsentPlatformFault.Update);
            if (error is null)
                Status = !LocalGeography.NeedsConsent(settings) ? ConsentStatus.NotRequired :
                    record.Exists ? ConsentStatus.Obtained : ConsentStatus.Required;
            done(error);
        });
    }

    public void LoadForm(Action<IConsentForm?, ConsentError?> done)
    {
        journal.Record(Service, "loadForm");
        var error = ErrorAt(ConsentPlatformFault.Load);
        mobileAds.Answer(() => done(error is null ? new Form(this) : null, error));
    }

    void Show(Action<ConsentError?> dismissed)
    {
        journal.Record(Service, "showForm");
        var error = ErrorAt(ConsentPlatformFault.Show);
        // A configured fault is tested first and then no view is loaded. A missing view gives
        // error code 0, while a fault gives its own enum number.
        if (error is not null || App.LoadAsset<ConsentFormView>(ConsentFormView.AssetPath) is not { } view)
        {
            mobileAds.Answer(() => dismissed(error ?? new(0, "The publisher has designed no form.")));
            return;
        }

        void Finish(Func<PurposeChoice, bool> isAccepted)
        {
            // Accepted choices with the purposes 7, 2 and 1 give 1, 2, 7. A purpose that two
            // choices share is accepted if either of them is.
            int[] purposes = [.. view.Choices.Where(isAccepted).SelectMany(choice => choice.Purposes).Order()];
            journal.Record(Service, "answer", new { purposes });
            // The record and the status change before the callback is scheduled, so the caller
            // finds the new answer in both.
            record.Write(purposes);
            Status = ConsentStatus.Obtained;
            view.Owner.Destroy();
            mobileAds.Answer(() => dismissed(null));
        }

        // A switch starts on only if all its purposes were accepted before. Without a record each
        // purpose counts as refused.
        view.Choices.ForEach(choice => choice.Switch.IsOn = choice.Purposes.All(record.Accepts));
        view.AcceptAll.AddAction(() => Finish(_ => true));
        view.RefuseAll.AddAction(() => Finish(_ => false));
        view.SaveChoices.AddAction(() => Finish(choice => choice.Switch.IsOn));
        Scene.Persist(Scene.Add(view.Owner));
    }

    ConsentError? ErrorAt(ConsentPlatformFault step) =>
        settings.ConsentPlatform.Fault == step ? new((int)step, $"The consent platform failed at: {step}.") : null;

    sealed class Form(LocalConsentPlatform platform) : IConsentForm
    {
        public void Show(Action<ConsentError?> dismissed) => platform.Show(dismissed);
    }
}
