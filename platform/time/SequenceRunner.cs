/*
 * Resumes sequences whose wait is over, from two queues: Advance serves the ordinary waits and
 * EndFrame those for the end of a frame. Start runs the first step at once, and Resume queues the
 * sequence again after each step that leaves it running. An exception from a step or a condition
 * stops that sequence alone and is reported.
 */
namespace Cubevolley.Platform;

/// <summary>Keeps waiting sequences in the order in which their waits began, and resumes them in that order.</summary>
sealed class SequenceRunner(Engine engine)
{
    readonly List<Sequence?> waiting = [];
    readonly List<Sequence?> waitingForFrameEnd = [];

    public Sequence Start(Component host, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(host, steps);
        if (sequence.IsRunning)
            Resume(sequence);
        return sequence;
    }

    public void StopAll(Component host)
    {
        foreach (var sequence in waiting.Concat(waitingForFrameEnd).Where(sequence => sequence?.Host == host))
            sequence!.Stop();
    }

    public void Advance() => ResumeDue(waiting);

    public void EndFrame() => ResumeDue(waitingForFrameEnd);

    void ResumeDue(List<Sequence?> queue)
    {
        // The count is taken first, so a sequence that a resumed step queues here waits for a
        // later pass. Entries become null instead of being removed, which keeps the indexes valid.
        for (int i = 0, count = queue.Count; i < count; i++)
        {
            var sequence = queue[i]!;
            if (!sequence.IsRunning)
            {
                queue[i] = null;
            }
            else if (IsDue(sequence))
            {
                queue[i] = null;
                Resume(sequence);
            }
        }

        queue.RemoveAll(static sequence => sequence is null);
    }

    bool IsDue(Sequence sequence)
    {
        if (engine.Clock.Freezes(sequence.Host.Owner))
            return false;
        if (sequence.Wait.IsEndOfFrame)
            return true;
        if (sequence.WaitBegan == engine.Clock.Frame)
            return false;

        try
        {
            // Wait.Seconds(0.5f) gives 30 frames: begun in frame 100 and never held, it is due in
            // frame 130. NextFrame has 0 frames and is due at its first check in a later frame.
            return sequence.Wait.Condition?.Invoke() ?? --sequence.FramesLeft <= 0;
        }
        catch (Exception exception)
        {
            Fail(sequence, exception);
            return false;
        }
    }

    void Resume(Sequence sequence)
    {
        try
        {
            if (sequence.RunStep(engine.Clock.Frame))
                (sequence.Wait.IsEndOfFrame ? waitingForFrameEnd : waiting).Add(sequence);
        }
        catch (Exception exception)
        {
            Fail(sequence, exception);
        }
    }

    void Fail(Sequence sequence, Exception exception)
    {
        sequence.Stop();
        engine.Report(exception);
    }
}
