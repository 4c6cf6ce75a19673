/*
 * Runs real git commands and threads to check in what order work is done, where its callback
 * arrives and what a failure leaves behind. The sandbox supplies the folder for git, the captured
 * log lines and the main thread, whose queued callbacks run when a test calls Step.
 */
using Quenda.Tools.Utils;

namespace Cubevolley.Tests;

public sealed class BackgroundWorkTests : IDisposable
{
    /// <summary>
    /// Upper limit of a wait: SpinUntil then gives false, so a hang fails the test instead of
    /// blocking it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void Git_commands_run_in_order_and_report_their_exit_code()
    {
        File.WriteAllText(box.Folder.File("a.txt"), "a");
        List<bool> outcomes = [];
        CustomThreadUtils.ExecuteAsync(outcomes.Add, [Git("init -q"), Git("add a.txt")]);
        // The status call succeeds but rev-parse exits with an error, and one such command makes
        // the outcome of the whole batch false.
        CustomThreadUtils.ExecuteAsync(outcomes.Add, [Git("status -s"), Git("rev-parse -q --verify nothing")]);

        Assert.Equal([true, false], outcomes);
        Assert.Equal("a.txt", Git("ls-files").Run().Trim());
        Assert.StartsWith(
            "Error running git command: status\n",
            Assert.Throws<InvalidOperationException>(new GitProcess("status", box.Folder.File("nowhere")).Run).Message);
    }

    [Fact]
    public void A_background_run_finishes_on_the_main_thread_even_after_a_failure()
    {
        bool? onMainThread = null;
        var main = MainThread.Current;
        var work = CustomThreadUtils.RunBackgroundThread(
            () => onMainThread = main.IsCallingThread, [Git("init -q"), new GitProcess("status", box.Folder.File("nowhere"))]);
        Assert.True(SpinWait.SpinUntil(() => work.IsCompleted, Patience));
        // The callback is handed to the main thread, so onMainThread is read after a step.
        box.Step();

        Assert.True(onMainThread);
        Assert.True(Directory.Exists(box.Folder.File(".git")));
        Assert.Contains(box.Lines, line => line.Kind == LogKind.Error && line.Text.StartsWith("Error running git command"));
    }

    [Fact]
    public void A_thread_loops_until_stopped_and_its_failure_is_only_logged()
    {
        var runs = 0;
        var looping = new CustomThread(() => Interlocked.Increment(ref runs), loop: true);
        looping.Start();
        Assert.True(SpinWait.SpinUntil(() => runs > 3, Patience) && looping.IsOn());
        looping.Stop();
        Assert.False(looping.IsOn());

        var failing = new CustomThread(() => throw new InvalidOperationException("Oh no"), loop: true);
        failing.StartOnceAfterTime(0);
        Assert.True(SpinWait.SpinUntil(() => !failing.IsOn(), Patience));
        // A single line proves that the thread did not go round again after the throw, although
        // loop is true.
        Assert.Contains("Oh no", Assert.Single(box.Lines).Text);
    }

    GitProcess Git(string command) => new(command, box.Folder.Path);
}
