using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Util;

/// <summary>Moves a window's top rectangles below the display's notch, once, when the window is made.</summary>
public sealed class FringerScreenSelfAdaption : Component
{
    public List<Widget> fringeAdeptArr = [];

    /// <summary>The room, in screen units, that the layout already leaves at the top.</summary>
    public float offset;

    protected override void OnCreate()
    {
        if (DeviceHelper.singleton is not { } device || !device.IsNotchScreen())
        {
            return;
        }

        float shift = offset - device.NotchWidth;
        foreach (Widget rect in fringeAdeptArr)
        {
            rect.AnchoredPosition += new Vector2(0, shift);
        }
    }
}
