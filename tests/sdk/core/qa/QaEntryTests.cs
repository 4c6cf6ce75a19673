/*
 * Covers the way into QA mode: when the passkey screen appears, how a token is checked, where it
 * may be stored, and when the SDK is allowed to start. Enter types a token and submits it, and the
 * answer comes from the built-in back office or from a loopback server set as the publisher
 * address before launch. Tests that launch twice on one device show what survives a restart.
 * Several search the device's files for the token, since it must not lie there in readable form.
 */
using Quenda.Core;
using Quenda.Core.Modules;
using Quenda.Core.QAMode;
using Quenda.RemoteConfig;
using static Cubevolley.Tests.Tester;

namespace Cubevolley.Tests;

public sealed class QaEntryTests
{
    static QDQAPasskeyScreen Passkey => Tester.Console.passkeyScreen;

    /// <summary>
    /// An initialisation still under way counts as started too, so a false result means that it has
    /// not even begun.
    /// </summary>
    static bool HasSdkStarted => QDCore.Instance.InitializationStatus != InitializationStatus.NOT_INITIALIZED;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_the_companion_app_a_stored_choice_reaches_nothing(bool isEditor)
    {
        using var device = NewDevice().Choosing("Patient");
        (device.Settings.InstalledApps, device.Settings.RemoteConfig) = ([], []);

        using var launch = device.Launch(arrange: setup => setup.IsEditor = isEditor).UntilConsentEnds();
        // Inactive objects are searched too: the console must be absent, not just hidden.
        Assert.Null(Scene.Find<QDQAModeConsole>(includeInactive: true));
        // The default 10 shows that the stored cohort, which would give 120, was ignored.
        Assert.Equal(10, QDRemoteConfig.GetIntValue("AppOpenCoolDown"));
    }

    [Fact]
    public void A_wrong_token_is_refused_and_stored_nowhere_and_the_right_one_leads_to_the_choice()
    {
        using var device = NewDevice();
        using var launch = device.Launch().Settled();
        Assert.False(Passkey.submitButton.Interactable);

        launch.Enter("guess");
        Assert.Contains("401", Passkey.errorText.Text);
        // One bullet for each of the five letters typed.
        Assert.Equal("•••••", Passkey.keyField.View.Text);
        Assert.Equal("", QDQAModePersistenceClient.GetApiToken());

        launch.Enter(Token);
        Assert.True(Choice.IsRunning);
        Assert.False(Choice.cancelButton.IsRunning);
        // The right token alone does not start the SDK. With no stored choice, the tester must
        // submit one first.
        Assert.False(HasSdkStarted);
    }

    [Fact]
    public void A_stored_token_starts_the_sdk_without_a_tap_until_it_is_withdrawn()
    {
        // Choosing without names still stores the token and an empty choice, which is enough to go
        // straight to the menu.
        using var device = NewDevice().Choosing();
        using (device.Launch().UntilConsentEnds())
            Assert.True(Menu.IsRunning);

        // Withdrawn between launches: the stored token is checked again at the next start, and a
        // refusal holds back both the SDK and the menu.
        device.Settings.QaTokens.Clear();
        using var launch = device.Launch().Settled();
        Assert.Contains("401", Passkey.errorText.Text);
        Assert.False(HasSdkStarted || Menu.IsRunning);
    }

    [Fact]
    public void The_request_is_signed_and_carries_the_token_as_key_id_and_device_id()
    {
        // This server accepts any token and offers no variables, so the choice screen opens with
        // "0 selected".
        using var server = new LoopbackServer(_ => new("[]"));
        using var device = NewDevice();
        (device.Settings.PublisherApi, device.Settings.SigningKey) = (server.Address, "0123456789abcdef");
        using var launch = device.Launch().Settled().Enter("abc");

        var request = Assert.Single(server.Requests);
        Assert.Equal($"{server.Address}v1/abtests/{App.Identifier}/", request.Url);
        // In QA mode the typed token replaces the API key id, while the signature still uses the
        // signing key from the settings.
        Assert.True(request.IsSignedBy("abc", "0123456789abcdef"));
        Assert.Equal(("abc", "1"), (request.Headers["x-device-id"], request.Headers["x-qa-mode"]));
        Assert.False(request.Headers.ContainsKey("x-os-version"));
        Assert.Equal("0 selected", Choice.selectionCountText.Text);
    }

    [Theory]
    [InlineData("<html>Log in to this network</html>")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void An_unreadable_answer_shows_an_error_and_replaces_nothing(string answer)
    {
        // Each answer arrives with a success status, so it is the content that must be rejected.
        // Both stored lists have to outlive it.
        using var server = new LoopbackServer(_ => new(answer));
        using var device = NewDevice().Choosing("Patient");
        device.Settings.PublisherApi = server.Address;

        using var launch = device.Launch().Settled();
        Assert.StartsWith("The answer cannot be used", Passkey.errorText.Text);
        Assert.Contains("Patient", QDQAModePersistenceClient.GetAllVariables());
        Assert.Contains("Patient", QDQAModePersistenceClient.GetEnabledVariables());
    }

    [Fact]
    public void A_token_in_the_plain_store_moves_to_a_folder_of_the_owners_and_is_then_in_no_file()
    {
        using var device = NewDevice();
        // The first launch gets settings of its own and does not enter QA mode, so the token stays
        // in the preferences and no credentials folder appears. The next launch uses the device's
        // settings and moves it.
        using (device.Launch(
            beforeBoot: () => Preferences.SetString("qd_qa_token", Token), setup => setup.Settings = new() { Country = "US" }))
            Assert.False(Directory.Exists(device.Folder.File("credentials")));
        Assert.Contains("preferences.json", device.FilesHolding(Token));

        using (device.Launch().Settled())
            Assert.True(Choice.IsRunning);
        Assert.Empty(device.FilesHolding(Token));
        // The bits grant read, write and enter to the owner and nothing to others. Windows has no
        // such mode, and asking for it there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(device.Folder.File("credentials")));
    }

    [Theory]
    [InlineData("tester+one/2", "tester+one/2")]
    [InlineData("tester+one/2", @"phone of tester\u002Bone\/2")]
    [InlineData("Tq7-x", "Tq7-x")]
    public void A_token_that_the_server_quotes_is_neither_stored_nor_shown_and_still_ties_a_variable_to_a_device(
        string token, string quoted)
    {
        // The second case quotes the token with JSON escapes, so a plain text search of the raw
        // answer would miss it. It has to be recognised in the decoded value.
        var answer = $$"""[{"id": "own", "type": "CONFIG", "name": "Mine", "status": "APPROVED", "device_id": "{{quoted}}"}]""";
        using var server = new LoopbackServer(_ => new(answer));
        using var device = NewDevice();
        device.Settings.PublisherApi = server.Address;
        // The file holds the token before the first launch, so old content must be cleaned as well
        // as new answers.
        File.WriteAllText(device.Folder.File("qd_qa_mode_enabled_remoteConfig.json"), answer);
        using (var first = device.Launch().Settled().Enter(token))
        {
            // The first five characters contain nothing that JSON escapes here, so an escaped copy
            // would be found too.
            Assert.Empty(device.FilesHolding(token[..5]));
            Assert.Matches(@"^Device ID: (phone of )?\*+$", Row("Mine").subtitleText.Text);
            // The variable is approved but tied to a device, so live must leave it out. It can
            // still be chosen by hand.
            first.Push(Choice.liveButton);
            Assert.Empty(Selected());
            first.Flip("Mine").Push(Choice.submitButton);
        }

        using var second = device.Launch().Settled();

        // Shows that the variable did reach the cache, so the empty search below is not due to
        // nothing having been stored.
        Assert.Contains("remoteConfig.json", device.FilesHolding("Mine"));
        Assert.Empty(device.FilesHolding(token[..5]));
        Assert.False(second.HasLogged(token[..5]));
    }

    [Fact]
    public void A_token_that_can_no_longer_be_decrypted_is_asked_for_again()
    {
        using var device = NewDevice().Choosing();
        // Without its key file the stored token is unreadable. Single also makes the test fail if
        // there is not exactly one such file.
        File.Delete(Directory.GetFiles(device.Folder.File("credentials"), "*.xml").Single());

        using var launch = device.Launch().Settled();
        Assert.Equal("", Passkey.keyField.Text);
        launch.Enter(Token);
        // The choice itself was not lost, so the token leads to the menu and not to the choice
        // screen.
        Assert.True(Menu.IsRunning);
    }

    [Fact]
    public void Keys_typed_beside_the_field_do_not_reach_the_game()
    {
        using var device = NewDevice();
        using var launch = device.Launch().Settled();
        // The tap lands beside the field, so the key press that follows has no field to go to and
        // must still be kept from the game.
        launch.Tap(new Vector2(20, 20));
        launch.Feed(new InputEvent.KeyChange(Key.N, Down: true));
        Assert.False(Passkey.keyField.HasFocus || Input.KeyPressed(Key.N));
    }
}
