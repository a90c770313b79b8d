using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Theme;

/// <summary>Every colour of the interface. Dusk at sea: ink and cream, with coral for the one main action a screen.</summary>
public static class Palette
{
    /// <summary>Text on light, bars and shadows.</summary>
    public static Color Ink => Color.Hex(0x12203F);

    /// <summary>Second-rank text on cream.</summary>
    public static Color InkSoft => Color.Hex(0x5C6684);

    public static Color Cream => Color.Hex(0xFFF6E5);

    /// <summary>A step darker than cream: tab strips, wells and list backs.</summary>
    public static Color CreamShade => Color.Hex(0xF1E4CB);

    /// <summary>The main action, warnings and badges.</summary>
    public static Color Coral => Color.Hex(0xFF6B5E);

    public static Color CoralLip => Color.Hex(0xD8453B);

    /// <summary>Money and progress.</summary>
    public static Color Gold => Color.Hex(0xFFC44D);

    public static Color GoldLip => Color.Hex(0xDB961E);

    /// <summary>Tiles and gains.</summary>
    public static Color SeaGlass => Color.Hex(0x4FE0D0);

    public static Color SeaGlassLip => Color.Hex(0x2AAFA1);

    /// <summary>Long tiles and levels.</summary>
    public static Color Violet => Color.Hex(0x8F7BFF);

    /// <summary>Buttons of second rank.</summary>
    public static Color Navy => Color.Hex(0x34407A);

    public static Color NavyLip => Color.Hex(0x1D2651);

    /// <summary>A button that cannot be afforded or is not the way forward.</summary>
    public static Color Pale => Color.Hex(0xE6E3EF);

    public static Color PaleLip => Color.Hex(0xBAB5CE);

    /// <summary>Laid over the scene behind a window.</summary>
    public static Color Dim => Ink.WithAlpha(0.62f);

    /// <summary>The backs of counters that float over the scene.</summary>
    public static Color Glass => Ink.WithAlpha(0.38f);

    public static Color White => Color.White;

    /// <summary>The sky from its top down to the horizon.</summary>
    public static Color[] Sky => [Color.Hex(0x27306E), Color.Hex(0x6A55B0), Color.Hex(0xF08F8A), Color.Hex(0xFFD79A)];
}
