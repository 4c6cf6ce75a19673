/*
 * Follows a tester's choice of variables from the QA screen through storage to the values in force
 * after a restart. Tests prepare a device, launch it, let it settle and then drive the screen with
 * Flip and Push. Where two launches share a device, the first is disposed before the second
 * starts, and what carries over is what the device has stored. Other tests edit the stored files
 * or the server's list to see how repeated, missing, clashing or damaged entries are treated.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quenda.Core.QAMode;
using Quenda.RemoteConfig;
using static Cubevolley.Tests.Tester;

namespace Cubevolley.Tests;

public sealed class QaChoiceTests
{
    /// <summary>
    /// Reads the running launch, so call it while one is alive. A key with no registered value
    /// makes it throw.
    /// </summary>
    static string[] InForce(params string[] keys) => [.. keys.Select(QDRemoteConfig.GetStringValue)];

    [Fact]
    public void After_a_restart_exactly_what_was_chosen_is_in_force()
    {
        string[] keys = ["AppOpenCoolDown", "QDVersionToBeUpdated", "SendMaxLoadingEvents", "RevenueEventFrequency"];
        using var device = NewDevice().Choosing("Patient", "Closable prompt", "Ad load events");
        using (var launch = device.Launch().Settled())
        {
            Assert.Equal(["120", "1.1.0", "1", "1"], InForce(keys));
            // Clearing comes first, because the screen opens with the stored choice still selected
            // and the flip would only add to it.
            launch.GoHome().Push(Choice.clearAllButton).Flip("Report every second ad").Push(Choice.submitButton);
            Assert.True(Choice.restartInfoView.IsActiveInScene);
        }

        using (device.Launch().Settled())
        {
            // The first three values fall back to their defaults once their choices are cleared.
            // Only the last one changes, from 1 to 2, through the newly chosen variable.
            Assert.Equal(["10", "1.0.0", "0", "2"], InForce(keys));
            Assert.Null(QDRemoteConfig.CurrentABTest);
        }
    }

    [Fact]
    public void A_test_has_one_cohort_and_live_selects_the_approved_configurations_of_all_devices()
    {
        using var device = NewDevice();
        // Control and Patient are cohorts of one test, so flipping the second releases the first:
        // four flips leave three selected.
        using var launch = device.Launch().Settled().Enter(Token).Flip("Control", "Patient", "No prompt", "Verbose SDK logs");
        Assert.Equal(["Patient", "No prompt", "Verbose SDK logs"], Selected());
        Assert.Equal("3 selected", Choice.selectionCountText.Text);
        Assert.Equal(
            ["App-open cooldown", "Update prompt", "Global", "1.1.0", "1.0.0"],
            Scene.FindAll<QDQAModeGroupedRCVariablesView>().Select(group => group.nameText.Text));

        launch.Push(Choice.liveButton, Choice.submitButton);
        // Live replaces the selection made by hand: the verbose logs go, and two variables that
        // were never flipped come in.
        Assert.Equal(["Patient", "No prompt", "Watch the connection", "Report every second ad"], Selected());
        Assert.Equal(QDQAMode.auto, QDQAModePersistenceClient.GetQAMode());
    }

    [Fact]
    public void Cancelling_forgets_a_change_and_an_unchanged_choice_needs_no_restart()
    {
        using var device = NewDevice().Choosing("Patient");
        // Pushing the home handle after the cancel opens the screen again, so the selection is
        // read from a fresh visit.
        using var launch = device.Launch().UntilConsentEnds().Settled().GoHome()
            .Flip("Control").Push(Choice.cancelButton, Menu.homeHandle);
        Assert.Equal(["Patient"], Selected());

        // The ads switch is not part of the variable choice. Submitting it returns to the running
        // menu, and the single end of consent shows that the SDK did not start a second time.
        launch.Push(Choice.adsToggle, Choice.submitButton);
        Assert.True(Menu.IsRunning);
        Assert.True(Quenda.Core.QuendaSDK.IsNoAd(Quenda.Core.QDAdType.Rewarded));
        Assert.Equal(1, launch.ConsentEnds);
    }

    [Fact]
    public void Folding_a_row_or_a_group_moves_all_that_is_under_it()
    {
        using var device = NewDevice();
        using var launch = device.Launch().Settled().Enter(Token);
        var (row, below) = (Row("Patient"), Row("Watch the connection"));
        // Both are measured before anything is unfolded, as the later checks compare against this
        // layout.
        var (start, rowHeight) = (below.Position.Y, row.Owner.Get<UiRect>().Height);

        launch.Push(row.foldoutButton);
        var lines = row.Owner.FindAllBelow<QDQAModeRCParamView>();
        Assert.Equal(
            ["AppOpenCoolDown 120", "AppOpenFirstSession 0"],
            lines.Select(line => $"{line.nameText.Text} {line.valueText.Text}"));
        // Y grows upwards, so unfolding lowers the next row: by the height of the parameter lines
        // plus a fixed 30.
        Assert.Equal(start - lines.Sum(line => line.Owner.Get<UiRect>().Height) - 30, below.Position.Y, 0.1f);

        launch.Push(row.Owner.FindAbove<QDQAModeGroupedRCVariablesView>()!.foldoutButton);
        // Folding the group hides its two rows along with the open lines, so the row below ends
        // two row heights above its start, not merely back at it.
        Assert.Equal(start + 2 * rowHeight, below.Position.Y, 0.1f);
        Assert.Empty(Selected());
    }

    [Fact]
    public void A_repeated_id_counts_once_and_a_vanished_one_is_dropped()
    {
        using var device = NewDevice().Choosing("Patient", "No prompt");
        // The stored choice still names the entry removed here, and the next launch has to drop
        // it.
        device.Settings.RemoteConfig.RemoveAt(2);
        device.Settings.RemoteConfig.Add(JsonElement.Parse("""{"id": "cooldown-b", "type": "ABTEST", "name": "Twin"}"""));
        var stored = device.Folder.File("qd_qa_mode_enabled_remoteConfig.json");
        var chosen = JsonNode.Parse(File.ReadAllText(stored))!.AsArray();
        // A JSON node can have only one parent, so the entry must be cloned before it is added
        // again. The copy gets 77, which tells the two apart: reading 120 later proves that the
        // first one counts.
        chosen.Add(chosen[0]!.DeepClone());
        chosen[^1]!["params"]!["AppOpenCoolDown"] = 77;
        File.WriteAllText(stored, chosen.ToJsonString());

        using var launch = device.Launch().Settled();
        Assert.Equal(["120"], InForce("AppOpenCoolDown"));
        launch.GoHome();
        Assert.Equal(["Patient"], Selected());
        Assert.Equal("1 selected", Choice.selectionCountText.Text);
    }

    [Theory]
    [InlineData(
        "{'id': 'connection-b', 'type': 'CONFIG', 'name': 'Watch the connection', 'build': '1.1.0', " +
        "'params': {'CheckInternetDelayWhenConnected': 90}}",
        "Watch the connection", "Watch the connection (1.1.0)", "CheckInternetDelayWhenConnected", "90")]
    [InlineData(
        "{'id': 'cooldown-all', 'type': 'CONFIG', 'name': 'App-open cooldown', 'params': {'AppOpenCoolDown': 50}}",
        "App-open cooldown", "Patient (App-open cooldown)", "AppOpenCoolDown", "120")]
    public void Of_two_chosen_variables_of_one_name_the_screen_and_the_log_tell_which_is_in_force(
        string twin, string overruled, string inForce, string key, string value)
    {
        using var device = NewDevice();
        // The cases use single quotes for legibility, and JSON needs double ones. In the first
        // case the added twin wins with 90. In the second the cohort wins with 120 and the twin's
        // 50 is overruled.
        device.Settings.RemoteConfig.Add(JsonElement.Parse(twin.Replace('\'', '"')));
        using (var launch = device.Launch().Settled().Enter(Token).Flip(overruled, "Patient"))
        {
            // This query is lazy and runs inside the assertion, so it must be compared before
            // submitting changes the screen.
            var notes = Scene.FindAll<QDQAModeRCVariableView>().Where(row => row.toggle.IsOn)
                .Select(row => row.subtitleText.Text).Where(note => note.Length > 0);
            Assert.Equal(["In force instead: " + inForce], notes);
            launch.Push(Choice.submitButton);
            Assert.True(launch.HasLogged($"is chosen but not in force: {inForce} has the same name"));
        }

        // A submitted choice takes effect at the next launch, hence the second one.
        using (device.Launch().Settled())
            Assert.Equal([value], InForce(key));
    }

    [Theory]
    [InlineData("qd_qa_mode_remoteConfig.json", false)]
    [InlineData("qd_qa_mode_enabled_remoteConfig.json", true)]
    public void A_damaged_file_shows_an_error_and_only_a_real_choice_can_be_submitted(string file, bool canSubmit)
    {
        using var device = NewDevice().Choosing("Patient");
        File.WriteAllText(device.Folder.File(file), "[{");
        using var launch = device.Launch().Settled();
        // Damaged a second time so that the screen meets the bad content whatever the start did
        // with the file.
        File.WriteAllText(device.Folder.File(file), "[{");
        var stored = QDQAModePersistenceClient.GetEnabledVariables();

        launch.GoHome();
        Assert.True(Tester.Console.errorPopup.IsActive);
        launch.Push(Tester.Console.errorPopupButton);
        // Closing the error must not write anything, so the stored text stays as it was, even if
        // damaged.
        Assert.Equal(stored, QDQAModePersistenceClient.GetEnabledVariables());

        launch.Push(Choice.submitButton);
        // With a damaged choice file the list is still readable, so submitting writes a new
        // choice. With a damaged list there is nothing real to submit, and the old choice stays.
        Assert.Equal(canSubmit, QDQAModePersistenceClient.GetEnabledVariables() != stored);
    }
}
