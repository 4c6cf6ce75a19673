/*
 * Runs the config component in a sandbox against a simulated backend that works, fails its fetch
 * or is missing. The component is added before scene 0 loads and read afterwards, so its instance
 * has to survive the load as well as receive the flag.
 */
using Cubevolley.Game;
using Cubevolley.StandIns;

namespace Cubevolley.Tests;

public class RemoteFlagTests
{
    [Theory]
    [InlineData(BackendStatus.Available, false, true)]
    [InlineData(BackendStatus.Available, true, false)]
    [InlineData(BackendStatus.Missing, false, false)]
    public void The_flag_is_set_only_by_a_fetch_that_succeeds_and_outlives_the_scene(BackendStatus status, bool fetchFails, bool expected)
    {
        using var sandbox = new Sandbox(setup =>
        {
            // The braces after Flags add to the dictionary that the new backend already holds;
            // they do not assign a new one.
            setup.Settings.Backend = new() { Status = status, FetchFails = fetchFails, Flags = { ["isDiffRewardEggVersion"] = true } };
            LocalServices.Install(setup);
        });

        Scene.Create("Flag").Add<FirebaseRemoteConfig>();
        Scene.Load(0);
        // Gives the fetch time to finish before its result is read.
        sandbox.StepSeconds(1);

        var isAvailable = status == BackendStatus.Available;
        Assert.Equal(expected, FirebaseRemoteConfig.Instance.isDiffRewardEggVersion);
        Assert.Equal(isAvailable ? ["true"] : [], sandbox.Calls("crashes", "setUncaughtAsFatal").Show("fatal"));
        Assert.Equal(!isAvailable, sandbox.Lines.Any(line => line.Kind == LogKind.Error));
    }
}
