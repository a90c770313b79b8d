using Tidesong.Engine.UI;

namespace Tidesong.Game.Core.Anim;

/// <summary>Fades graphics relative to the alpha each had when the tween was made, so partly clear parts stay so.</summary>
public sealed class AlphaMultipleTween : AlphasTween
{
    private readonly Dictionary<Graphic, float> oriAlphas = [];

    protected override float Scale(Graphic graphic, float alpha) => alpha * oriAlphas.GetValueOrDefault(graphic, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (Graphic graphic in targets)
        {
            oriAlphas[graphic] = graphic.Alpha;
        }
    }
}
