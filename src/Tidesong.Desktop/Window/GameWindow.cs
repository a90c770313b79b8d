using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tidesong.Desktop.Host;
using static SDL.SDL3;

namespace Tidesong.Desktop.Window;

/// <summary>
/// The portrait window titled "Tidesong" with its OpenGL 3.3 core context. The renderer smooths edges in a
/// framebuffer of its own, so the window's needs no multisampling. Hidden, it serves the gallery as a context to draw
/// offscreen with.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    // Of the display's usable height, leaving room for the desktop's own bars.
    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    // Drawn off the main thread while the game starts, since the first SVG drawn in a process takes a good part of a
    // second; set before the first picture is swapped in.
    private Task<SKBitmap?>? icon;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        Gl = gl;
    }

    internal GL Gl { get; }

    /// <summary>The OpenGL driver's name for what draws the window.</summary>
    public string Renderer => Gl.GetStringS(StringName.Renderer) ?? "";

    /// <exception cref="StartupFailure">when there is no display or no OpenGL 3.3.</exception>
    public static GameWindow Open(int? width, int? height, bool hidden)
    {
        Task<SKBitmap?>? icon = hidden ? null : Task.Run(WindowIcon.Draw);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupFailure($"Tidesong found no display to open its window on ({SDL_GetError()}).");
        }

        (int w, int h) = (width ?? 0, height ?? 0);
        if (w <= 0 || h <= 0)
        {
            (w, h) = FitDisplay();
        }

        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (TryCreate(w, h, flags) is { } created)
        {
            if (!hidden)
            {
                SDL_ShowWindow(created.window);
            }

            created.icon = icon;

            return created;
        }

        throw new StartupFailure($"Tidesong needs OpenGL 3.3, which this machine's graphics driver does not offer ({SDL_GetError()}).");
    }

    /// <summary>The framebuffer's size in pixels, which on a dense display is more than the window's size in points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    public float PixelsPerPoint
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return width > 0 ? (float)PixelSize.Width / width : 1;
        }
    }

    /// <summary>The refresh rate of the display that the window is on, in hertz; 0 where it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public void SetSwapInterval(int interval)
    {
        if (!SDL_GL_SetSwapInterval(interval))
        {
            SDL_GL_SetSwapInterval(0);
        }
    }

    public void Swap()
    {
        if (icon is not null)
        {
            using SKBitmap? drawn = icon.GetAwaiter().GetResult();
            icon = null;
            WindowIcon.Set(window, drawn);
        }

        SDL_GL_SwapWindow(window);
    }

    /// <summary>What has been drawn into the window since the last swap, rows from the bottom.</summary>
    public byte[] ReadPixels()
    {
        (int width, int height) = PixelSize;
        byte[] rgba = new byte[width * height * 4];
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.ReadBuffer(ReadBufferMode.Back);
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* data = rgba)
        {
            Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        return rgba;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static GameWindow? TryCreate(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        SDL_Window* window = SDL_CreateWindow("Tidesong", width, height, flags);
        if (window is null)
        {
            return null;
        }

        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_DestroyWindow(window);
            return null;
        }

        GL gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) < 33)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            return null;
        }

        SDL_SetWindowMinimumSize(window, 180, 320);
        return new GameWindow(window, context, gl);
    }

    private static (int Width, int Height) FitDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.h <= 0)
        {
            return (540, 960);
        }

        int height = (int)(usable.h * ShareOfDisplay);
        int width = height * 9 / 16;
        if (width > usable.w)
        {
            (width, height) = (usable.w, usable.w * 16 / 9);
        }

        return (width, height);
    }
}
