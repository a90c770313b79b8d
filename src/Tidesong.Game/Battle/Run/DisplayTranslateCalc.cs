using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Battle.Run;

/// <summary>
/// The normalised playfield to the battle canvas, 720 units wide. A screen of another shape keeps the width and
/// stretches the canvas's height, and with it the rows that show.
/// </summary>
public sealed class DisplayTranslateCalc : InnerSingleton<DisplayTranslateCalc>
{
    private const float DesignWidth = 720;
    private const float DesignHeight = 1280;
    private const float AspectTolerance = 0.001f;

    public float canvasWidth = DesignWidth;
    public float canvasHeight = DesignHeight;
    public Vector2 canvasScale = Vector2.One;

    public DisplayTranslateCalc()
        : this(Screen.Width, Screen.Height) { }

    public DisplayTranslateCalc(float screenWidth, float screenHeight)
    {
        float aspect = screenHeight / screenWidth;
        if (MathF.Abs(aspect - DesignHeight / DesignWidth) > AspectTolerance)
        {
            canvasHeight = aspect * DesignWidth;
            canvasScale.Y = canvasHeight / DesignHeight;
        }
    }

    public float ConvertToDisplayX(float x) => x * canvasWidth;

    public float ConvertToDisplayWidth(float width) => width * canvasWidth;

    public float ConvertToDisplayY(float y) => y * canvasHeight;

    public float ConvertToDisplayHeight(float height) => height * canvasHeight;

    public float ConvertToNormlizeY(float y) => y / canvasHeight;

    public float ConvertToNormalizeX(float x) => x / canvasWidth;

    public float GetAxisYScale() => canvasScale.Y;
}
