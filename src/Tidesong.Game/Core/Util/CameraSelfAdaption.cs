using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Util;

/// <summary>Fits a flat camera so that <see cref="matchWidth"/> design pixels span the screen's width.</summary>
public sealed class CameraSelfAdaption : Component
{
    public float matchWidth = Screen.Width;

    /// <summary>Design pixels in one world unit.</summary>
    public float pixelPerUnit = 100;

    protected override void OnFirstFrame()
    {
        if (Owner.Get<Camera>() is { Projection: Projection.Orthographic } camera)
        {
            camera.OrthographicSize = matchWidth * 0.5f * Screen.Height / Screen.Width / pixelPerUnit;
        }
    }
}
