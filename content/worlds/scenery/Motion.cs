namespace Cubevolley.Content;

/// <summary>An endless gentle movement, worked out from the time alone.</summary>
/// <param name="Spin">Degrees a second about each axis.</param>
/// <param name="Rock">Degrees to either side about each axis.</param>
/// <param name="Drift">The distance to either side along each axis.</param>
/// <param name="Seconds">The length of one swing there and back.</param>
readonly record struct Motion(Vector3 Spin = default, Vector3 Rock = default, Vector3 Drift = default, float Seconds = 4)
{
    public static readonly Motion Breeze = new(Rock: new(0.6f, 0, 1.8f));
    public static readonly Motion Flutter = new(Rock: new(0, 18, 0), Seconds: 1.6f);
    public static readonly Motion Flicker = new(Spin: new(0, 140, 0), Rock: new(0, 0, 7), Drift: new(0, 0.06f, 0), Seconds: 0.5f);
    public static readonly Motion Afloat = new(Rock: new(1.5f, 0, 3), Drift: new(0, 0.12f, 0));
    public static readonly Motion Hover = new(Rock: new(0, 3, 1), Drift: new(0, 0.6f, 0), Seconds: 6);

    public static Motion Wheel(float degreesPerSecond) => new(Spin: new(0, 0, degreesPerSecond));

    /// <summary>About the upright. What lies out along +x and faces +z goes nose first.</summary>
    public static Motion Circling(float degreesPerSecond, float bob = 0) =>
        new(Spin: new(0, -degreesPerSecond, 0), Drift: new(0, bob, 0));

    public Matrix4x4 At(float time)
    {
        if (Seconds == 0)
            return Matrix4x4.Identity;

        var swing = time * 2 / Seconds;
        var turn = Space.Euler(Spin * time + Rock * float.SinPi(swing));
        return Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(Drift * float.CosPi(swing));
    }
}
