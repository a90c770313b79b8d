using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.MiniGames;

/// <summary>Asks whether to go on to the levels; going on opens the level window.</summary>
public sealed class GotoStageUI : UIObject
{
    public const string LevelWindow = "LevelUI";

    public Button? continueBtn;
    public Button? closeBtn;

    public override void OnOpen(object? val)
    {
        continueBtn?.Clicked += OnContinueClick;
        closeBtn?.Clicked += Close;
    }

    public void OnContinueClick()
    {
        Close();
        UIMgr.singleton.Open(LevelWindow);
    }
}
