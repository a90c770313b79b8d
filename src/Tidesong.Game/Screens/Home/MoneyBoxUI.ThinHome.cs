// THIN
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Screens.Home;

public sealed partial class MoneyBoxUI : Component
{
    /// <summary>
    /// Has an empty body, so MainUI's MONEYBOX refresh changes nothing here.
    /// </summary>
    public void UpdateMoneyBoxInfo() { }
}
