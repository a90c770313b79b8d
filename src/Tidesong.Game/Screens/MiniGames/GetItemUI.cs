using Tidesong.Engine.Graphics;
using Tidesong.Engine.Resources;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.MiniGames;

/// <summary>Tells the player of an item they got: its picture from the icons and its name.</summary>
public sealed class GetItemUI : UIObject
{
    public RawImage? Icon;
    public Text? Name;
    public Button? closeBtn;

    /// <summary>The icon's name under "Icon/", and the item's name as shown.</summary>
    public sealed record GetItemData(string icon, string name);

    public override void OnOpen(object? val)
    {
        closeBtn?.Clicked += Close;
        if (val is not GetItemData data)
        {
            return;
        }

        Icon?.Texture = Assets.Load<Texture>(string.Format("Icon/{0}", data.icon));
        Name?.Value = data.name;
    }
}
