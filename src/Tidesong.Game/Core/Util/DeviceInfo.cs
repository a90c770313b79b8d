namespace Tidesong.Game.Core.Util;

/// <summary>What the device says about itself.</summary>
public sealed record DeviceInfo(
    string vendoridentfier,
    string system_version,
    string device_model,
    string device_name,
    string device_type,
    string device_uniqueidentifier,
    string operating_system);
