using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Content.Kit;

/// <summary>Grows a window's body from a little under its size, overshooting a touch, and fades it in as it opens.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.85f;

    private float elapsed;
    private CanvasGroup? group;

    public bool IsDone => elapsed >= Look.PopSeconds;

    protected override void OnEnable()
    {
        elapsed = 0;
        group = Owner.GetOrAdd<CanvasGroup>();
        Show(0);
    }

    protected override void OnFrame()
    {
        if (!IsDone)
        {
            elapsed += Clock.DeltaTime;
            Show(MathF.Min(1, elapsed / Look.PopSeconds));
        }
    }

    // Eases out past the end and back, so the window lands rather than stops.
    private static float Overshoot(float t)
    {
        const float Back = 1.7f;
        float u = t - 1;
        return 1 + (Back + 1) * u * u * u + Back * u * u;
    }

    private void Show(float t)
    {
        float scale = float.Lerp(StartScale, 1, Overshoot(t));
        Owner.LocalScale = new Vector3(scale, scale, 1);
        group!.Alpha = t;
    }
}
