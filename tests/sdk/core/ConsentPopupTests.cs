/*
 * Checks the game's own consent popup: who is asked, what each switch does, what is stored and
 * when consent ends. A test sets the country or the served parameters, launches the app, answers
 * through taps and reads the status. Answer plays a complete earlier launch with one switch turned
 * off, so a test can start from a stored refusal. Choices opens the page with the switches,
 * whichever template is up. Launches share the device's storage and must be closed in turn.
 */
using Quenda.Core;
using Quenda.Tools.Utils;
using Quenda.UserConsent;
using Quenda.UserConsent.GDPR;
using Quenda.UserConsent.GDPR.CustomGDPR;

namespace Cubevolley.Tests;

public sealed class ConsentPopupTests : IDisposable
{
    readonly SdkDevice device = new("FR");

    /// <summary>
    /// Read anew on each use, so it follows an answer given in the middle of a test.
    /// </summary>
    static QDGDPRStatus Answers => QDUserConsent.GdprStatus;

    public void Dispose() => device.Dispose();

    /// <summary>
    /// Being asked and belonging to the EEA are separate results: California is asked though
    /// outside it, while Switzerland counts as inside but is not asked. Country codes must be in
    /// capitals, so fr matches nothing.
    /// </summary>
    [Theory]
    [InlineData("FR", "", true, true)]
    [InlineData("GB", "", true, true)]
    [InlineData("US", "CA", true, false)]
    [InlineData("US", "NY", false, false)]
    [InlineData("CH", "", false, true)]
    [InlineData("fr", "", false, false)]
    public void The_region_decides_whether_the_player_is_asked(string country, string region, bool isAsked, bool isEea)
    {
        (device.Settings.Country, device.Settings.Region) = (country, region);
        using var app = device.Launch();
        app.StepSeconds(30);

        // With a popup up, consent stays open however long the player waits. Without one it has
        // ended exactly once.
        Assert.Equal((isAsked, isAsked ? 0 : 1), (Scene.Find<QDGDPRDisplayAbstract>() is not null, app.ConsentEnds));
        Assert.Equal(
            (new Location(country, region), isEea), (QDUserConsent.Location, LocalisationUtils.isEEA(QDUserConsent.Location)));
        Assert.Equal((1, !isAsked), (Scene.Index, Preferences.Has("isGdrpAnswered")));
    }

    [Fact]
    public void A_player_who_agrees_is_never_asked_again()
    {
        using (var app = device.Serving("'GdprDisplay': 2").Launch())
        {
            app.Tap(app.Popup<QDGdprDisplaySimpleWithSettings>().AgreeButton);
            Assert.Equal((QDGDPRStatus.FullyAccepted, 1), (Answers, app.ConsentEnds));
            Assert.Equal((true, false), (QDUserConsent.HasFullConsent, QDUserConsent.IsIABCompliant));
            Assert.Null(Scene.Find<QDGDPRDisplayAbstract>());
        }

        // No tap follows, so the launch gets to the end of consent only if the stored agreement
        // answers for it.
        using var next = device.Launch().UntilConsentEnds();
        Assert.True(next.HasLogged("GDPR already responded - Accepted "));
    }

    /// <summary>
    /// The switches start off in the forcing templates 2 and 3 and on in 0 and 1. The same tap on
    /// analytics therefore turns it on in the former and off in the latter, which is why the
    /// expected value equals forces.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void A_forcing_template_confirms_only_with_all_three_switches_on(int display, bool forces)
    {
        using var app = device.Serving($"'GdprDisplay': {display}").Launch();
        var popup = Choices(app);
        if (forces)
        {
            app.Tap(popup.acceptTargetedAdvertising);
            app.Tap(popup.isAboveAgeLimit);
            app.Tap(popup.confirmChoicesButton);
            // Two switches of three are on, so confirming must do nothing yet.
            Assert.Equal(0, app.ConsentEnds);
            // A template without an overlay gives null, which passes. Only an overlay that exists
            // and is hidden fails.
            Assert.NotEqual(false, (popup as QDGdprDisplaySimpleWithSettings)?.confirmButtonOverlay?.IsActive);
        }

        app.Tap(popup.acceptAnalytics);
        app.Tap(popup.confirmChoicesButton);
        Assert.Equal((1, new QDGDPRStatus { AnalyticsAccepted = forces }), (app.ConsentEnds, Answers));
        Assert.Equal(forces, app.Events.Single(sent => sent.Id == "GdprResult").Fields["AnalyticsAccepted"]);
    }

    [Fact]
    public void A_player_who_refuses_is_asked_again_and_the_refusal_holds_until_the_new_answer()
    {
        // Turning off targeted advertising alone makes the whole status Refused.
        Answer(popup => popup.acceptTargetedAdvertising);

        using var app = device.Launch();
        Choices(app);
        // The popup is up again but unanswered, and the old refusal still applies in the meantime.
        Assert.Equal((QDGDPRStatus.Refused, 0), (Answers, Preferences.GetInt("hasGdprConsent", -1)));
    }

    /// <summary>
    /// No answer at all, a page instead of JSON, the wrong root, half a surrogate pair and another
    /// country. In each case the player is not asked again and the refusal stands.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("{\"countryCode\": \"\\ud800\"}")]
    [InlineData("{\"countryCode\": \"US\"}")]
    public void A_stored_refusal_outlasts_a_failed_lookup_and_a_journey(string? lookupAnswer)
    {
        Answer(popup => popup.acceptTargetedAdvertising);
        // With no lookup answer the null never reaches a client, because the dead address is used
        // in place of this server.
        using var geolocation = new LoopbackServer(_ => new(lookupAnswer!));
        device.Settings.GeolocationApi = lookupAnswer is null ? LoopbackServer.DeadAddress : geolocation.Address;

        using var app = device.Launch().UntilConsentEnds();
        Assert.Equal((QDGDPRStatus.Refused, 0), (Answers, Preferences.GetInt("hasGdprConsent", -1)));
    }

    [Fact]
    public void A_refusal_of_analytics_is_remembered()
    {
        Answer(popup => popup.acceptAnalytics);
        using var app = device.Launch().UntilConsentEnds();
        // Unlike a refusal of targeted advertising, this one leaves the consent flag at 1 and does
        // not bring the popup back.
        Assert.Equal((new QDGDPRStatus { AnalyticsAccepted = false }, 1), (Answers, Preferences.GetInt("hasGdprConsent")));
    }

    [Fact]
    public void An_answer_in_a_popup_shown_again_is_stored_without_ending_consent_twice()
    {
        device.Settings.Country = "US";
        using (var app = device.Launch().UntilConsentEnds())
        {
            QDUserConsent.ShowGDPR();
            // A second request while the popup is up must not stack another one, or the search
            // below would still find it after the first is confirmed.
            QDUserConsent.ShowGDPR();
            var popup = Choices(app);
            app.Tap(popup.isAboveAgeLimit);
            app.Tap(popup.confirmChoicesButton);
            Assert.Equal((1, null), (app.ConsentEnds, Scene.Find<QDGDPRDisplayAbstract>()));
        }

        using var next = device.Launch().UntilConsentEnds();
        // The age switch alone, turned off, is enough to deny full consent in the next launch.
        Assert.False(QDUserConsent.HasFullConsent);
    }

    /// <summary>
    /// The first three rows switch off consent or its GDPR part, so no answer is stored. The others
    /// only take away a piece below it or name an unknown display, and there an answer is stored.
    /// No tap is made in any row.
    /// </summary>
    [Theory]
    [InlineData("'QDUserConsent': 0", false)]
    [InlineData("'QDGDPR': 0", false)]
    [InlineData("'QDGDPR': 0, 'QDATT': 0, 'QDATTPrePopup': 0, 'GdprBeforeAtt': 0", false)]
    [InlineData("'QDCustomGDPR': 0, 'QDEngineATT': 0", true)]
    [InlineData("'GdprType': 1, 'QDATTPrePopup': 0", true)]
    [InlineData("'GdprDisplay': 99", true)]
    public void Consent_ends_whatever_is_switched_off_and_the_rest_of_the_tree_comes_up(string parameters, bool stores)
    {
        using var app = device.Serving(parameters).Launch();
        app.StepSeconds(3);
        Assert.Equal((1, true, stores), (app.ConsentEnds, QuendaSDK.IsInitialized, Preferences.Has("isGdrpAnswered")));
    }

    [Theory]
    [InlineData("'GdprBeforeAtt': 1", true)]
    [InlineData("'GdprBeforeAtt': 0", false)]
    [InlineData("'GdprBeforeAtt': 0, 'GdprIfAttRefused': 1", true)]
    public void A_refusal_of_tracking_that_comes_first_answers_for_the_popup(string parameters, bool isAsked)
    {
        using var app = device.Serving(parameters + ", 'QDEngineATT': 0").Launch();
        // Must be set between the launch and the first steps, before consent gets to read it.
        Quenda.UserConsent.ATT.QDATTManager.Instance.isATTCompliant = false;
        app.StepSeconds(1);

        Assert.Equal(isAsked, Scene.Find<QDGDPRDisplayAbstract>() is not null);
        // While the popup waits, the status still shows its accepting defaults, but full consent
        // stays false until there is an answer. Without a popup the tracking refusal has already
        // replaced those defaults.
        Assert.Equal((isAsked, false), (Answers.IsFullyAccepted, QDUserConsent.HasFullConsent));
    }

    [Fact]
    public void The_lookup_calls_its_caller_once_even_if_the_caller_throws()
    {
        using var app = device.Launch();
        var calls = 0;
        // The number is raised inside the callback, so a repeated call would show in the count
        // even though each one throws.
        LocalisationUtils.GetLocalisationCode(_ => throw new ArithmeticException($"call {++calls}"));
        Assert.Throws<ArithmeticException>(() => app.StepSeconds(1));
        // The further second gives a retry the chance to happen, so that a second call would be
        // caught.
        app.StepSeconds(1);
        Assert.Equal(1, calls);
    }

    /// <summary>The popup, turned to the page with the switches.</summary>
    static QDGdprDisplaySimple Choices(SdkLaunch app)
    {
        // One template opens on a page without switches, so its settings button comes first and
        // the popup is then fetched again.
        if (app.Popup<QDGdprDisplaySimple>() is QDGdprDisplaySimpleWithSettings twoPages)
            app.Tap(twoPages.SettingsButton);
        return app.Popup<QDGdprDisplaySimple>();
    }

    /// <summary>A whole launch in which the player turns one switch off.</summary>
    void Answer(Func<QDGdprDisplaySimple, Toggle> refused)
    {
        using var app = device.Launch();
        var popup = Choices(app);
        // The switches start on in the template shown here, so one tap is a refusal.
        app.Tap(refused(popup));
        app.Tap(popup.confirmChoicesButton);
    }
}
