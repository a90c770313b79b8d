using SDL;
using Tidesong.Engine.Input;
using static SDL.SDL3;

namespace Tidesong.Desktop.Input;

/// <summary>What is down this moment by the system's own account, though it may have been pressed in another window.</summary>
internal static unsafe class HeldNow
{
    public static HeldInput Read(SDL_WindowID window)
    {
        List<SDL_Scancode> places = X11Keyboard.Held(window) ?? SdlKeys();
        float x, y;
        bool left = (SDL_GetGlobalMouseState(&x, &y) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        return new HeldInput([.. places.Select(KeyMap.For).OfType<Key>().Distinct()], left);
    }

    // Where no better account is to be had, SDL's own, which knows of the keys that its driver reported.
    private static List<SDL_Scancode> SdlKeys()
    {
        int count;
        SDLBool* state = SDL_GetKeyboardState(&count);
        var down = new List<SDL_Scancode>();
        for (int place = 0; place < count; place++)
        {
            if (state[place])
            {
                down.Add((SDL_Scancode)place);
            }
        }

        return down;
    }
}
