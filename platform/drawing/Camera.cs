namespace Cubevolley.Platform;

/// <summary>Looks along its object's forward direction.</summary>
public sealed class Camera : Component
{
    const float NearClip = 0.5f;

    static readonly PerLaunch<Camera?> current = new();

    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    public float FieldOfView = 60;

    public float FarClip = 250;

    /// <summary>The camera that was enabled last.</summary>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("The scene has no camera.");

    public static Camera? MainOrNull => current.Value is { IsRunning: true } camera ? camera : null;

    public CameraView View => new(Position, Owner.Rotation, FieldOfView, NearClip, FarClip);

    /// <summary>The screen point of a place in the world. Its z is 0, so it can be given to an interface element.</summary>
    public Vector3 ScreenPointOf(Vector3 worldPoint)
    {
        var seen = Quaternion.Inverse(Owner.Rotation).Turn(worldPoint - Position);
        return new(Screen.Center + seen.XY() / MathF.Max(seen.Z, NearClip) * View.FocalLength, 0);
    }

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Position, Owner.Rotation.Turn(Vector3.Normalize(new(screenPoint - Screen.Center, View.FocalLength))));

    protected override void OnEnabled() => current.Value = this;
}

public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView, float NearClip, float FarClip)
{
    /// <summary>The distance, in screen units, at which one unit of the world covers one of the screen.</summary>
    public float FocalLength => Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>From the world into the camera's own space, where z is the distance ahead.</summary>
    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));
}
