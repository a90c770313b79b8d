using SDL;
using Tidesong.Desktop.Input;
using Tidesong.Desktop.Window;
using Tidesong.Engine;
using static SDL.SDL3;

namespace Tidesong.Desktop.Host;

/// <summary>
/// SDL's queue, emptied once a frame: input goes to the engine, a closed window ends the game, and losing focus or
/// being minimised is the application's pause, as on a phone.
/// </summary>
internal sealed unsafe class WindowEvents(World world)
{
    private readonly SdlInput input = new(world.Input, HeldNow.Read);
    private bool minimized;

    /// <returns>False when the player closed the window.</returns>
    public bool Poll(Letterbox letterbox, float pixelsPerPoint)
    {
        SDL_Event sdlEvent;
        while (SDL_PollEvent(&sdlEvent))
        {
            switch ((SDL_EventType)sdlEvent.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    minimized = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    minimized = false;
                    break;
                default:
                    input.Handle(sdlEvent, letterbox, pixelsPerPoint);
                    break;
            }
        }

        bool paused = !input.HasFocus || minimized;
        if (paused && !world.IsPaused)
        {
            // The engine lifts every finger and key; their real releases will go to another window.
            input.Forget();
        }

        world.SetPaused(paused);
        return true;
    }
}
