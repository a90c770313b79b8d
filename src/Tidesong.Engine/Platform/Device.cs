namespace Tidesong.Engine.Platform;

/// <summary>Facts and controls of the machine. As it stands it is a capable one on mains power; a host overrides what it knows.</summary>
public class Device
{
    public static Device Current => World.Current.Setup.Device;

    public string Model { get; set; } = "PC";

    public string Name { get; set; } = Environment.MachineName;

    public string Kind { get; set; } = "Desktop";

    /// <summary>Empty when the machine has no identifier to give.</summary>
    public string Identifier { get; set; } = "";

    public string OperatingSystem { get; set; } = Environment.OSVersion.VersionString;

    public int GraphicsMemoryMegabytes { get; set; } = 2048;

    public int ShaderLevel { get; set; } = 50;

    public int RenderTargetCount { get; set; } = 8;

    public int ProcessorCount { get; set; } = 8;

    public bool IsInternetReachable { get; set; } = true;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>From 0 to 1, or -1 when it is not known.</summary>
    public virtual float BatteryLevel { get; set; } = -1;

    public virtual bool ScreenMaySleep { get; set; } = true;

    public virtual void Vibrate() { }
}
