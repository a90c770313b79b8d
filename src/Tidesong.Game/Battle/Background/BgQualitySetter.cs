using System.Numerics;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Battle.Background;

/// <summary>
/// Lowers the engine's detail and the drawing resolution while it exists, as far as the game's quality level asks;
/// puts both back when it goes.
/// </summary>
public sealed class BgQualitySetter : InnerMonoSingleton<BgQualitySetter>
{
    /// <summary>One a quality level, from level 0; a level beyond the last takes the last.</summary>
    public BgQualityData[] levelConfigs = [];

    public int oriQualityLevel;
    public int oriScreenHeight;
    public int oriScreenWidth;

    // The share of the window drawn at the start. The size in pixels found then is only a record: the window may have
    // been resized since, and putting that size back would draw a larger window blocky.
    private float oriResolutionScale = 1;

    private bool changed;

    /// <summary>Puts back the detail and resolution found at the start, the resolution as a share of the window as it is now.</summary>
    public void RestoreQuality()
    {
        GraphicsSystem graphics = World.Current.Graphics;
        graphics.Quality.SetLevel(oriQualityLevel, applyExpensiveChanges: true);
        graphics.ResolutionScale = oriResolutionScale;
    }

    protected override void InitSingleton()
    {
        GraphicsSystem graphics = World.Current.Graphics;
        oriQualityLevel = graphics.Quality.Level;
        Vector2 resolution = graphics.Resolution;
        (oriScreenWidth, oriScreenHeight) = ((int)resolution.X, (int)resolution.Y);
        oriResolutionScale = graphics.ResolutionScale;
        int level = Math.Min(QualitySetter.level, levelConfigs.Length - 1);
        if (level < 0)
        {
            return;
        }

        BgQualityData config = levelConfigs[level];
        for (int step = 0; step < config.descreaseLevel; step++)
        {
            graphics.Quality.Decrease(applyExpensiveChanges: step == config.descreaseLevel - 1);
        }

        Log.Info(string.Format("设置Quality {0} to {1}", oriQualityLevel, graphics.Quality.Level));
        int width = (int)(oriScreenWidth * config.resolutionScale);
        int height = (int)(oriScreenHeight * config.resolutionScale);
        graphics.SetResolution(width, height, fullScreen: true);
        Log.Info(string.Format("设置分辨率 {0}x{1} to {2}x{3}", oriScreenWidth, oriScreenHeight, width, height));
        changed = true;
    }

    protected override void OnDestroy()
    {
        if (changed)
        {
            RestoreQuality();
        }
    }
}
