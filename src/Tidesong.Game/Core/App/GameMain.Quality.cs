using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Core.App;

public sealed partial class GameMain
{
    public const string QualityPref = "GameQuality";

    /// <summary>
    /// Fixes the quality level: the stored one, or else a guess from the graphics. -1 is full detail and each weakness
    /// of the machine adds 1, up to 5.
    /// </summary>
    public static void CheckSystemInfo()
    {
        if (Prefs.Has(QualityPref))
        {
            QualitySetter.level = Prefs.GetInt(QualityPref);
            return;
        }

        Device device = Device.Current;
        Log.Info($"显存:{device.GraphicsMemoryMegabytes}");
        Log.Info($"着色器级别:{device.ShaderLevel}");
        Log.Info($"处理器数量:{device.ProcessorCount}");
        Log.Info($"渲染目标数:{device.RenderTargetCount}");
        int level = device.ShaderLevel switch
        {
            < 36 => 2,
            <= 45 => 1,
            _ => -1,
        };
        level += (device.GraphicsMemoryMegabytes < 513 ? 1 : 0) + (device.RenderTargetCount < 5 ? 1 : 0) + (device.ProcessorCount < 7 ? 1 : 0);
        QualitySetter.level = level;
        Prefs.SetInt(QualityPref, level);
        Log.Info("初始画质:" + level);
    }
}
