using Silk.NET.OpenGL;

namespace Cubevolley.Desktop;

/// <summary>
/// The multisampled pictures that the world is drawn into. The interface smooths its own edges and skips them. There are
/// two, sharing one depth buffer, so that the last world can be shown while the next is drawn.
/// </summary>
sealed class WorldTarget(GL gl)
{
    const uint Samples = 4;

    readonly Layer[] layers = [new(gl), new(gl)];
    readonly uint depths = gl.GenTexture();
    (int Width, int Height) depthSize;
    int drawn;
    int shown;

    /// <summary>Chooses the picture that the next world is drawn into, and the one to show.</summary>
    /// <param name="keepsLast">
    /// Draw into the other picture, if the last world drawn has this size, and show that one. The software driver makes
    /// whatever reads a picture wait until the picture is finished, and its threads idle while the reader takes over.
    /// Showing the last world costs a frame of delay, and made a busy run's frames a few per cent shorter.
    /// </param>
    /// <returns>Whether the world shown is the last one, which may then be shown before the next is drawn.</returns>
    public bool Begin(int width, int height, bool keepsLast)
    {
        var size = (width, height);
        shown = drawn;
        if (keepsLast && layers[drawn].Size == size)
            drawn = 1 - drawn;

        if (depthSize != size)
        {
            depthSize = size;
            Allocate(depths, GLEnum.DepthComponent24, size);
        }

        var layer = layers[drawn];
        if (layer.Size != size)
        {
            layer.Size = size;
            Allocate(layer.Colors, GLEnum.Rgba8, size);
            gl.BindFramebuffer(GLEnum.Framebuffer, layer.Framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2DMultisample, layer.Colors, 0);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2DMultisample, depths, 0);
        }

        return shown != drawn;
    }

    /// <summary>Binds the picture that the next world is drawn into.</summary>
    public void BindDrawn()
    {
        var layer = layers[drawn];
        gl.BindFramebuffer(GLEnum.Framebuffer, layer.Framebuffer);
        gl.Viewport(0, 0, (uint)layer.Size.Width, (uint)layer.Size.Height);
    }

    /// <summary>The world just drawn, or with <c>keepsLast</c> the one drawn before it.</summary>
    public void BindShownAsTexture() => gl.BindTexture(GLEnum.Texture2DMultisample, layers[shown].Colors);

    void Allocate(uint texture, GLEnum format, (int Width, int Height) size)
    {
        gl.BindTexture(GLEnum.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(GLEnum.Texture2DMultisample, Samples, format, (uint)size.Width, (uint)size.Height, true);
    }

    sealed class Layer(GL gl)
    {
        public readonly uint Framebuffer = gl.GenFramebuffer();
        public readonly uint Colors = gl.GenTexture();
        public (int Width, int Height) Size;
    }
}
