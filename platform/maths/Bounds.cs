/*
 * Axis-aligned box arithmetic for overlap tests, sweeps and rays. The methods expect Min not to
 * exceed Max on each axis, and they return new boxes.
 */
namespace Cubevolley.Platform;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Extents => (Max - Min) / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    /// <summary>
    /// Inclusive, so boxes that only share a face overlap.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z &&
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Union(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(Vector3 margin) => new(Min - margin, Max + margin);

    /// <summary>The smallest bounds that hold these after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var extents = Extents;
        // Absolute matrix rows keep opposite turns from cancelling: half-sizes of 1 turned 45
        // degrees about y reach 0.71 + 0.71 = 1.41 along x.
        return Around(
            Vector3.Transform(Center, m),
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * extents.X +
            Vector3.Abs(new(m.M21, m.M22, m.M23)) * extents.Y +
            Vector3.Abs(new(m.M31, m.M32, m.M33)) * extents.Z);
    }

    /// <summary>The share of <paramref name="travel"/> after which a moving point is first inside, if it ever is.</summary>
    public float? Entry(Vector3 start, Vector3 travel)
    {
        // Starting at 0 makes a point that is already inside enter at 0.
        float enter = 0, leave = 1;
        for (var axis = 0; axis < 3; axis++)
        {
            // Without movement on this axis there is nothing to divide by, so the point must
            // already lie between the two sides.
            if (MathF.Abs(travel[axis]) < 1e-8f)
            {
                if (start[axis] < Min[axis] || start[axis] > Max[axis])
                    return null;
                continue;
            }

            var atMin = (Min[axis] - start[axis]) / travel[axis];
            var atMax = (Max[axis] - start[axis]) / travel[axis];
            // Travelling 10 from 0 towards sides at 2 and 4 gives 0.2 and 0.4. The latest entry
            // and earliest exit over the axes decide.
            enter = MathF.Max(enter, MathF.Min(atMin, atMax));
            leave = MathF.Min(leave, MathF.Max(atMin, atMax));
        }

        return enter <= leave ? enter : null;
    }
}
