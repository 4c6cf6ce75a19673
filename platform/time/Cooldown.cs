namespace Cubevolley.Platform;

/// <summary>Lets something happen at most once in a span of game time.</summary>
public struct Cooldown
{
    float readyAt;

    /// <summary>Begins a new span, unless the last one is still running.</summary>
    public bool TryBegin(float seconds)
    {
        // Half a frame forgives the rounding of the clock.
        if (GameTime.Now + GameTime.Delta / 2 < readyAt)
            return false;
        readyAt = GameTime.Now + GameTime.FramesIn(seconds) * GameTime.Delta;
        return true;
    }
}
