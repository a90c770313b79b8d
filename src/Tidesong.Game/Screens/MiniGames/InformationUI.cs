using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.MiniGames;

/// <summary>A page of information with a way out.</summary>
public sealed class InformationUI : UIObject
{
    public Button? closeBtn;

    public override void OnOpen(object? val) => closeBtn?.Clicked += Close;
}
