using Tidesong.Game.Core.UI;

namespace Tidesong.Harness;

/// <summary>A window that only opens and closes, for a window the game does not build yet.</summary>
public sealed class StandInWindow : UIObject
{
    public object? Param { get; private set; }

    public override void OnOpen(object? val) => Param = val;
}
