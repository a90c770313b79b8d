using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidesong.Desktop.Input;

/// <summary>
/// Asks the X server which of the game's keys are down, wherever they were pressed. SDL forgets every key when its
/// window loses focus and on focus learns again only of the modifiers, so a letter held meanwhile comes back as its next
/// auto-repeat, which SDL takes for a fresh press.
/// </summary>
internal static unsafe partial class X11Keyboard
{
    // X servers on Linux number a key by the kernel's code for its place plus 8.
    private static readonly Dictionary<int, SDL_Scancode> Places = new()
    {
        [9] = SDL_Scancode.SDL_SCANCODE_ESCAPE,
        [40] = SDL_Scancode.SDL_SCANCODE_D,
        [41] = SDL_Scancode.SDL_SCANCODE_F,
        [44] = SDL_Scancode.SDL_SCANCODE_J,
        [45] = SDL_Scancode.SDL_SCANCODE_K,
    };

    /// <returns>The places of the keys that are down, or null when the window is not shown through X11.</returns>
    public static List<SDL_Scancode>? Held(SDL_WindowID windowId)
    {
        SDL_Window* window = SDL_GetWindowFromID(windowId);
        nint display = window is null ? 0 : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0)
        {
            return null;
        }

        // One bit a key code, the lowest bit of the first byte for code 0.
        byte* keys = stackalloc byte[32];
        XQueryKeymap(display, keys);
        return [.. Places.Where(place => (keys[place.Key / 8] & (1 << (place.Key % 8))) != 0).Select(place => place.Value)];
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryKeymap(nint display, byte* keys);
}
