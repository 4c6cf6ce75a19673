namespace Cubevolley.Platform;

public enum Axis { X, Y, Z }

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>Directions and turns of the world: x right, y up, z forward. Angles are in degrees.</summary>
public static class Space
{
    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>Rolls about z, pitches about x (positive looks down), then yaws about y (positive looks right).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The turn, without roll, that points forward along the direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, new Vector2(direction.X, direction.Z).Length()), 0);

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The direction at unit length, or zero when it is too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : default;

    public static Vector3 MovedTowards(this Vector3 from, Vector3 to, float distance) =>
        Vector3.Distance(from, to) <= distance ? to : from + Vector3.Normalize(to - from) * distance;

    public static Vector3 With(this Vector3 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
