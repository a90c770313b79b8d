using System.Reflection;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Tidesong.Desktop.Window;

/// <summary>The window's icon: the boat at dusk, drawn from the SVG built into the program.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    /// <summary>The icon's pixels, or null if the program holds no drawing of it. Needs no window, so any thread may draw it.</summary>
    public static SKBitmap? Draw()
    {
        using Stream? source = Assembly.GetExecutingAssembly().GetManifestResourceStream("Tidesong.Icon.svg");
        using var svg = new SKSvg();
        if (source is null || svg.Load(source) is not { } picture)
        {
            return null;
        }

        var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        return bitmap;
    }

    /// <summary>Gives the window the drawn icon; on the main thread, as every call into the window.</summary>
    public static void Set(SDL_Window* window, SKBitmap? icon)
    {
        if (icon is null)
        {
            return;
        }

        SDL_Surface* surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        if (surface is not null)
        {
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
