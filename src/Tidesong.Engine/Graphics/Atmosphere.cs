using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>
/// What a scene sets for all of its cameras: the ambient light, the fog, the sky and the baked lightmaps. Loading a
/// scene starts it afresh, so that one scene's fog never hangs over the next.
/// </summary>
public sealed class Atmosphere
{
    private static readonly Color PlainAmbient = new(0.4f, 0.4f, 0.45f);

    public Color Ambient { get; set; } = PlainAmbient;

    public Fog? Fog { get; set; }

    /// <summary>What a camera that clears to the sky shows behind everything.</summary>
    public Sky Sky { get; set; } = Sky.Dusk;

    public List<Lightmap> Lightmaps { get; } = [];

    internal void Reset()
    {
        Ambient = PlainAmbient;
        Fog = null;
        Sky = Sky.Dusk;
        Lightmaps.Clear();
    }

    internal Lighting LightingFor(Light? sun) => new(
        sun?.Owner.Forward ?? -Vector3.UnitY,
        sun?.Radiance ?? Color.Black,
        Ambient,
        Fog is { Enabled: true } fog ? fog.Color : Color.Clear,
        Fog is { Enabled: true } ? Fog.Start : float.MaxValue,
        Fog is { Enabled: true } ? Fog.End : float.MaxValue);
}
