using Tidesong.Engine.Scenes;
using Tidesong.Game.Screens.Common;

namespace Tidesong.Game.Core.UI;

#pragma warning disable CS8981 // The name is the one the game has always used for it.

/// <summary>A bench piece that lays out a carousel once when it starts. No window carries it.</summary>
public sealed class testrefsh : Component
{
    public UI_Control_ScrollFlow? ScrollFlow;

    protected override void OnFirstFrame() => ScrollFlow?.Refresh();
}
