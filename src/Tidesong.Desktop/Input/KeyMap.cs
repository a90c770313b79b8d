using SDL;
using Tidesong.Engine.Input;

namespace Tidesong.Desktop.Input;

/// <summary>The keys the game knows, by their place on the keyboard, so the four lanes sit under the fingers on any layout.</summary>
public static class KeyMap
{
    public static Key? For(SDL_Scancode scancode) => scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Back,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_F => Key.F,
        SDL_Scancode.SDL_SCANCODE_J => Key.J,
        SDL_Scancode.SDL_SCANCODE_K => Key.K,
        _ => null,
    };
}
