using Tidesong.Engine.Animation;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Screens.MiniGames;

/// <summary>How the prize wheels turn: three or four whole turns backwards onto the drawn sector, along a chosen curve.</summary>
public static class WheelTurn
{
    /// <summary>The turn, in degrees, that brings sector <paramref name="index"/> of <paramref name="count"/> under the pointer.</summary>
    public static float Angle(int index, int count, float startAngle) => ((float)index / count - Dice.Range(3, 5)) * 360 - startAngle;

    public static Curve Pick(IReadOnlyList<Curve> curves) => curves.Count > 0 ? curves[Dice.Range(0, curves.Count)] : Curve.EaseOut;

    public static float ZAngle(SceneObject? wheel) => wheel?.LocalAngles.Z ?? 0;

    public static void SetZAngle(SceneObject? wheel, float degrees) => wheel?.LocalAngles = wheel.LocalAngles with { Z = degrees };
}
