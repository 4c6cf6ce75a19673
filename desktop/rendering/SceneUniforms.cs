namespace Cubevolley.Desktop;

/// <summary>What every shader knows of a frame. Its fields are those of the block in scene.glsl, in the same order.</summary>
readonly struct SceneUniforms
{
    /// <summary>However high the horizon lies, the sky takes this much of the picture's height to reach its top colour.</summary>
    const float ShortestGradient = 0.16f;

    public readonly Matrix4x4 WorldToClip;
    public readonly Vector4 Eye;
    public readonly Vector4 ToSun;
    public readonly Color Sun, FromSky, FromGround, SkyTop, Haze;
    public readonly float FogStart, FogPerUnit, HorizonRow, SkyPerRow;

    public SceneUniforms(DrawList list, int pictureHeight)
    {
        var ambience = list.Ambience;
        ToSun = new(-ambience.SunDirection.Normalized(), 0);
        (Sun, FromSky, FromGround) = (ambience.Sun, ambience.AmbientFromSky, ambience.AmbientFromGround);
        (SkyTop, Haze) = (ambience.SkyTop, ambience.Haze);
        (FogStart, FogPerUnit) = (ambience.FogStart, 1 / MathF.Max(ambience.FogEnd - ambience.FogStart, 0.01f));

        var horizon = 0f;
        if (list.Camera is { } camera)
        {
            WorldToClip = camera.WorldToView * Projection(camera, list.Aspect);
            Eye = new(camera.Position, 1);
            horizon = HorizonOf(camera);
        }

        HorizonRow = horizon * pictureHeight;
        SkyPerRow = 1 / (MathF.Max(1 - horizon, ShortestGradient) * pictureHeight);
    }

    /// <summary>How far ahead of the camera a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector4.Transform(point, WorldToClip).W;

    static Matrix4x4 Projection(CameraView camera, float aspect)
    {
        var (zoom, near, far) = (camera.FocalLength / Screen.Center.Y, camera.NearClip, camera.FarClip);
        return new(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    /// <summary>The horizon's place, from 0 at the picture's bottom to 1 at its top, and beyond.</summary>
    static float HorizonOf(CameraView camera)
    {
        var ahead = camera.Rotation.Turn(Space.Forward);
        var slope = -ahead.Y / MathF.Max(new Vector2(ahead.X, ahead.Z).Length(), 0.01f);
        return 0.5f + slope * camera.FocalLength / Screen.Height;
    }
}
