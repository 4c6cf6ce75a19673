using Silk.NET.OpenGL;

namespace Cubevolley.Desktop;

/// <summary>Where a figure's <see cref="DistanceField"/> lies in the atlas, in texture coordinates.</summary>
sealed record AtlasEntry(Rect Area, Rect InTexture, float Reach);

/// <summary>One texture that holds every glyph and shape met so far, packed in rows.</summary>
sealed unsafe class FigureAtlas
{
    const int Side = 2048;

    readonly GL gl;
    readonly uint texture;
    readonly Dictionary<int, AtlasEntry> glyphs = [];
    readonly Dictionary<Shape, AtlasEntry> shapes = [];
    int rowBottom, rowHeight, rowEnd;

    public FigureAtlas(GL gl)
    {
        this.gl = gl;
        texture = gl.GenTexture();
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.R8, Side, Side, 0, GLEnum.Red, GLEnum.UnsignedByte, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
    }

    /// <summary>Rises whenever the atlas was full and began afresh, which voids all entries given out before.</summary>
    public int Generation { get; private set; }

    public void Bind() => gl.BindTexture(GLEnum.Texture2D, texture);

    public AtlasEntry Find(Shape shape) =>
        shapes.TryGetValue(shape, out var entry) ? entry : shapes[shape] = Add(DistanceField.Of(shape));

    public AtlasEntry Find(char character, FontWeight weight)
    {
        var key = Typeface.KeyOf(character, weight);
        return glyphs.TryGetValue(key, out var entry) ? entry : glyphs[key] = Add(Typeface.OpenSans.Glyph(character, weight));
    }

    AtlasEntry Add(DistanceField field)
    {
        if (rowEnd + field.Width > Side)
            (rowBottom, rowHeight, rowEnd) = (rowBottom + rowHeight, 0, 0);
        if (rowBottom + field.Height > Side)
            BeginAfresh();

        Bind();
        var (width, height) = ((uint)field.Width, (uint)field.Height);
        gl.TexSubImage2D<byte>(
            GLEnum.Texture2D, 0, rowEnd, rowBottom, width, height, GLEnum.Red, GLEnum.UnsignedByte, field.Texels);
        var (corner, size) = (new Vector2(rowEnd, rowBottom), new Vector2(width, height));
        (rowEnd, rowHeight) = (rowEnd + field.Width, Math.Max(rowHeight, field.Height));

        // The outer half of each border texel is left out, so that filtering never reaches a neighbour.
        var halfTexel = field.Width == 0 ? 0 : field.Area.Size.X / field.Width / 2;
        var inside = new Rect(corner, corner + size).Grown(-0.5f);
        return new(field.Area.Grown(-halfTexel), new(inside.Min / Side, inside.Max / Side), field.Reach);
    }

    void BeginAfresh()
    {
        glyphs.Clear();
        shapes.Clear();
        (rowBottom, rowHeight, rowEnd) = (0, 0, 0);
        Generation++;
    }
}
