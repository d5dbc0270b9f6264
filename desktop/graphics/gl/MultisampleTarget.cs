/*
 * Owns a framebuffer whose colours live in a multisample texture and whose depths live in a
 * renderbuffer; drawing goes through Surface, and BindColors then lets a shader read the samples.
 */
using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>Colour and depth with several samples a pixel, where meshes get their smooth edges.</summary>
sealed class MultisampleTarget : IDisposable
{
    // resolve.frag reads this many.
    const uint Samples = 4;

    readonly GL gl;
    readonly uint colors;
    readonly uint depths;

    public MultisampleTarget(GL gl, PixelSize size)
    {
        this.gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), 0, 0, size);
        // The attachments below go to whichever framebuffer is bound, so this comes first. It
        // stays bound after construction.
        Surface.Bind(gl);

        colors = gl.GenTexture();
        BindColors();
        // The last argument asks for fixed sample positions, which OpenGL demands of a texture
        // that shares a framebuffer with a renderbuffer. Their sample counts must match too.
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, InternalFormat.Rgba8, (uint)size.Width,
            (uint)size.Height, true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2DMultisample, colors, 0);

        depths = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depths);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent24,
            (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer, depths);
    }

    public Surface Surface { get; }

    public void BindColors() => gl.BindTexture(TextureTarget.Texture2DMultisample, colors);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        gl.DeleteTexture(colors);
        gl.DeleteRenderbuffer(depths);
    }
}
