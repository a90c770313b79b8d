using Silk.NET.OpenGL;

namespace Tidesong.Desktop.Rendering;

/// <summary>
/// An RGBA texture with premultiplied alpha and linear filtering, or a coverage texture: one byte a pixel, read as
/// premultiplied white of that coverage, at a quarter of the memory.
/// </summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly PixelFormat format;

    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> rgba, bool repeats = false)
        : this(gl, width, height, rgba, repeats, PixelFormat.Rgba)
    {
    }

    private unsafe GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels, bool repeats, PixelFormat format)
    {
        this.gl = gl;
        this.format = format;
        Width = width;
        Height = height;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        InternalFormat stored = format == PixelFormat.Red ? InternalFormat.R8 : InternalFormat.Rgba8;
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, pixels.IsEmpty ? null : data);
        }

        if (format == PixelFormat.Red)
        {
            int red = (int)GLEnum.Red;
            ReadOnlySpan<int> swizzle = [red, red, red, red];
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, swizzle);
        }

        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Frame of the last draw that used it, so the cache can let go of what nothing shows any more.</summary>
    public long LastUsed { get; set; }

    /// <summary>A coverage texture of clear pixels.</summary>
    public static GpuTexture Coverage(GL gl, int width, int height) =>
        new(gl, width, height, new byte[width * height], repeats: false, PixelFormat.Red);

    /// <param name="pixels">Four bytes a pixel, or one for a coverage texture.</param>
    public unsafe void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* data = pixels)
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, format, PixelType.UnsignedByte, data);
        }
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
