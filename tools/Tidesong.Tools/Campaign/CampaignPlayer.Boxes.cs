using Tidesong.Engine.Scenes;
using Tidesong.Game.Screens.Boxes;

namespace Tidesong.Tools.Campaign;

// The card game of a box opened on the way, as the box tutorial does: one pick, taken, and done.
internal sealed partial class CampaignPlayer
{
    private void PickOneCard()
    {
        var cards = game.UI.FindUIObject<BoxOpenUI>()!;
        game.RunUntil(() => cards.chooseAnim is not { } deal || deal.CurrentState.NormalizedTime >= 1, 10, "the cards to be dealt");
        if (cards.chooseCard?.cardList.LastOrDefault(card => card.IsActive) is Widget card)
        {
            game.Tap(card.ScreenRect.Center);
            game.Step(10);
            game.Tap(Tidesong.Engine.Graphics.Screen.Rect.Center);
            game.Step(30);
        }

        Press("FinishBtn");
    }
}
