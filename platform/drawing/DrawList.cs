namespace Cubevolley.Platform;

/// <summary>One frame's picture: all that a renderer gets to know. What is off screen or lost in the fog is left out.</summary>
public sealed class DrawList
{
    /// <summary>The picture's width over its height. A wider picture shows more to the sides.</summary>
    public float Aspect { get; init; } = Screen.Width / Screen.Height;

    /// <summary>Null in a scene with no camera, which shows only the sky and the interface.</summary>
    public CameraView? Camera { get; set; }

    public Ambience Ambience { get; internal set; } = new();

    /// <summary>Which load of a scene the frame belongs to. It changes with every load, even of the scene that was showing.</summary>
    public int SceneLoad { get; internal set; }

    /// <summary>In scene order.</summary>
    public List<MeshDraw> Meshes { get; } = [];

    public List<ShadowDraw> Shadows { get; } = [];

    /// <summary>Texts and images in the world, in scene order: depth-tested, fogged, and visible from the front only.</summary>
    public List<QuadDraw> WorldQuads { get; } = [];

    /// <summary>The interface, from back to front, in screen units.</summary>
    public List<QuadDraw> ScreenQuads { get; } = [];

    internal void Clear()
    {
        Meshes.Clear();
        Shadows.Clear();
        WorldQuads.Clear();
        ScreenQuads.Clear();
    }
}

/// <param name="Flash">How far the surface is washed to white, from 0 to 1.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 World, Material Material, float Flash);

public readonly record struct ShadowDraw(Vector3 Center, Vector2 Size, float Roundness, float Opacity);

public enum QuadKind { Box, Shape, Glyph }

public readonly record struct CornerColors(Color TopLeft, Color TopRight, Color BottomRight, Color BottomLeft)
{
    public static implicit operator CornerColors(Color color) => new(color, color, color, color);

    public static CornerColors operator *(CornerColors corners, Color tint) =>
        new(corners.TopLeft * tint, corners.TopRight * tint, corners.BottomRight * tint, corners.BottomLeft * tint);
}

/// <summary>A flat figure in the x-y plane of <see cref="World"/>. Its front is what one sees when looking along +z.</summary>
public record struct QuadDraw()
{
    public QuadKind Kind;
    public Matrix4x4 World;

    /// <summary>
    /// A box: the box itself. A shape: where the shape's unit square lies. A glyph: the em square, with its bottom left
    /// corner at the pen's place on the baseline.
    /// </summary>
    public Rect Rect;

    public CornerColors Fill;
    public Color OutlineColor;

    /// <summary>
    /// In the units of <see cref="Rect"/>. A box's outline lies inside its edge; a shape's or glyph's, outside.
    /// </summary>
    public float OutlineWidth;

    public float CornerRadius;
    public Shape? Shape;
    public char Glyph;
    public FontWeight Weight;

    /// <summary>Only what lies within this is drawn; in the same space as <see cref="Rect"/>.</summary>
    public Rect Clip = Rect.Everywhere;
}
