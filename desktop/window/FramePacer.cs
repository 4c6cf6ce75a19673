namespace Cubevolley.Desktop;

/// <summary>Keeps game time, which moves in whole frames, in step with real time.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the lost time is given up, so that the game does not race to make it good.</summary>
    public const int MostFramesAtOnce = 5;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    TimeSpan nextDue;

    public TimeSpan TimeToNextFrame(TimeSpan now) => nextDue > now ? nextDue - now : TimeSpan.Zero;

    /// <summary>How many frames to run now; they then count as run.</summary>
    public int TakeDueFrames(TimeSpan now)
    {
        var due = now < nextDue ? 0 : 1 + (int)((now - nextDue) / Frame);
        nextDue = due > MostFramesAtOnce ? now + Frame : nextDue + Frame * due;
        return Math.Min(due, MostFramesAtOnce);
    }
}
