using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Models;

/// <summary>The few flat colours that the models are painted with, chosen to sit under the dusk sky.</summary>
public static class ModelPalette
{
    public static Color Coral => Color.Hex(0xFF6B5E);

    public static Color Cream => Color.Hex(0xFFF6E5);

    public static Color Ink => Color.Hex(0x12203F);

    public static Color Gold => Color.Hex(0xFFC44D);

    public static Color Violet => Color.Hex(0x8F7BFF);

    public static Color Sea => Color.Hex(0x2FA8B8);

    public static Color Shallows => Color.Hex(0x4FE0D0);

    public static Color Sand => Color.Hex(0xF6D39A);

    public static Color Leaf => Color.Hex(0x4FB98A);

    public static Color DeepLeaf => Color.Hex(0x2E8F73);

    public static Color Bark => Color.Hex(0x9C6B4E);

    public static Color Stone => Color.Hex(0x7A6FA8);
}
