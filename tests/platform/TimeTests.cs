/*
 * Checks waits, held time and tweens against a clock that advances by a sixtieth of a second per
 * step. One probe called runner carries the sequences and tweens, and callbacks append to a shared
 * list whose order is then compared. Positions and scales are read at chosen moments to catch a
 * tween halfway.
 */
namespace Cubevolley.Tests;

public sealed class TimeTests : IDisposable
{
    readonly Sandbox host = new();
    readonly Probe runner = Scene.Create("runner").Add<Probe>();
    readonly List<string> order = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Waits_that_end_together_resume_in_the_order_in_which_they_began()
    {
        IEnumerator<Wait> TwoWaits()
        {
            order.Add("at once");
            yield return Wait.Seconds(0.2f);
            yield return Wait.Seconds(0.4f);
            order.Add("began later");
        }

        runner.Run(TwoWaits());
        runner.After(0.6f, () => order.Add("began first"));
        // Both end at 0.6 s, which is step 36. The wait in the sequence began only at 0.2 s, so it
        // comes second.
        host.Step(35);
        Assert.Equal(["at once"], order);
        host.Step();
        Assert.Equal(["at once", "began first", "began later"], order);
    }

    [Fact]
    public void A_sequence_does_not_survive_even_a_brief_deactivation()
    {
        runner.After(0.1f, () => order.Add("resumed"));
        // Off and on again within one moment, with no frame between, is enough to end the wait.
        runner.Owner.SetActive(false);
        runner.Owner.SetActive(true);
        host.StepSeconds(1);
        Assert.Empty(order);
    }

    [Fact]
    public void Held_time_stops_all_but_the_overlay()
    {
        var overlay = Scene.Create("overlay").Add<Probe>();
        overlay.Owner.RunsWhileHeld = true;
        runner.After(0.5f, () => order.Add("game"));
        runner.Owner.TweenScale(2, 0.5f);
        overlay.After(1, () => order.Add("overlay"));

        using (GameTime.Hold())
            host.StepSeconds(2);
        // Two seconds passed for the overlay, but the game's clock has not moved.
        Assert.Equal((0, Vector3.One), (GameTime.Now, runner.Owner.LocalScale));
        Assert.DoesNotContain("runner update", runner.Diary);

        // The game's wait still needs its full half second, because none of the held time counted
        // towards it.
        host.StepSeconds(0.5f);
        Assert.Equal(["overlay", "game"], order);
    }

    [Fact]
    public void A_tween_takes_its_start_after_the_delay_and_eases_out()
    {
        runner.Owner.TweenPosition(Axis.X, 10, 1).Delay(0.5f);
        host.StepSeconds(0.5f);
        runner.Position = new(2, 0, 0);
        host.StepSeconds(0.5f);
        // The start is 2, taken when the delay ended, and half the time eased out covers 1 - 0.5 *
        // 0.5 = 0.75 of the way, giving 8.
        Assert.Equal(2 + 8 * 0.75f, runner.Position.X, 0.001f);
    }

    [Fact]
    public void Completing_lands_a_yoyo_where_it_began_and_killing_calls_nothing()
    {
        // An even number of yoyo loops ends at the starting scale, so completing early must land
        // on 1 and not on 2.
        runner.Owner.TweenScale(2, 1).Loop(60, yoyo: true).OnComplete(() => order.Add("completed"));
        host.StepSeconds(0.5f);
        runner.Owner.CompleteTweens();
        runner.Owner.TweenScale(3, 1).OnComplete(() => order.Add("killed"));
        runner.Owner.KillTweens();
        host.StepSeconds(2);

        Assert.Equal(["completed"], order);
        Assert.Equal(Vector3.One, runner.Owner.LocalScale);
    }

    [Fact]
    public void Two_half_turns_make_a_whole_one_every_time()
    {
        // Halfway to 180 the object faces +X, and halfway from 180 to 360 it faces -X. Half a turn
        // is equally short both ways, so the direction must come from the angles given.
        foreach (var (yaw, sideHalfway) in new[] { (180, 1), (360, -1), (180, 1), (360, -1) })
        {
            runner.Owner.TweenLocalRotation(new(0, yaw, 0), 1).Ease(Ease.Linear);
            host.StepSeconds(0.5f);
            Assert.Equal(sideHalfway, runner.Owner.Forward.X, 0.001f);
            host.StepSeconds(0.5f);
        }
    }
}
