using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Battle.Run;

/// <summary>Screen units to the normalised screen, 0 to 1 across and up.</summary>
public sealed class ScreenTranslateCalc : InnerSingleton<ScreenTranslateCalc>
{
    public Vector2 GetNormalizePos(Vector2 pixel) => new(pixel.X / Screen.Width, pixel.Y / Screen.Height);
}
