/*
 * Tests the life cycle that `QDModuleAbstract` gives a module, using two probes: `Trunk`, a root,
 * and `Leaf`, its child. `Tree` creates both and records their `OnInitialized` callbacks in
 * `reports`, whose order the assertions rely on. A test then calls `Initialize`, and `Finish` in
 * place of real work being done, and steps the host to let time-outs pass. Remote values are set
 * as overridden defaults, so no server is involved. `Lone` serves separately to check how
 * singletons are found, created and kept.
 */
using Quenda.Core;
using Quenda.Core.Modules;
using Quenda.Core.Settings;
using Quenda.RemoteConfig;

namespace Cubevolley.Tests;

public sealed class ModuleTests : IDisposable
{
    /// <summary>
    /// The colour given to the probe settings comes back in the log lines that the log level test
    /// expects.
    /// </summary>
    readonly Sandbox host = new(setup =>
    {
        setup.IsEditor = true;
        SdkAssets.Install(setup);
        StandIns.LocalServices.Install(setup);
        setup.AddModuleSettings<ProbeSettings>("probe", "Probe", Color.Hex(0x12AB34));
    });

    readonly List<string> reports = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_parent_completes_after_its_child_and_each_reports_once()
    {
        var (trunk, leaf) = Tree();
        trunk.Initialize();
        // The trunk's own work is done, but its leaf is still in progress, so the trunk must keep
        // quiet.
        trunk.Finish(true);
        Assert.Equal(InitializationStatus.IN_PROGRESS, leaf.InitializationStatus);
        Assert.Equal((1, 0), (trunk.TotalSubModules, trunk.TotalSubModulesCompleted));
        Assert.Empty(reports);

        leaf.Finish(true);
        // After a success nothing more may be reported: not a later failure, not a second start,
        // and not a time-out, which the 6 seconds below leave room for.
        leaf.Finish(false);
        trunk.Initialize();
        host.StepSeconds(6);
        Assert.Equal(["leaf True", "trunk True"], reports);
        Assert.Equal((1, 1), (trunk.Starts, trunk.TotalSubModulesCompleted));
    }

    /// <summary>
    /// Three seconds more take 15 polls more, so a poll comes every 0.2 seconds, or 12 steps. The
    /// limit has to be exceeded: poll 25 falls at exactly 5.0 seconds, and poll 26 reports.
    /// </summary>
    [Theory]
    [InlineData(5, 26)]
    [InlineData(8, 41)]
    public void A_time_out_is_a_failure_that_a_late_success_may_follow(float limit, int polls)
    {
        var (_, leaf) = Tree();
        leaf.SetMaxInitTime(limit);
        leaf.Initialize();
        // This stops one step short of the deciding poll.
        host.Step(polls * 12 - 1);
        Assert.Empty(reports);

        host.Step();
        // A second failure is swallowed, whereas a success after the time-out is still reported.
        leaf.Finish(false);
        leaf.Finish(true);
        Assert.Equal(["leaf False", "leaf True"], reports);
    }

    [Fact]
    public void A_parent_that_times_out_before_its_child_succeeds_reports_failure_once_the_child_is_done()
    {
        var (trunk, leaf) = Tree();
        // The leaf gets more time than the 6 seconds stepped, so only the trunk, on its default
        // limit, times out.
        leaf.SetMaxInitTime(8);
        trunk.Initialize();
        trunk.Finish(true);
        host.StepSeconds(6);
        Assert.Empty(reports);

        leaf.Finish(true);
        // The trunk's time-out sticks: it reports failure although its own work and its child both
        // succeeded, and only after the child is done.
        Assert.Equal(["leaf True", "trunk False"], reports);
    }

    [Fact]
    public void An_exception_while_initialising_is_a_critical_log_and_a_failure()
    {
        var (_, leaf) = Tree();
        leaf.Work = () => throw new InvalidOperationException("broken");
        leaf.Initialize();
        Assert.Equal(["leaf False"], reports);
        Assert.StartsWith(
            "[QD Leaf] An exception was raised during init flow :broken\n",
            host.Lines.Single(line => line.Kind == LogKind.Error).Text);
    }

    [Fact]
    public void A_module_that_is_switched_off_succeeds_without_running_but_a_parent_never_completes()
    {
        var (trunk, leaf) = Tree();
        // The key is the probe's type name, see `RemoteConfigKey`. Both the number 0 and the text
        // "false" switch a module off.
        QDRemoteConfig.OverrideDefaultValue("Trunk", 0);
        trunk.Initialize();
        host.StepSeconds(6);
        Assert.Equal((0, 0, InitializationStatus.NOT_INITIALIZED), (trunk.Starts, leaf.Starts, trunk.InitializationStatus));

        QDRemoteConfig.OverrideDefaultValue("Leaf", "false");
        leaf.Initialize();
        // A childless module that is off counts as initialized at once, but sends no report.
        Assert.Equal((0, true), (leaf.Starts, leaf.IsInitialized));
        Assert.Empty(reports);
    }

    [Fact]
    public void A_locked_module_waits_to_be_forced()
    {
        var (trunk, leaf) = Tree();
        var initializer = new QDModuleInitializer();
        // Being added to the initializer locks the trunk, so the ordinary `Initialize` below does
        // nothing.
        initializer.AddModule(trunk);
        trunk.Initialize();
        Assert.Equal(0, trunk.Starts);

        initializer.ForceInit();
        Assert.Equal((1, 0), (trunk.Starts, leaf.Starts));
    }

    /// <summary>
    /// At remote level 0 the module's flag and the core's verbose level must both be on; at 1 lines
    /// appear with both off.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, true)]
    [InlineData(0, false, true, false)]
    [InlineData(0, true, false, false)]
    [InlineData(1, false, false, true)]
    public void The_remote_log_level_overrides_both_settings(int remoteLevel, bool moduleLogs, bool verbose, bool shown)
    {
        var (_, leaf) = Tree();
        QDRemoteConfig.OverrideDefaultValue(QDCore.RC_LOG_LEVEL, remoteLevel);
        leaf.Settings.logEnabled = moduleLogs;
        QDCore.Instance.Settings.LogLevel = verbose ? Quenda.Core.Utils.LogLevel.Verbose : Quenda.Core.Utils.LogLevel.None;
        // Creating the tree may log too, so only lines after this count are compared.
        var before = host.Lines.Count;

        leaf.Log("one", "two");
        // This message is expected in no row, not even where logging is on.
        leaf.Log("InitialisationStart");
        leaf.LogError("red");
        leaf.LogCritical("always");

        // Several arguments are joined by line breaks and take the module's colour, while errors
        // are red. The critical line is neither filtered nor coloured.
        string[] filtered = shown ? ["<color=#12AB34>[QD Leaf] one\ntwo</color>", "<color=#FF0000>[QD Leaf] red</color>"] : [];
        Assert.Equal([.. filtered, "[QD Leaf] always"], host.Lines.Skip(before).Select(line => line.Text));
    }

    [Fact]
    public void A_module_without_its_settings_asset_stays_out_of_the_tree()
    {
        // The asset has to go before `Tree` creates the modules.
        host.Engine.Setup.Assets.Remove(ProbeSettings.PATH);
        var (trunk, _) = Tree();
        Assert.Empty(trunk.SubModules);
        // The message names the settings after the module, not after the `ProbeSettings` class.
        Assert.Contains(host.Lines, line => line.Text.Contains("LeafSettings is null !"));
    }

    [Fact]
    public void A_singleton_found_at_a_root_outlives_the_scene_and_one_that_was_created_does_not()
    {
        var (first, second) = (Scene.Create("First").Add<Lone>(), Scene.Create("Second").Add<Lone>());
        Assert.Same(first, Lone.Instance);
        host.Step();
        // Only the surplus component is removed; the object that carried it stays.
        Assert.Equal((true, false), (second.IsGone, second.Owner.IsGone));

        Scene.Load(0);
        host.Step();
        Assert.Same(first, Lone.Instance);

        first.Owner.DestroyNow();
        // With no instance left, reading `Instance` creates one on an object named after the type.
        // Unlike the one found at a root, it goes with the scene.
        var created = Lone.Instance;
        Assert.Equal(typeof(Lone).FullName, created.Owner.Name);
        Scene.Load(0);
        host.Step();
        Assert.True(created.IsGone);
    }

    (Trunk, Leaf) Tree()
    {
        // No probe is in the scene beforehand, so reading `Instance` creates them. Both are
        // subscribed to before the first step, so no report can be missed.
        var (trunk, leaf) = (Trunk.Instance, Leaf.Instance);
        trunk.Callbacks.OnInitialized += success => reports.Add($"trunk {success}");
        leaf.Callbacks.OnInitialized += success => reports.Add($"leaf {success}");
        host.Step();
        return (trunk, leaf);
    }

    sealed class Lone : QDSingleton<Lone>;

    sealed class ProbeSettings : QDModuleSettingsAbstract<ProbeSettings>;

    /// <summary>
    /// Starting a probe counts the start and runs `Work`, but never completes it. It stays in
    /// progress until a test calls `Finish`, it times out or `Work` throws.
    /// </summary>
    abstract class ProbeModule<M> : QDModuleAbstract<M, QDModuleCallbacks, ProbeSettings> where M : Component, new()
    {
        public Action? Work;
        public int Starts;

        protected override string EventName => typeof(M).Name;

        protected override string RemoteConfigKey => EventName;

        public void Finish(bool success) => InitializationComplete(success);

        protected override void InitializeModule()
        {
            Starts++;
            Work?.Invoke();
        }
    }

    sealed class Trunk : ProbeModule<Trunk>
    {
        protected override QDModule? Parent => null;

        protected override void InitializeCallbacks() { }
    }

    sealed class Leaf : ProbeModule<Leaf>
    {
        protected override QDModule Parent => Trunk.Instance;

        /// <summary>
        /// This subscription is what starts the leaf from the trunk. Without it only a direct
        /// `Initialize` would.
        /// </summary>
        protected override void InitializeCallbacks() => Trunk.Instance.Callbacks.Initialization += Initialize;
    }
}
