namespace Cubevolley.Platform;

/// <summary>Lets something happen at most once in a span of game time.</summary>
public struct Cooldown
{
    float readyAt;

    // Half a frame forgives the rounding of the clock.
    public readonly bool IsReady => GameTime.Now + GameTime.Delta / 2 >= readyAt;

    /// <summary>Begins a new span, unless the last one is still running.</summary>
    public bool TryBegin(float seconds)
    {
        if (!IsReady)
            return false;
        readyAt = GameTime.Now + GameTime.FramesIn(seconds) * GameTime.Delta;
        return true;
    }
}
