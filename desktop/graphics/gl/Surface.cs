using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>A rectangle of a framebuffer to draw into. Framebuffer 0 is the window.</summary>
readonly record struct Surface(uint Framebuffer, int Left, int Bottom, PixelSize Size)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(Left, Bottom, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Binds the framebuffer and clears all of it, also outside the rectangle.</summary>
    public void Clear(GL gl, Color color = default)
    {
        Bind(gl);
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
