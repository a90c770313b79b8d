using System.Runtime.InteropServices;
using SDL;
using Tidesong.Engine.Platform;
using static SDL.SDL3;

namespace Tidesong.Desktop.Host;

/// <summary>The machine as the game sees it on a desktop: its battery, its screen saver, and vibration as a shake.</summary>
public sealed unsafe class DesktopDevice : Device
{
    private readonly Shake shake;
    private bool screenMaySleep = true;

    public DesktopDevice(Shake shake)
    {
        this.shake = shake;
        ProcessorCount = Environment.ProcessorCount;
        OperatingSystem = RuntimeInformation.OSDescription;
    }

    /// <summary>
    /// Rasterisers that draw on the processor, as the OpenGL drivers name themselves: no graphics hardware at all.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software"];

    /// <summary>The shader level that the game's quality probe is given for graphics drawn in software.</summary>
    public const int SoftwareShaderLevel = 40;

    /// <summary>
    /// Tells the quality probe what draws the window: a software rasteriser counts as weak graphics, so the game
    /// starts a step below full detail there; hardware keeps the capable default.
    /// </summary>
    /// <param name="renderer">The OpenGL driver's name for its renderer.</param>
    public static void DescribeGraphics(Device device, string renderer)
    {
        if (IsSoftware(renderer))
        {
            device.ShaderLevel = Math.Min(device.ShaderLevel, SoftwareShaderLevel);
        }
    }

    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public override float BatteryLevel
    {
        get
        {
            int percent;
            SDL_PowerState state = SDL_GetPowerInfo(null, &percent);
            return state is SDL_PowerState.SDL_POWERSTATE_ON_BATTERY or SDL_PowerState.SDL_POWERSTATE_CHARGING or SDL_PowerState.SDL_POWERSTATE_CHARGED && percent >= 0 ? percent / 100f : -1;
        }
        set { }
    }

    public override bool ScreenMaySleep
    {
        get => screenMaySleep;
        set
        {
            screenMaySleep = value;
            _ = value ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
        }
    }

    public override void Vibrate() => shake.Start();
}
