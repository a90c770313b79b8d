// THIN
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Screens.Common;

/// <summary>A horizontal carousel of items that snaps one of them to the centre.</summary>
public partial class UI_Control_ScrollFlow : Component
{
    public void Refresh() { }
}
