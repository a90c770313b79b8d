using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.Util;

/// <summary>The JSON files and time stamps that carry the save, and small conversions of times, texts and sizes.</summary>
public static partial class VQUtil
{
    private const float DesignWidth = 720;

    public static float GetDesignAdaptWidth() => DesignWidth;

    public static float GetDesignAdaptHeight() => DesignWidth * Screen.Height / Screen.Width;

    public static double Fmode(double x, double y) => x - (int)(x / y) * y;

    /// <summary>Mixes the list in place. The last index is never drawn, so not every order is equally likely.</summary>
    public static List<int> ListRandom(List<int> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = Dice.Range(0, list.Count - 1);
            (list[i], list[other]) = (list[other], list[i]);
        }

        return list;
    }

    public static DeviceInfo GetDeviceInfo() => new(
        vendoridentfier: "",
        system_version: "",
        Device.Current.Model,
        Device.Current.Name,
        Device.Current.Kind,
        Device.Current.Identifier,
        Device.Current.OperatingSystem);
}
