namespace Cubevolley.Tools;

/// <summary>Something on the road ahead, as the player judges it.</summary>
/// <param name="Prize">What it is worth once it has been shot at, with a plain cube as 1. Below 0 it is better missed.</param>
/// <param name="Blocks">Running into it as it is now would hurt.</param>
/// <param name="WantsFire">More shots would make it better.</param>
readonly record struct Sighting(Bounds Bounds, float Prize, bool Blocks, bool WantsFire, bool StopsBullets = true)
{
    /// <summary>Its sideways speed.</summary>
    public float Drift { get; init; }

    /// <summary>How far from the middle it turns round, if it moves.</summary>
    public float Reach { get; init; } = 4;

    public bool IsBetterMissed => Blocks || Prize < 0;

    public float XAfter(float seconds)
    {
        var x = Bounds.Center.X + Drift * MathF.Max(seconds, 0);
        while (Drift != 0 && MathF.Abs(x) > Reach)
            x = MathF.CopySign(2 * Reach, x) - x;
        return x;
    }

    public bool Covers(float x, float margin, float afterSeconds) =>
        MathF.Abs(x - XAfter(afterSeconds)) < Bounds.Extents.X + margin;
}
