using System.Numerics;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Common;

/// <summary>The letterbox: two bars that slide in over the top and bottom of the screen around a camera move, or out again.</summary>
public sealed class CinemaUI : UIObject
{
    private static readonly Vector2 TopOut = new(0, 200);
    private static readonly Vector2 BottomOut = new(0, -200);

    public AnchoredPositionTween? topImg;
    public AnchoredPositionTween? buttomImg;

    /// <param name="val">True brings the bars in, false takes them out.</param>
    public override void OnOpen(object? val)
    {
        bool comeIn = val is true;
        Set(topImg, comeIn ? TopOut : Vector2.Zero, comeIn ? Vector2.Zero : TopOut);
        Set(buttomImg, comeIn ? BottomOut : Vector2.Zero, comeIn ? Vector2.Zero : BottomOut);
    }

    /// <summary>Moves the bars; with <paramref name="close"/> the window runs <paramref name="onFinish"/> and closes once they are there.</summary>
    public void Play(bool close, Action? onFinish)
    {
        topImg?.Play();
        if (buttomImg is null)
        {
            if (close)
            {
                onFinish?.Invoke();
                Close();
            }

            return;
        }

        buttomImg.Play(close ? () =>
        {
            onFinish?.Invoke();
            Close();
        }
        : null);
    }

    public override void OnClose() { }

    public override void OnUpdate() { }

    private static void Set(AnchoredPositionTween? tween, Vector2 from, Vector2 to)
    {
        if (tween is null)
        {
            return;
        }

        (tween.from, tween.to) = (from, to);
        tween.target?.AnchoredPosition = from;
    }
}
