using SDL;
using static SDL.SDL3;

namespace Tidesong.Desktop.Host;

/// <summary>
/// Shows why the game could not start, or stopped after a fault, in a box of the system's, besides the line on
/// standard error, for a player who started it from a launcher or a file manager and has no terminal to read. A box
/// waits for a click that a script never makes, so there is none where standard error is a terminal, in CI, or where
/// <c>TIDESONG_NO_MESSAGE_BOX</c> is set.
/// </summary>
/// <param name="errorIsTerminal">Whether standard error goes to a terminal, where someone reads the line.</param>
public sealed class FailureBox(Func<string, string?> environment, bool errorIsTerminal, Action<string> show)
{
    public const string Variable = "TIDESONG_NO_MESSAGE_BOX";

    /// <summary>
    /// The most characters a line of the box holds. SDL's box on X11 wraps nothing and sets 9 to 10.5 pixels a
    /// character, the more the more a line is a folder's path; 50 make a box with its icon and margins at most about
    /// 590 pixels wide, inside a 720-pixel screen.
    /// </summary>
    public const int LineLength = 50;

    // Set by most CI services.
    private const string CiVariable = "CI";

    public void Tell(string sentence)
    {
        if (!errorIsTerminal && !IsSet(CiVariable) && !IsSet(Variable))
        {
            show(BoxText.Wrap(sentence, LineLength));
        }
    }

    /// <summary>
    /// SDL's box with one OK button. It may be shown before SDL starts and after it quits, and shows nothing where there
    /// is no display.
    /// </summary>
    public static unsafe void ShowNative(string sentence) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tidesong", sentence, null);

    private bool IsSet(string name) => environment(name) is { Length: > 0 };
}
