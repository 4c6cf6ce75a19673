namespace Cubevolley.Desktop;

/// <summary>A corner of a flat figure, as quad.vert takes it. figure.glsl says what the fields mean.</summary>
struct QuadVertex
{
    public Vector4 ClipPosition;
    public Vector2 Point, InAtlas;
    public Vector2 HalfSize;
    public float CornerRadius, OutlineWidth;
    public Color Fill, Outline;
    public float Reach;

    public static ReadOnlySpan<int> Fields => [4, 4, 4, 4, 4, 1];
}
