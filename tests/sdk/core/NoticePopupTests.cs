/*
 * Covers the two blocking popups, for a lost connection and for an outdated app, and the version
 * comparison. The popup tests set remote values with `Serving`, launch, change the device's
 * connection or wait for consent to end, and check what is visible, what was tapped through to and
 * which events were sent.
 */
using Quenda.Core;
using Quenda.Core.Popups;
using Quenda.Tools.Utils;

namespace Cubevolley.Tests;

public sealed class NoticePopupTests : IDisposable
{
    readonly SdkDevice device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void Unless_it_is_switched_on_the_no_internet_popup_only_notes_that_the_device_is_offline()
    {
        device.Settings.Offline = true;
        using var app = device.Launch();
        app.StepSeconds(70);
        // Even offline, the launch runs on to the end of consent.
        Assert.Equal((false, 1), (QuendaSDK.IsConnectedToInternet, app.ConsentEnds));
        Assert.False(Scene.Find<QDNoInternetPopup>()!.popUp.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_no_internet_popup_blocks_the_game_until_a_check_succeeds(bool byButton)
    {
        using var app = device.Serving("'QDNoInternetPopup': true, 'CheckInternetDelayWhenConnected': 10").Launch();
        var popup = app.Popup<QDNoInternetPopup>();
        device.Settings.Offline = true;
        // Connected devices are checked every 10 seconds here, so after 9 the loss has not been
        // noticed.
        app.StepSeconds(9);
        Assert.False(popup.popUp.IsActive);
        app.StepSeconds(41);
        // A graphic in the screen's corner means that the popup covers the game and catches its
        // taps.
        Assert.NotNull(ScreenCanvas.GraphicAt(new(10, 10)));

        device.Settings.Offline = false;
        if (byButton)
            app.Tap(popup.TryConnectionButton);
        app.StepSeconds(1);
        // One second is enough for the check that the button starts, but too short for the
        // automatic retry, which has to succeed within the 20 seconds below.
        Assert.Equal(byButton, QuendaSDK.IsConnectedToInternet);

        app.StepSeconds(20);
        Assert.Null(ScreenCanvas.GraphicAt(new(10, 10)));
        Assert.Equal(
            ["NoInternetPopupDisplayed", $"NoInternetPopupDisabledManually: {byButton}"],
            app.EventIds.Where(id => id.StartsWith("NoInternet")));
    }

    [Fact]
    public void An_unreadable_delay_does_not_flood_the_network()
    {
        using var app = device.Serving("'QDNoInternetPopup': true, 'CheckInternetDelayWhenConnected': 'often'").Launch();
        app.StepSeconds(30);
        // A delay that cannot be read must not act as zero, which would send checks without pause.
        // Two calls in 30 seconds is the whole traffic.
        Assert.Equal(2, app.Calls("connectivity").Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_newer_version_opens_the_update_popup_which_leads_to_the_store(int closable)
    {
        device.Serving($"'QDVersionToBeUpdated': 99.5, 'QDUpdatePopupClosable': {closable}");
        using var app = device.Launch().UntilConsentEnds();
        var popup = app.Popup<QDUpdatePopup>();
        Assert.Equal(closable == 1, popup.CloseButton.Owner.IsActiveInScene);
        Assert.Single(app.EventIds, "UpdatePopupDisplayed");

        app.Tap(popup.UpdateAppButton);
        Assert.Equal(["market://details?id=com.quenda.cubevolley"], app.Calls("store").Show("url"));
        // Going to the store closes a closable popup, while a forced update stays on screen when
        // the player returns.
        Assert.Equal(closable == 0, popup.popUp.IsActive);
    }

    /// <summary>
    /// Parts are compared as numbers, so 1.10 beats 1.9, and only as far as both versions have
    /// them, so 1.4.2 equals 1.4. An unreadable part decides nothing: "2.beta" wins by its 2, but
    /// "1.beta" ties with 1.4. A missing version also counts as equal.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", "1.5", CompareVersionResult.SecondIsGreater)]
    [InlineData("1.10", "1.9", CompareVersionResult.FirstIsGreater)]
    [InlineData("1.4.2", "1.4", CompareVersionResult.Equal)]
    [InlineData("1.4.2", "1.4.2.1", CompareVersionResult.Equal)]
    [InlineData("1.4", "2.beta", CompareVersionResult.SecondIsGreater)]
    [InlineData("1.4", "1.beta", CompareVersionResult.Equal)]
    [InlineData("1.4", null, CompareVersionResult.Equal)]
    public void Versions_compare_by_the_parts_that_both_have(string first, string? second, CompareVersionResult result)
    {
        using var host = new Sandbox();
        Assert.Equal(result, VersionUtils.CompareVersions(first, second));
    }
}
