using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>
/// Sizes a root canvas for a reference resolution: the canvas is laid out at that size and scaled to the screen,
/// following the width, the height, or a blend of both.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set { field = value; Apply(); } } = Screen.Size;

    /// <summary>0 follows the width, 1 the height; between them the scale blends in log space.</summary>
    public float MatchWidthOrHeight { get; set { field = value; Apply(); } }

    public float ScaleFactor
    {
        get
        {
            float byWidth = MathF.Log2(Screen.Width / ReferenceResolution.X);
            float byHeight = MathF.Log2(Screen.Height / ReferenceResolution.Y);
            return MathF.Pow(2, float.Lerp(byWidth, byHeight, MatchWidthOrHeight));
        }
    }

    protected override void OnEnable() => Apply();

    private void Apply()
    {
        if (Owner is not Scenes.Widget widget)
        {
            return;
        }

        float scale = ScaleFactor;
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = new Vector2(0.5f);
        widget.AnchoredPosition = Vector2.Zero;
        widget.Size = Screen.Size / scale;
        widget.LocalScale = new Vector3(scale, scale, 1);
    }
}
