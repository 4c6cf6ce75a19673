/*
 * Checks how a remotely fetched flag reaches the game and what it changes in the new cube panel.
 * The first test runs the config component alone in a sandbox against a simulated backend, while
 * the second boots the game and takes the panel's reward repeatedly.
 */
using Cubevolley.StandIns;

namespace Cubevolley.Tests;

public sealed class RemoteFlagTests
{
    [Theory]
    [InlineData(BackendStatus.Available, false, true)]
    [InlineData(BackendStatus.Available, true, false)]
    [InlineData(BackendStatus.Missing, false, false)]
    public void The_flag_is_set_only_by_a_fetch_that_succeeds(BackendStatus status, bool fetchFails, bool expected)
    {
        using var sandbox = new Sandbox(setup =>
        {
            setup.Settings.Backend = new() { Status = status, FetchFails = fetchFails };
            // The flag has to be set after Backend is replaced, as it would otherwise be lost with
            // the old object.
            setup.Settings.Backend.Flags["isDiffRewardEggVersion"] = true;
            LocalServices.Install(setup);
        });

        Scene.Create("Flag").Add<FirebaseRemoteConfig>();
        Scene.Load(0);
        sandbox.StepSeconds(1);

        var isAvailable = status == BackendStatus.Available;
        Assert.Equal(expected, FirebaseRemoteConfig.Instance.isDiffRewardEggVersion);
        // Crash reporting is set up even when the fetch fails, and a failed fetch logs no error;
        // only a missing backend does.
        Assert.Equal(isAvailable ? ["true"] : [], sandbox.Calls("crashes", "setUncaughtAsFatal").Show("fatal"));
        Assert.Equal(!isAvailable, sandbox.Lines.Any(line => line.Kind == LogKind.Error));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_with_the_flag_can_the_new_cube_panel_pay_in_numbered_cubes(bool flag)
    {
        using var game = Launch.Boot(setup: setup => setup.Settings.Backend.Flags["isDiffRewardEggVersion"] = flag).Seconds(2);

        // The reward is drawn at random, so eight offers give the flag a fair chance to show. With
        // 20 passed in, the numbered cubes looked for are 18 and 19.
        for (var offers = 0; offers < 8; offers++)
        {
            UIManager.Instance.OpenNewCubeUIObj("20", Color.White, 20);
            game.Seconds(1).Push(game.Canvas.newCubePanel.getButton).FinishAd(toTheEnd: true);
            game.Seconds(1);
        }

        Assert.Equal(flag, game.Stack.Any(level => level is 18 or 19));
    }
}
