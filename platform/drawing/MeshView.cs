namespace Cubevolley.Platform;

/// <summary>A component that has a look. It is asked for it only when a frame is drawn, so never in a headless run.</summary>
public interface IDrawable
{
    void Draw(Painter painter);
}

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView : Component, IDrawable
{
    const float FlashSeconds = 0.12f;

    public Mesh Mesh = null!;
    public Material Material = Color.White;

    float flashEnds;

    /// <summary>Lights up white for a moment, as the answer to a hit.</summary>
    public void Flash() => flashEnds = GameTime.Now + FlashSeconds;

    public void Draw(Painter painter) =>
        painter.DrawMesh(Mesh, Owner.WorldMatrix, Material, flash: MathF.Max(0, (flashEnds - painter.Now) / FlashSeconds));
}

/// <summary>A soft shadow on level ground below its object, which fades as the object rises.</summary>
public sealed class BlobShadow : Component, IDrawable
{
    const float FadeHeight = 10;

    /// <summary>Along x and z, at scale one.</summary>
    public Vector2 Size = new(2);

    /// <summary>From 0 (a box's shadow) to 1 (an ellipse).</summary>
    public float Roundness = 1;

    public float Opacity = 0.3f;

    /// <summary>The ground's height in the world; without it the shadow lies at the object's own height.</summary>
    public float? GroundHeight;

    public void Draw(Painter painter)
    {
        var (place, scale) = (Position, Owner.WorldScale);
        var ground = GroundHeight ?? place.Y;
        var fade = Math.Clamp(1 - (place.Y - ground) / FadeHeight, 0, 1);
        painter.DrawShadow(new(place with { Y = ground }, Size * new Vector2(scale.X, scale.Z), Roundness, Opacity * fade));
    }
}

/// <summary>Turns the texts and images on and below its object to the camera.</summary>
public sealed class Billboard : Component;
