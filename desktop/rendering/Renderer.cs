using Silk.NET.OpenGL;

namespace Cubevolley.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL 3.3. All that it makes on the GPU goes with the context.</summary>
sealed class Renderer
{
    static readonly Color Bars = Color.Hex(0x15122E);

    readonly GL gl;
    readonly WorldTarget world;
    readonly MeshPass meshes;
    readonly QuadPass quads;
    readonly ShaderProgram sky, resolve;
    readonly uint noVertices;
    int lastSceneLoad = -1;

    public Renderer(GL gl)
    {
        this.gl = gl;
        (world, meshes, quads) = (new(gl), new(gl), new(gl));
        (sky, resolve) = (new(gl, "cover.vert", "sky.frag"), new(gl, "cover.vert", "resolve.frag"));
        noVertices = gl.GenVertexArray();
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, gl.GenBuffer());
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    /// <param name="picture">Where in the framebuffer the picture goes.</param>
    /// <param name="hasBars">The picture leaves some of the framebuffer to be painted as bars.</param>
    /// <param name="showsLastWorld">
    /// Under this list's interface, show the world of the list drawn before, if that was of the same scene and size.
    /// </param>
    public void Render(DrawList list, uint framebuffer, PixelArea picture, bool hasBars, bool showsLastWorld = false)
    {
        var isSameScene = list.SceneLoad == lastSceneLoad;
        lastSceneLoad = list.SceneLoad;
        var scene = new SceneUniforms(list, picture.Height);
        gl.BufferData(GLEnum.UniformBuffer, [scene], GLEnum.StreamDraw);
        meshes.Prepare(list, scene);
        quads.Prepare(list, scene, picture.Height);

        if (world.Begin(picture.Width, picture.Height, keepsLast: showsLastWorld && isSameScene))
        {
            // The last world is finished, so the picture can go first: the driver's threads paint it while this one
            // hands over the next world, where they would otherwise wait for the first portion of its meshes.
            DrawPicture(framebuffer, picture, hasBars);
            gl.Flush();
            DrawWorld(scene, picture);
        }
        else
        {
            DrawWorld(scene, picture);
            DrawPicture(framebuffer, picture, hasBars);
        }
    }

    /// <param name="showsLastWorld">As in <see cref="Render"/>, for the photo taken before of the same size.</param>
    public Photo RenderPhoto(DrawList list, int width, int height, bool showsLastWorld = false)
    {
        var (framebuffer, colors) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, colors);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.Rgba8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, colors);
        Render(list, framebuffer, new(0, 0, width, height), hasBars: false, showsLastWorld);

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        var pixels = new byte[width * height * Photo.BytesPerPixel];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colors);
        return new(width, height, pixels);
    }

    /// <summary>The world shown, smoothed, under the interface, with any bars beside it.</summary>
    void DrawPicture(uint framebuffer, PixelArea picture, bool hasBars)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        if (hasBars)
            Clear(Bars, ClearBufferMask.ColorBufferBit);
        gl.Viewport(picture.X, picture.Y, (uint)picture.Width, (uint)picture.Height);
        world.BindShownAsTexture();
        Cover(resolve);

        gl.Enable(GLEnum.Blend);
        quads.DrawInterface();
        gl.Disable(GLEnum.Blend);
    }

    void DrawWorld(in SceneUniforms scene, PixelArea picture)
    {
        world.BindDrawn();
        gl.DepthMask(true);
        Clear(scene.Haze, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(GLEnum.DepthTest);
        gl.DepthFunc(GLEnum.Less);
        meshes.DrawSolid();

        gl.DepthFunc(GLEnum.Lequal);
        gl.DepthMask(false);
        DrawSky((int)Math.Clamp(scene.HorizonRow, 0, picture.Height), picture);
        gl.Enable(GLEnum.Blend);
        quads.DrawWorld(hidesWhatFollows: meshes.HasSeeThrough);
        meshes.DrawSeeThrough();
        gl.Disable(GLEnum.Blend);
        gl.Disable(GLEnum.DepthTest);
    }

    /// <summary>Below the horizon the sky is the haze that the picture was cleared to.</summary>
    void DrawSky(int horizonRow, PixelArea picture)
    {
        gl.Enable(GLEnum.ScissorTest);
        gl.Scissor(0, horizonRow, (uint)picture.Width, (uint)(picture.Height - horizonRow));
        Cover(sky);
        gl.Disable(GLEnum.ScissorTest);
    }

    void Clear(Color color, ClearBufferMask buffers)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(buffers);
    }

    void Cover(ShaderProgram program)
    {
        program.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
    }
}
