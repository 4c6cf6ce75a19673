namespace Cubevolley.Platform;

/// <summary>Game time: whole frames of 1/60 s, however fast or slow the machine runs them.</summary>
public static class GameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>Seconds since the launch, without those for which game time was held.</summary>
    public static float Now => Clock.GameFrames * Delta;

    /// <summary>Seconds since the launch, held or not.</summary>
    public static float RealNow => Clock.Frame * Delta;

    public static long Frame => Clock.Frame;

    public static bool IsHeld => Clock.IsHeld;

    public static float PhysicsStep
    {
        get => Engine.Current.Physics.StepLength;
        set => Engine.Current.Physics.StepLength = MathF.Max(value, 0.001f);
    }

    static GameClock Clock => Engine.Current.Clock;

    /// <summary>
    /// Freezes physics, and the updates, sequences and tweens of all but <see cref="SceneObject.RunsWhileHeld"/> objects,
    /// until the result is disposed.
    /// </summary>
    public static IDisposable Hold() => Clock.Hold();

    /// <summary>How many frames it takes for the time to pass, forgiving the rounding of a float.</summary>
    public static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond - 0.01f);
}
