using System.Runtime.InteropServices;

namespace Cubevolley.Desktop;

/// <summary>Turns boxes, glyphs, shapes and shadows into four corners each, cut to their clips and in clip space.</summary>
sealed class QuadBuilder(FigureAtlas atlas)
{
    /// <summary>A shadow floats this far above its ground.</summary>
    const float ShadowLift = 0.02f;

    /// <summary>The width of a shadow's soft edge, as a share of its shorter side.</summary>
    const float ShadowBlur = 0.45f;

    /// <summary>Shade takes its colour from the sky, and black would look like dirt.</summary>
    static readonly Color ShadowColor = Color.Hex(0x1E1850);

    readonly List<QuadVertex> vertices = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public int Count => vertices.Count / 4;

    public void Clear() => vertices.Clear();

    /// <param name="pixel">The size of a pixel in the quad's units: a smooth edge needs that much room around it.</param>
    public void Add(in QuadDraw quad, in Matrix4x4 toClip, float pixel)
    {
        if (quad.Rect.Size is not { X: > 0, Y: > 0 })
            return;

        if (quad.Kind == QuadKind.Box)
            AddBox(quad, toClip, pixel);
        else if (quad.Kind == QuadKind.Glyph)
            AddFigure(quad, toClip, pixel, atlas.Find(quad.Glyph, quad.Weight), quad.Rect.Min);
        else
            AddFigure(quad, toClip, pixel, atlas.Find(quad.Shape!), quad.Rect.Center);
    }

    public void Add(in ShadowDraw shadow, in Matrix4x4 worldToClip)
    {
        if (shadow is not { Size: { X: > 0, Y: > 0 }, Opacity: > 0 })
            return;

        // An ellipse is a stretched circle; a box keeps its proportions, so that all its edges are equally soft.
        var shortSide = MathF.Min(shadow.Size.X, shadow.Size.Y);
        var size = Vector2.Lerp(shadow.Size / shortSide, Vector2.One, shadow.Roundness);
        var (stretch, center) = (shadow.Size / size, shadow.Center + Space.Up * ShadowLift);
        var quad = new QuadDraw
        {
            World = new(stretch.X, 0, 0, 0, 0, 0, stretch.Y, 0, 0, -1, 0, 0, center.X, center.Y, center.Z, 1),
            Rect = Rect.Around(default, size),
            Fill = ShadowColor.WithAlpha(shadow.Opacity),
            OutlineWidth = ShadowBlur,
            CornerRadius = float.Lerp(ShadowBlur / 2, 0.5f, shadow.Roundness),
        };
        AddBox(quad, worldToClip, margin: ShadowBlur / 2);
    }

    static Color ColorAt(in CornerColors corners, Vector2 share) => Color.Lerp(
        Color.Lerp(corners.BottomLeft, corners.BottomRight, share.X),
        Color.Lerp(corners.TopLeft, corners.TopRight, share.X),
        share.Y);

    void AddBox(in QuadDraw quad, in Matrix4x4 toClip, float margin)
    {
        var half = quad.Rect.Size / 2;
        var style = new QuadVertex { HalfSize = half, CornerRadius = MathF.Min(quad.CornerRadius, MathF.Min(half.X, half.Y)) };
        AddCorners(quad, toClip, quad.Rect.Grown(margin), style, atlasScale: default);
    }

    void AddFigure(in QuadDraw quad, in Matrix4x4 toClip, float pixel, AtlasEntry entry, Vector2 origin)
    {
        var scale = quad.Rect.Size;
        var field = new Rect(origin + entry.Area.Min * scale, origin + entry.Area.Max * scale);
        var atlasScale = entry.InTexture.Size / field.Size;
        var style = new QuadVertex { Reach = entry.Reach * scale.X, InAtlas = entry.InTexture.Min - field.Min * atlasScale };
        var unused = MathF.Max(0, style.Reach - quad.OutlineWidth - pixel - scale.X / 50);
        AddCorners(quad, toClip, field.Grown(-unused), style, atlasScale);
    }

    void AddCorners(in QuadDraw quad, in Matrix4x4 toClip, Rect area, QuadVertex vertex, Vector2 atlasScale)
    {
        area = area.Intersection(quad.Clip);
        if (area.Size is not { X: > 0, Y: > 0 })
            return;

        var (transform, atlasOrigin) = (quad.World * toClip, vertex.InAtlas);
        vertex.OutlineWidth = quad.OutlineWidth;
        for (var corner = 0; corner < 4; corner++)
        {
            var point = new Vector2(corner % 2 == 0 ? area.Min.X : area.Max.X, corner < 2 ? area.Min.Y : area.Max.Y);
            vertex.ClipPosition = Vector4.Transform(point, transform);
            (vertex.Point, vertex.InAtlas) = (point - quad.Rect.Center, atlasOrigin + point * atlasScale);
            vertex.Fill = ColorAt(quad.Fill, Vector2.Clamp((point - quad.Rect.Min) / quad.Rect.Size, default, Vector2.One));
            vertex.Outline = quad.OutlineWidth > 0 ? quad.OutlineColor : vertex.Fill;
            vertices.Add(vertex);
        }
    }
}
