/*
 * Checks when component callbacks run, what survives a scene load or a launch, and what a frame
 * does with a failing callback. Probes write their callbacks into a diary, and the tests compare
 * its lines after stepping a sandbox by hand. Disposing a sandbox ends the launch, which itself
 * produces callbacks. Two tests therefore close one before they look at the outcome.
 */
using Cubevolley.Tools;

namespace Cubevolley.Tests;

public class LifecycleTests
{
    sealed class Referee : SoleComponent<Referee>;

    [Fact]
    public void A_scene_wakes_whole_then_starts_in_order_and_leaves_out_what_a_waker_switched_off()
    {
        List<string> diary = [];
        SceneObject Build()
        {
            var scene = new SceneObject("Scene");
            var (a, b, c) = (scene.AddChild("a"), scene.AddChild("b"), scene.AddChild("c"));
            // Switching c off here comes before c's own turn to wake, so c writes nothing at all,
            // not even when the launch ends.
            a.Add(new Probe { Diary = diary, Woken = () => c.SetActive(false) });
            b.Add(new Probe { Diary = diary });
            c.Add(new Probe { Diary = diary });
            return scene;
        }

        using (var host = new Sandbox(setup => setup.Scenes = [Build]))
            host.Step();

        // The last six entries are written while the sandbox is disposed, so the diary can only be
        // compared after the using block.
        Assert.Equal(
            "a wake, a enable, b wake, b enable, a start, b start, a update, b update, " +
            "a quit, b quit, a disable, a destroy, b disable, b destroy",
            string.Join(", ", diary));
    }

    [Fact]
    public void A_component_switched_off_and_on_starts_once_and_updates_once_a_frame()
    {
        using var host = new Sandbox();
        var probe = Scene.Create("a").Add<Probe>();
        // Each round toggles between two frames, so three rounds give three updates but must not
        // give a second start.
        for (var i = 0; i < 3; i++)
        {
            probe.Owner.SetActive(false);
            probe.Owner.SetActive(true);
            host.Step();
        }

        Assert.Single(probe.Diary, "a start");
        Assert.Equal(3, probe.Diary.Count(line => line == "a update"));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_ends_tweens_silently()
    {
        using var host = new Sandbox();
        var referee = Scene.Create("parent").AddChild("child").Add<Referee>();
        var completed = false;
        // The tween would finish well within the second stepped below, so a flag still false shows
        // that destruction ended it without the callback.
        referee.Owner.TweenScale(2, 0.1f).OnComplete(() => completed = true);

        referee.Owner.Parent!.Destroy();
        Assert.True(referee.Exists());
        host.StepSeconds(1);

        Assert.False(referee.Exists() || completed);
        Assert.Null(Referee.InstanceOrNull);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void Only_persistent_roots_outlive_a_scene_and_nothing_outlives_a_launch()
    {
        var counter = new PerLaunch<int>();
        using (var host = new Sandbox())
        {
            counter.Value++;
            Scene.Create("passing");
            Scene.Persist(Scene.Create("lasting").Add<Referee>().Owner);
            // The load takes effect during the next step, which removes the passing root and keeps
            // the persistent one.
            Scene.Load(0);
            host.Step();
            Assert.Equal("lasting", Assert.Single(Scene.Roots).Name);
        }

        using var second = new Sandbox();
        // The value was raised to 1 in the first launch and must read as the default in the
        // second.
        Assert.Equal(0, counter.Value);
        Assert.Null(Referee.InstanceOrNull);
    }

    /// <summary>A renderer may show a frame's world under the next frame's interface, but never across a load.</summary>
    [Fact]
    public void Frames_tell_a_scene_loaded_again_from_the_one_before()
    {
        using var host = new Sandbox();
        var list = new DrawList();
        int SceneLoad()
        {
            host.Engine.Draw(list);
            return list.SceneLoad;
        }

        var first = SceneLoad();
        host.Step();
        Assert.Equal(first, SceneLoad());
        // The same scene index is loaded, so only the load itself can change the number.
        Scene.Load(0);
        host.Step();
        Assert.NotEqual(first, SceneLoad());
    }

    [Fact]
    public void A_failing_callback_is_reported_and_fails_the_test_but_the_frame_goes_on()
    {
        var crashes = new CrashList();
        using var host = new Sandbox(setup => setup.Services.Provide<ICrashReporter>(() => crashes));
        Scene.Create("a").Add(new Probe { Updated = () => throw new FormatException() });
        // Created after the failing probe, so its update shows that the frame went on before Step
        // threw.
        var next = Scene.Create("b").Add<Probe>();

        Assert.Throws<FormatException>(() => host.Step());
        Assert.Contains("b update", next.Diary);
        Assert.Single(crashes);
    }

    [Fact]
    public void A_still_scene_of_three_thousand_objects_allocates_nothing()
    {
        using var host = new Sandbox();
        Situations.FillStillScene();
        // Ten frames go by first, so that one-time allocations fall outside the measurement.
        host.Step(10);

        // The counter only grows, so equal readings mean that not one byte was allocated on this
        // thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    sealed class CrashList : List<Exception>, ICrashReporter
    {
        public void Report(Exception exception) => Add(exception);

        public void SetUncaughtAsFatal(bool fatal) { }
    }
}
