namespace Tidesong.Engine.Graphics;

/// <summary>A sky that fades through its colours from the top of the view down to the bottom.</summary>
public sealed record Sky(params Color[] Colors)
{
    /// <summary>Dusk: deep blue overhead, through violet and coral, to a warm horizon.</summary>
    public static Sky Dusk { get; } = new(Color.Hex(0x27306E), Color.Hex(0x6A55B0), Color.Hex(0xF08F8A), Color.Hex(0xFFD79A));

    /// <summary>
    /// How far below eye level, in degrees, the sea meets the sky: 0 over a flat sea, more over one that curves away.
    /// The last colour lies along that line and below it.
    /// </summary>
    public float HorizonDip { get; init; }

    /// <summary>The colour at a height, 1 at the top of the view and 0 at the bottom.</summary>
    public Color At(float height)
    {
        if (Colors.Length == 1)
        {
            return Colors[0];
        }

        float place = Math.Clamp(1 - height, 0, 1) * (Colors.Length - 1);
        int band = Math.Min((int)place, Colors.Length - 2);
        return Color.Lerp(Colors[band], Colors[band + 1], place - band);
    }
}
