using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Content.Screens;

/// <summary>Hands a piece's text to a window field that may stay empty in another layout.</summary>
internal static class TextPieces
{
    public static Widget TextInto(this Widget piece, out Text? text)
    {
        text = piece.GetInChildren<Text>(includeInactive: true);
        return piece;
    }
}
