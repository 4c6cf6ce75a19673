/*
 * Gathers a frame's flat figures into one vertex buffer as three runs, shadows, world quads and
 * interface, and paints ranges of it with four shader programs that share one vertex shader.
 * Prepare comes first in a frame: through Build it refills the builder, then uploads the corners.
 * It also sets shadowsEnd, worldEnd and plainFills, which DrawWorld and DrawInterface read as quad
 * numbers to choose their ranges. Since each quad has four corners and six indices, a quad number
 * is all that Draw needs to find its place.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cubevolley.Desktop;

/// <summary>Draws all that is flat from one buffer: the shadows, the texts and images in the world, and the interface.</summary>
sealed unsafe class QuadPass
{
    /// <summary>
    /// Row vectors are scaled first and moved second, so x from 0 to Screen.Width becomes -1 to 1,
    /// and z becomes 0.
    /// </summary>
    static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) *
        Matrix4x4.CreateTranslation(-1, -1, 0);

    readonly GL gl;
    readonly ShaderProgram figures, depths, shadows, fills;
    readonly FigureAtlas atlas;
    readonly QuadBuilder builder;
    readonly List<WorldSign> signs = [];
    readonly List<int> plainFills = [];
    readonly uint vertexArray, vertexBuffer;
    /// <summary>
    /// The first two are quad numbers, each one past the end of its run. The last is how many quads
    /// the index buffer covers, and it only grows.
    /// </summary>
    int shadowsEnd, worldEnd, indexedQuads;

    public QuadPass(GL gl)
    {
        this.gl = gl;
        (figures, depths) = (Program("quad.frag"), Program("quad-depth.frag"));
        (shadows, fills) = (Program("quad-shadow.frag"), Program("quad-fill.frag"));
        atlas = new(gl);
        builder = new(atlas);
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        // The vertex array remembers its index buffer, so it has to be bound before this.
        // IndexQuads and Draw rely on that and bind only the array.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.PointAt<QuadVertex>(0, QuadVertex.Fields);
        gl.EnableInputs(0, QuadVertex.Fields.Length);
    }

    public void Prepare(DrawList list, in SceneUniforms scene, int pictureHeight)
    {
        // Looking up figures can change the atlas's generation halfway through Build. Quads added
        // before that would hold places from the earlier generation, so all are built again.
        var generation = atlas.Generation;
        Build(list, scene, pictureHeight);
        if (atlas.Generation != generation)
            Build(list, scene, pictureHeight);

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, builder.Vertices, GLEnum.StreamDraw);
        // Indices follow the same pattern whatever the quads show, so they are rewritten only when
        // too few. Doubling spares uploads: 100 quads index 200, and the next upload comes at 201.
        if (builder.Count > indexedQuads)
            IndexQuads(builder.Count * 2);
    }

    /// <summary>Layers write no depth while they are painted, so those in one plane cannot fight.</summary>
    /// <param name="hidesWhatFollows">The depth is written afterwards, so that glass behind a text does not tint it.</param>
    public void DrawWorld(bool hidesWhatFollows)
    {
        gl.Enable(GLEnum.PolygonOffsetFill);
        gl.PolygonOffset(-1, -4);
        Draw(shadows, 0, shadowsEnd);
        Draw(figures, shadowsEnd, worldEnd);
        if (hidesWhatFollows)
        {
            // The second pass writes depth alone, and starts at shadowsEnd so that shadows leave
            // none. It ends with depth writes off, as the painting before it expects.
            gl.ColorMask(false, false, false, false);
            gl.DepthMask(true);
            Draw(depths, shadowsEnd, worldEnd);
            gl.DepthMask(false);
            gl.ColorMask(true, true, true, true);
        }

        gl.Disable(GLEnum.PolygonOffsetFill);
    }

    public void DrawInterface()
    {
        // Paint order must survive the change of shaders, so figures are drawn up to each plain
        // fill, then the fill alone. With worldEnd 10, a fill at 12 and 20 quads, the ranges are
        // 10 to 12, 12 to 13 and 13 to 20.
        var start = worldEnd;
        foreach (var fill in plainFills)
        {
            Draw(figures, start, fill);
            Draw(fills, fill, start = fill + 1);
        }

        Draw(figures, start, builder.Count);
    }

    /// <summary>
    /// The shorter axis gives the larger pixel in the quad's units, so the margin suffices both
    /// ways. The floor keeps a collapsed quad from dividing by zero.
    /// </summary>
    static float ScaleOf(in QuadDraw quad) => MathF.Max(MathF.Min(quad.World.X.Length(), quad.World.Y.Length()), 1e-3f);

    ShaderProgram Program(string fragmentFile) => new(gl, "quad.vert", "figure.glsl", fragmentFile);

    void Build(DrawList list, in SceneUniforms scene, int pictureHeight)
    {
        builder.Clear();
        plainFills.Clear();
        foreach (var shadow in list.Shadows)
            builder.Add(shadow, scene.WorldToClip);
        shadowsEnd = builder.Count;

        var pixel = Screen.Height / pictureHeight;
        var inWorld = CollectionsMarshal.AsSpan(list.WorldQuads);
        // Signs come back sorted from far to near, without those seen from behind. The camera is
        // read only inside the loop, so it may be null when there are none.
        WorldSigns.Arrange(inWorld, scene, signs);
        foreach (var sign in signs)
        {
            // Twice the size of a pixel at that depth, since a sign may be seen at a slant.
            var pixelThere = 2 * pixel * MathF.Max(sign.Depth, 1) / list.Camera!.Value.FocalLength;
            foreach (ref var quad in inWorld[sign.Start..sign.End])
                builder.Add(quad, scene.WorldToClip, pixelThere / ScaleOf(quad));
        }

        worldEnd = builder.Count;
        foreach (ref var quad in CollectionsMarshal.AsSpan(list.ScreenQuads))
            AddToInterface(quad, pixel / ScaleOf(quad));
    }

    void AddToInterface(in QuadDraw quad, float pixel)
    {
        if (LargeBox.PlainMiddle(quad, pixel) is not { } middle)
        {
            builder.Add(quad, ScreenToClip, pixel);
            return;
        }

        // The count before adding is the number the middle will get. It is sure to yield one quad,
        // as PlainMiddle returns no empty area.
        plainFills.Add(builder.Count);
        // Only the clip changes. Rect stays whole, so colours blended between the corners meet
        // without a seam, and sides with nothing to show add no quad.
        builder.Add(quad with { Clip = middle }, ScreenToClip, pixel);
        for (var side = 0; side < LargeBox.Sides; side++)
            builder.Add(quad with { Clip = LargeBox.Beside(middle, side).Intersection(quad.Clip) }, ScreenToClip, pixel);
    }

    /// <summary>
    /// Both triangles share the diagonal from corner 1 to 2, in the order AddCorners emits. Quad 1
    /// gets 4, 5, 6, 6, 5, 7. The vertex array must be bound.
    /// </summary>
    void IndexQuads(int count)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 2, 1, 3];
        var indices = new int[count * corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        indexedQuads = count;
    }

    void Draw(ShaderProgram with, int start, int end)
    {
        with.Use();
        atlas.Bind();
        gl.BindVertexArray(vertexArray);
        // The last argument is an offset in bytes: quad 10 starts at 10 * 6 * 4 = 240. An empty
        // range draws nothing, but end must not lie below start.
        gl.DrawElements(GLEnum.Triangles, (uint)(end - start) * 6, GLEnum.UnsignedInt, (void*)(start * 6 * sizeof(int)));
    }
}
