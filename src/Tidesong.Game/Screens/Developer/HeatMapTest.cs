using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Screens.Developer;

/// <summary>Each time it is enabled, gives every emitter on its object and below it one random colour of a ramp.</summary>
public sealed class HeatMapTest : Component
{
    public HeatMap? heatMapImage;
    public float value;
    public Color outputColor;

    protected override void OnEnable()
    {
        if (heatMapImage is null)
        {
            return;
        }

        value = Dice.Value;
        outputColor = heatMapImage.GetPixel(heatMapImage.Width / 2, (int)((heatMapImage.Height - 1) * value));
        ParticleSystem[] systems = [.. Owner.GetAllInChildren<ParticleSystem>(includeInactive: true)];
        Log.Info("粒子数量:" + systems.Length);
        foreach (ParticleSystem system in systems)
        {
            system.StartColor = outputColor;
        }
    }
}
