/*
 * Checks consent asked through the Google UMP route, chosen by the served GdprType, on a simulated
 * device in France. A test launches the app, taps the consent form and reads the answer from the
 * TCF keys and from QDUserConsent. Launches of one device share its stored data, so a second
 * launch shows what was kept. Faults and a missing connection are set on the device before
 * launching.
 */
using Quenda.UserConsent;
using Quenda.UserConsent.GDPR;
using Quenda.UserConsent.GDPR.GoogleUMP;

namespace Cubevolley.Tests;

public sealed class ConsentPlatformTests : IDisposable
{
    readonly SdkDevice device = new SdkDevice("FR").Serving("'GdprType': 2");

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData("accept", "11111111111", true)]
    [InlineData("refuse", "00000000000", false)]
    [InlineData("choose", "10000011110", false)]
    public void The_form_is_shown_once_and_its_answer_comes_back_through_the_TCF_keys(
        string answer, string purposes, bool targeted)
    {
        // Only targeted advertising depends on the answer. The other members keep their defaults,
        // even after a refusal.
        var expected = new QDGDPRStatus { TargetedAdvertisingAccepted = targeted };
        using (var app = device.Launch())
        {
            var form = app.Popup<ConsentFormView>();
            // These two switches matter only to the saved choices, where they yield purposes 1 and
            // 7 to 10, counted from the left. Accepting or refusing everything overrides them.
            app.Tap(form.Choices[0].Switch);
            app.Tap(form.Choices[3].Switch);
            Assert.Equal((1, 0), (Scene.Index, app.ConsentEnds));

            app.Tap(answer switch { "accept" => form.AcceptAll, "refuse" => form.RefuseAll, _ => form.SaveChoices });
            app.UntilConsentEnds();
            Assert.Equal((purposes, expected), (QDCMPReader.GetPurposeConsents(), QDUserConsent.GdprStatus));
        }

        // Nothing is tapped in this launch, so consent can end only if the stored answer is used.
        using var next = device.Launch().UntilConsentEnds();
        Assert.Equal((targeted, true), (QDUserConsent.HasFullConsent, QDUserConsent.IsIABCompliant));
    }

    [Fact]
    public void The_form_can_be_shown_again_and_the_new_answer_is_stored()
    {
        using var app = device.Launch();
        app.Tap(app.Popup<ConsentFormView>().AcceptAll);
        app.UntilConsentEnds();

        QDUserConsent.ShowGDPR();
        var form = app.Popup<ConsentFormView>();
        // The form opens with the earlier answer, which accepted everything.
        Assert.All(form.Choices, choice => Assert.True(choice.Switch.IsOn));
        app.Tap(form.RefuseAll);
        app.StepSeconds(1);
        // The fallback of -1 tells a stored refusal from a missing key, and the second answer must
        // not end consent again.
        Assert.Equal((false, 0, 1), (QDUserConsent.HasFullConsent, Preferences.GetInt("hasGdprConsent", -1), app.ConsentEnds));
    }

    [Fact]
    public void Outside_Europe_there_is_no_form_and_a_refusal_of_analytics_stands()
    {
        device.Settings.Country = "BR";
        // The analytics refusal is put into the preferences as part of the launch, so consent
        // already finds it there.
        using var app = device.Launch(() => Preferences.SetInt(QDGDPRManager.PP_ANALYTICS_CONSENT, 0)).UntilConsentEnds();
        QDUserConsent.ShowGDPR();

        Assert.Equal(
            (new QDGDPRStatus { AnalyticsAccepted = false }, ""), (QDUserConsent.GdprStatus, QDUserConsent.ConsentString));
        Assert.DoesNotContain(app.Lines, line => line.Kind == LogKind.Error);
    }

    [Theory]
    [InlineData(ConsentPlatformFault.Update)]
    [InlineData(ConsentPlatformFault.Load)]
    [InlineData(ConsentPlatformFault.Show)]
    [InlineData(ConsentPlatformFault.NoForm)]
    public void A_platform_that_cannot_ask_counts_as_a_refusal_and_consent_still_ends(ConsentPlatformFault fault)
    {
        device.Settings.ConsentPlatform.Fault = fault;
        using var app = device.Launch().UntilConsentEnds();
        // Each fault must give a full refusal, not the accepting defaults, and must not leave the
        // launch waiting.
        Assert.Equal((QDGDPRStatus.Refused, false), (QDUserConsent.GdprStatus, QDGoogleUMP.Instance.IsInitialized));
    }

    [Fact]
    public void Without_a_connection_the_game_s_own_popup_asks_instead()
    {
        // Only the connectivity check is pointed at a dead address, and that is enough to switch
        // to the other popup.
        device.Settings.ConnectivityUrl = LoopbackServer.DeadAddress;
        using var app = device.Launch();
        app.Popup<Quenda.UserConsent.GDPR.CustomGDPR.QDGDPRDisplayAbstract>();
        Assert.False(QDGoogleMobileAdsSDK.Instance.IsInitialized);
    }
}
