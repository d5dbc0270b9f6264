/*
 * Wraps one texture with a single level, whose kind, size and wrapping are fixed when it is made.
 * Write and WriteDepths fill it from memory, and CopyTo copies its colours to another texture on
 * the GPU. The framebuffer that Surface and CopyTo need is made when first asked for, so a texture
 * that is only sampled has none. Bindings are not put back afterwards, so callers must bind again
 * what they need.
 */
using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>A smoothly filtered texture of depths, or of premultiplied colours that can also be drawn into.</summary>
sealed unsafe class Texture : IDisposable
{
    readonly GL gl;
    readonly uint name;
    uint framebuffer;

    Texture(GL gl, PixelSize size, bool isDepth, TextureWrapMode wrap)
    {
        (this.gl, Size) = (gl, size);
        name = gl.GenTexture();
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, isDepth ? InternalFormat.DepthComponent16 : InternalFormat.Rgba8,
            (uint)size.Width, (uint)size.Height, 0, isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba,
            isDepth ? PixelType.UnsignedShort : PixelType.UnsignedByte, null);
        // The default minifying filter reads smaller levels, but only level 0 exists here, so
        // without this the texture would count as incomplete.
        Set(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Set(TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
        if (isDepth)
        {
            // Makes a shadow sampler return the outcome of a comparison instead of the stored
            // depth.
            Set(TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        }
    }

    public PixelSize Size { get; }

    public Surface Surface => new(Framebuffer, 0, 0, Size);

    uint Framebuffer
    {
        get
        {
            // 0 stands for not made yet. The first read also leaves the new framebuffer bound, for
            // both reading and drawing.
            if (framebuffer == 0)
            {
                framebuffer = gl.GenFramebuffer();
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
                gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                    TextureTarget.Texture2D, name, 0);
            }

            return framebuffer;
        }
    }

    public static Texture OfColors(GL gl, PixelSize size, bool repeats = false) =>
        new(gl, size, isDepth: false, repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);

    /// <summary>Sampling it compares a depth with the stored ones.</summary>
    public static Texture OfDepths(GL gl, PixelSize size) => new(gl, size, isDepth: true, TextureWrapMode.ClampToEdge);

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, name);

    /// <param name="pixels">RGBA, the bottom row first.</param>
    public void Write(int left, int bottom, PixelSize size, ReadOnlySpan<uint> pixels)
    {
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, left, bottom, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
    }

    /// <summary>Replaces all of a depth texture, and leaves it bound.</summary>
    public void WriteDepths(ReadOnlySpan<ushort> depths)
    {
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.DepthComponent,
            PixelType.UnsignedShort, depths);
    }

    /// <summary>Copies all of this texture into the bottom left corner of another.</summary>
    public void CopyTo(Texture other)
    {
        (uint from, uint to) = (Framebuffer, other.Framebuffer);
        // Both framebuffers are fetched before either is bound here, because the getter binds one
        // that it has just made and would undo an earlier binding.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        // OpenGL ignores the deletion of framebuffer 0, so this also works when none was made.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(name);
    }

    void Set(TextureParameterName parameter, int value) => gl.TexParameter(TextureTarget.Texture2D, parameter, value);
}
