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
