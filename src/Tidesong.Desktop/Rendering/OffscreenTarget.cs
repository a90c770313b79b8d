/*
 * Pairs two framebuffers: one with renderbuffers for colour and depth, which callers draw into
 * through Framebuffer, and one around Texture, which holds the finished picture. Drawing reaches
 * Texture only through Resolve, so that must come before Texture, CopyTo or Read is used. Those
 * three methods leave framebuffer 0 bound, so a caller that wants to draw on must bind its own
 * again.
 */
using Silk.NET.OpenGL;

namespace Tidesong.Desktop.Rendering;

/// <summary>
/// A framebuffer with depth, drawn with some multisampling (0 for none) and resolved into a texture that can be shown,
/// copied or read back.
/// </summary>
internal sealed class OffscreenTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint drawFramebuffer;
    private readonly uint colorBuffer;
    private readonly uint depthBuffer;
    private readonly uint resolveFramebuffer;

    public OffscreenTarget(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        // No pixels are given, so the texture has storage but undefined contents until the first
        // Resolve.
        Texture = new GpuTexture(gl, width, height, []);

        resolveFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolveFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);

        drawFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFramebuffer);
        colorBuffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colorBuffer);
        // Colour and depth take the same sample count, since a framebuffer whose attachments
        // differ in it is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colorBuffer);
        depthBuffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depthBuffer);

        GLEnum status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (status != GLEnum.FramebufferComplete)
        {
            // A constructor that throws hands no object to its caller, so what was made so far has
            // to be deleted here.
            Dispose();
            throw new InvalidOperationException($"A {width} × {height} framebuffer cannot be made ({status}).");
        }
    }

    public int Width { get; }

    public int Height { get; }

    public GpuTexture Texture { get; }

    public uint Framebuffer => drawFramebuffer;

    public void Resolve()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolveFramebuffer);
        // Merging samples needs source and destination rectangles of equal size. The scissor test
        // cuts blits as well, so it must be off for the whole picture to arrive.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Copies the resolved picture into another framebuffer of the same size that has no multisampling.</summary>
    public void CopyTo(uint framebuffer)
    {
        // The source is the resolved framebuffer, with one sample a pixel, and the picture lands
        // in the lower left corner of the destination.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolveFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>The resolved picture, rows from the bottom.</summary>
    public unsafe byte[] Read()
    {
        byte[] rgba = new byte[Width * Height * 4];
        // ReadPixels fails on a multisampled framebuffer, hence the resolved one.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolveFramebuffer);
        // Rows then follow each other without padding, as the array's size expects: 3 × 2 pixels
        // make 24 bytes.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* data = rgba)
        {
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return rgba;
    }

    /// <summary>
    /// The texture belongs to this target and goes with it, so Texture must not be drawn with
    /// afterwards.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(drawFramebuffer);
        gl.DeleteFramebuffer(resolveFramebuffer);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        Texture.Dispose();
    }
}
