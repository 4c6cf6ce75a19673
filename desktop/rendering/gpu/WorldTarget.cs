using Silk.NET.OpenGL;

namespace Cubevolley.Desktop;

/// <summary>The multisampled picture that the world is drawn into. The interface smooths its own edges and skips it.</summary>
sealed class WorldTarget(GL gl)
{
    const uint Samples = 4;

    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint colors = gl.GenTexture();
    readonly uint depths = gl.GenTexture();
    (int Width, int Height) size;

    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        if (size != (width, height))
        {
            size = (width, height);
            Attach(depths, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
            Attach(colors, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        }

        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void BindAsTexture() => gl.BindTexture(GLEnum.Texture2DMultisample, colors);

    void Attach(uint texture, GLEnum format, GLEnum attachment)
    {
        gl.BindTexture(GLEnum.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(GLEnum.Texture2DMultisample, Samples, format, (uint)size.Width, (uint)size.Height, true);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2DMultisample, texture, 0);
    }
}
