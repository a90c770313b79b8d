using Silk.NET.OpenGL;

namespace Tidesong.Desktop.Rendering;

/// <summary>An RGBA texture with premultiplied alpha and linear filtering.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL gl;

    public unsafe GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> rgba, bool repeats = false)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* data = rgba)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, rgba.IsEmpty ? null : data);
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

    public unsafe void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* data = rgba)
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
