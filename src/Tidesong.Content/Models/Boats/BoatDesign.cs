using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Models.Boats;

/// <summary>
/// What sets one boat apart from the next: its length and beam in units, its masts (their heights, stern to bow),
/// its cabins, a bowsprit and the colours of hull and trim.
/// </summary>
public sealed record BoatDesign(
    string Name,
    float Length,
    float Beam,
    float[] Masts,
    int Cabins,
    bool Bowsprit,
    Color Hull,
    Color Trim,
    Color Sail);
