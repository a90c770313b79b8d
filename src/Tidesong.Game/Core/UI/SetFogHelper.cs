using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.UI;

/// <summary>
/// Gives the scene the fog of the object it rides on while that object lives, follows changes to its colour and
/// density, and puts the scene's own fog back when it goes.
/// </summary>
public sealed class SetFogHelper : Component
{
    public FogMode fogMode = FogMode.Exponential;
    public Color fogColor = Color.White;
    public float fogDensity = 0.01f;

    public Color lastFogColor;
    public float lastFogDensity;

    public bool oriFogEnable;
    public FogMode oriFogMode;
    public Color oriFogColor;
    public float oriFogDensity;

    private Fog? oriFog;

    private static Atmosphere Air => World.Current.Graphics.Atmosphere;

    /// <summary>The distance at which fog of a density has all but hidden the scene.</summary>
    public static float ReachOf(float density) => density > 0 ? 2 / density : float.PositiveInfinity;

    /// <summary>The density of fog that reaches that far.</summary>
    public static float DensityOf(float reach) => reach > 0 && float.IsFinite(reach) ? 2 / reach : 0;

    protected override void OnCreate()
    {
        Fog? before = oriFog = Air.Fog;
        oriFogEnable = before is { Enabled: true };
        oriFogMode = before is null || before.Start > 0 ? FogMode.Linear : FogMode.Exponential;
        oriFogColor = before?.Color ?? Color.White;
        oriFogDensity = before is null ? 0 : DensityOf(before.End);
        Air.Fog = new Fog(fogColor, 0, ReachOf(fogDensity));
        (lastFogColor, lastFogDensity) = (fogColor, fogDensity);
    }

    protected override void OnFrame()
    {
        if (fogColor != lastFogColor)
        {
            Air.Fog = (Air.Fog ?? new Fog(fogColor, 0, ReachOf(fogDensity))) with { Color = fogColor };
            lastFogColor = fogColor;
        }

        if (fogDensity != lastFogDensity)
        {
            Air.Fog = (Air.Fog ?? new Fog(fogColor, 0, ReachOf(fogDensity))) with { End = ReachOf(fogDensity) };
            lastFogDensity = fogDensity;
        }
    }

    protected override void OnDestroy()
    {
        Fog current = Air.Fog ?? new Fog(fogColor, 0, ReachOf(fogDensity));
        Air.Fog = oriFogEnable && oriFog is { } before ? before : current with { Enabled = false };
    }
}
