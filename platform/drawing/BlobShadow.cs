namespace Cubevolley.Platform;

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
