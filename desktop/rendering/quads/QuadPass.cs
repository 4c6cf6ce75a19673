using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cubevolley.Desktop;

/// <summary>Draws all that is flat from one buffer: the shadows, the texts and images in the world, and the interface.</summary>
sealed unsafe class QuadPass
{
    static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) *
        Matrix4x4.CreateTranslation(-1, -1, 0);

    readonly GL gl;
    readonly ShaderProgram program, depthProgram;
    readonly FigureAtlas atlas;
    readonly QuadBuilder builder;
    readonly List<WorldSign> signs = [];
    readonly uint vertexArray, vertexBuffer;
    int shadowsEnd, worldEnd, indexedQuads;

    public QuadPass(GL gl)
    {
        this.gl = gl;
        program = new(gl, "quad.vert", "figure.glsl", "quad.frag");
        depthProgram = new(gl, "quad.vert", "figure.glsl", "quad-depth.frag");
        atlas = new(gl);
        builder = new(atlas);
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.PointAt<QuadVertex>(0, QuadVertex.Fields);
        gl.EnableInputs(0, QuadVertex.Fields.Length);
    }

    public void Prepare(DrawList list, in SceneUniforms scene, int pictureHeight)
    {
        var generation = atlas.Generation;
        Build(list, scene, pictureHeight);
        if (atlas.Generation != generation)
            Build(list, scene, pictureHeight);

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, builder.Vertices, GLEnum.StreamDraw);
        if (builder.Count > indexedQuads)
            IndexQuads(builder.Count * 2);
    }

    /// <summary>Layers write no depth while they are painted, so those in one plane cannot fight.</summary>
    /// <param name="hidesWhatFollows">The depth is written afterwards, so that glass behind a text does not tint it.</param>
    public void DrawWorld(bool hidesWhatFollows)
    {
        gl.Enable(GLEnum.PolygonOffsetFill);
        gl.PolygonOffset(-1, -4);
        Draw(program, 0, worldEnd);
        if (hidesWhatFollows)
        {
            gl.ColorMask(false, false, false, false);
            gl.DepthMask(true);
            Draw(depthProgram, shadowsEnd, worldEnd);
            gl.DepthMask(false);
            gl.ColorMask(true, true, true, true);
        }

        gl.Disable(GLEnum.PolygonOffsetFill);
    }

    public void DrawInterface() => Draw(program, worldEnd, builder.Count);

    static float ScaleOf(in QuadDraw quad) => MathF.Max(MathF.Min(quad.World.X.Length(), quad.World.Y.Length()), 1e-3f);

    void Build(DrawList list, in SceneUniforms scene, int pictureHeight)
    {
        builder.Clear();
        foreach (var shadow in list.Shadows)
            builder.Add(shadow, scene.WorldToClip);
        shadowsEnd = builder.Count;

        var pixel = Screen.Height / pictureHeight;
        var inWorld = CollectionsMarshal.AsSpan(list.WorldQuads);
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
            builder.Add(quad, ScreenToClip, pixel / ScaleOf(quad));
    }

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
        gl.DrawElements(GLEnum.Triangles, (uint)(end - start) * 6, GLEnum.UnsignedInt, (void*)(start * 6 * sizeof(int)));
    }
}
