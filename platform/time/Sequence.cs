namespace Cubevolley.Platform;

/// <summary>A running timed sequence. It ends with its last step, or when its object is deactivated or destroyed.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    readonly int activation;
    bool hasEnded;

    internal Sequence(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        this.steps = steps;
        activation = host.Owner.Activation;
    }

    public bool IsRunning => !hasEnded && !Host.IsGone && Host.Owner.IsActiveInScene && Host.Owner.Activation == activation;

    internal Component Host { get; }

    internal Wait Wait { get; private set; }

    internal long WaitBegan { get; private set; }

    internal int FramesLeft { get; set; }

    public void Stop() => hasEnded = true;

    /// <returns>Whether there is another wait.</returns>
    internal bool RunStep(long frame)
    {
        if (!steps.MoveNext())
            Stop();
        Wait = steps.Current;
        WaitBegan = frame;
        FramesLeft = Wait.Frames;
        return IsRunning;
    }
}
