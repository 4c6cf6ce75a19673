namespace Cubevolley.Platform;

/// <summary>What a timed sequence yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal int Frames { get; init; }

    internal Func<bool>? Condition { get; init; }

    internal bool IsEndOfFrame { get; init; }

    public static Wait Seconds(float seconds) => new() { Frames = GameTime.FramesIn(seconds) };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
