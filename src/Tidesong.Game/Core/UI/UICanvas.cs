using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Core.UI;

/// <summary>On a wide display the canvas keeps its height and lets the sides grow; on a tall one it keeps its width.</summary>
public sealed class UICanvas : Component
{
    private const float WideRatio = 1.5f;

    protected override void OnFirstFrame()
    {
        if (Owner.Get<CanvasScaler>() is not { } scaler)
        {
            return;
        }

        var display = World.Current.Graphics.NativeResolution;
        scaler.MatchWidthOrHeight = display.Y > 0 && display.X / display.Y >= WideRatio ? 1 : 0;
    }
}
