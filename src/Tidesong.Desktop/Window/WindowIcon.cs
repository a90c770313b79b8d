using System.Reflection;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Tidesong.Desktop.Window;

/// <summary>The window's icon: the boat at dusk, drawn from the SVG built into the program.</summary>
internal static unsafe class WindowIcon
{
    public static void Set(SDL_Window* window)
    {
        const int Side = 128;
        using Stream? source = Assembly.GetExecutingAssembly().GetManifestResourceStream("Tidesong.Icon.svg");
        using var svg = new SKSvg();
        if (source is null || svg.Load(source) is not { } picture)
        {
            return;
        }

        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        SDL_Surface* surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (surface is not null)
        {
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
