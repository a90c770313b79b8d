using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Util;

/// <summary>Measures the display's notch once, in units of a screen 720 wide, so top bars can move below it.</summary>
public sealed class DeviceHelper : Component
{
    public const string CutoutClass = "com.tidesong.display.Cutout";

    private static DeviceHelper? s_singleton;

    static DeviceHelper() => World.ClearOnDispose(() => s_singleton = null);

    public static DeviceHelper? singleton => s_singleton;

    /// <summary>The notch's height in 720-wide units; 0 until measured, and without a notch.</summary>
    public float NotchWidth { get; private set; }

    public bool IsNotchScreen() => NotchWidth > 0;

    /// <summary>
    /// Converts a height in the display's pixels to units of the 720-wide screen. A display whose width is not known
    /// (0, as a window may report before it has a size) is taken as 720 pixels wide, so a notch never reads as infinite.
    /// </summary>
    public static float ToScreenUnits(int pixels, float screenWidthPixels) =>
        pixels * (float)Screen.Width / (screenWidthPixels > 0 ? screenWidthPixels : Screen.Width);

    protected override void OnCreate()
    {
        s_singleton = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnFirstFrame()
    {
        int pixels = MeasureNotch();
        Log.Info("NotchOffsetInPixel:" + pixels);
        NotchWidth = pixels > 0 ? ToScreenUnits(pixels, World.Current.Graphics.NativeResolution.X) : 0;
        Log.Info("NotchOffset:" + NotchWidth);
    }

    // A display without a cutout library has no notch.
    private static int MeasureNotch()
    {
        BridgeObject cutout = Bridge.Current.Class(CutoutClass);
        try
        {
            cutout.Call("Init", Bridge.Current.Activity);
            return cutout.Call<int>("GetNotchHeight");
        }
        catch (MissingMethodException)
        {
            return 0;
        }
    }
}
