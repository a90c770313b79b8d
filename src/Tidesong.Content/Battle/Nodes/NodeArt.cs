using System.Collections.Concurrent;
using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Battle.Nodes;

/// <summary>
/// The drawings of the tile skins, made from each skin's look: a single tile, a held tile's body, fill and caps, its
/// dots, the shards and rings of a hit, the link of a double and the mark of a wrong tap. Each is drawn once.
/// </summary>
public static class NodeArt
{
    public const float TileWidth = 180;
    public const float TileHeight = 320;

    private static readonly ConcurrentDictionary<string, Texture> Drawn = new();

    /// <summary>A single tile: its lip, its face and motif inside the outline, and a shine along the top.</summary>
    public static Texture Tile(NodeSkinLook look) => Draw($"{look.Name}/tile", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 180 328">
          <defs>
            <linearGradient id="face" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{look.Face.Top}"/><stop offset="1" stop-color="{look.Face.Bottom}"/></linearGradient>
            <linearGradient id="shine" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0.55"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></linearGradient>
            <clipPath id="inside"><path d="{look.Outline}"/></clipPath>
          </defs>
          <path d="{look.Outline}" fill="{look.Lip}" transform="translate(0 8)"/>
          <path d="{look.Outline}" fill="url(#face)"/>
          <g clip-path="url(#inside)">{look.Motif}<rect x="0" y="0" width="180" height="90" fill="url(#shine)"/></g>
          <path d="{look.Outline}" fill="none" stroke="#FFFFFF" stroke-opacity="0.5" stroke-width="5"/>
        </svg>
        """);

    /// <summary>A held tile's unfilled body, nine-sliced so it stretches to any length.</summary>
    public static Texture HoldBack(NodeSkinLook look) => Draw($"{look.Name}/hold", () => Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 180 200" data-border="{look.Radius + 8}">
          <defs><linearGradient id="back" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{look.HoldBack.Top}"/><stop offset="1" stop-color="{look.HoldBack.Bottom}"/></linearGradient></defs>
          <rect x="6" y="6" width="168" height="188" rx="{look.Radius}" fill="{look.Lip}"/>
          <rect x="6" y="2" width="168" height="186" rx="{look.Radius}" fill="url(#back)"/>
          <rect x="8" y="4" width="164" height="182" rx="{look.Radius - 2}" fill="none" stroke="#FFFFFF" stroke-opacity="0.45" stroke-width="4"/>
        </svg>
        """));

    /// <summary>The fill that rises in a held tile: a rounded column, bright at its head.</summary>
    public static Texture HoldFill(NodeSkinLook look) => Draw($"{look.Name}/fill", () => Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 160 120" data-border="{Math.Max(look.Radius - 4, 12)} 4 {Math.Max(look.Radius - 4, 12)} {Math.Max(look.Radius - 4, 12) + 4}">
          <defs><linearGradient id="fill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{look.Fill.Top}"/><stop offset="0.25" stop-color="{look.Fill.Bottom}"/><stop offset="1" stop-color="{look.Fill.Bottom}"/></linearGradient></defs>
          <rect x="0" y="0" width="160" height="130" rx="{Math.Max(look.Radius - 4, 12)}" fill="url(#fill)"/>
          <rect x="3" y="3" width="154" height="10" rx="5" fill="#FFFFFF" fill-opacity="0.7"/>
        </svg>
        """));

    /// <summary>The guide line that runs up a held tile to its end.</summary>
    public static Texture Guide { get; } = VectorTexture.Parse("Battle/Art/guide", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 40" data-border="0 8 0 8">
          <rect x="5" y="0" width="6" height="40" rx="3" fill="#FFFFFF" fill-opacity="0.75"/>
        </svg>
        """);

    /// <summary>The end of a held tile: a chevron pointing on up the lane.</summary>
    public static Texture TailCap(NodeSkinLook look) => Draw($"{look.Name}/tail", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 40">
          <path d="M8 32 L32 10 L56 32" stroke="{look.Glow}" stroke-width="9" fill="none" stroke-linecap="round" stroke-linejoin="round"/>
          <path d="M8 32 L32 10 L56 32" stroke="#FFFFFF" stroke-width="3" fill="none" stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """);

    public static Texture Dot(NodeSkinLook look) => Draw($"{look.Name}/dot", () => Box32(look.Dot));

    public static Texture Shard(NodeSkinLook look) => Draw($"{look.Name}/shard", () => Box32(look.Shard));

    /// <summary>A white ring, coloured by whoever shows it.</summary>
    public static Texture Ring { get; } = VectorTexture.Parse("Battle/Art/ring", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <circle cx="64" cy="64" r="54" fill="none" stroke="#FFFFFF" stroke-width="10"/>
          <circle cx="64" cy="64" r="44" fill="none" stroke="#FFFFFF" stroke-opacity="0.35" stroke-width="6"/>
        </svg>
        """);

    /// <summary>A soft round glow.</summary>
    public static Texture Glow { get; } = VectorTexture.Parse("Battle/Art/glow", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <defs><radialGradient id="g"><stop offset="0" stop-color="#FFFFFF" stop-opacity="1"/><stop offset="0.4" stop-color="#FFFFFF" stop-opacity="0.6"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient></defs>
          <circle cx="32" cy="32" r="32" fill="url(#g)"/>
        </svg>
        """);

    /// <summary>A tile-shaped flash, nine-sliced.</summary>
    public static Texture Flash { get; } = VectorTexture.Parse("Battle/Art/flash", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 120" data-border="40">
          <rect x="4" y="4" width="112" height="112" rx="30" fill="#FFFFFF" fill-opacity="0.85"/>
        </svg>
        """);

    /// <summary>The band that links a double's tiles.</summary>
    public static Texture LinkBand { get; } = VectorTexture.Parse("Battle/Art/link", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 24" data-border="12 0 12 0">
          <rect x="0" y="4" width="60" height="16" rx="8" fill="#FFFFFF" fill-opacity="0.4"/>
          <rect x="0" y="9" width="60" height="6" rx="3" fill="#FFFFFF"/>
        </svg>
        """);

    /// <summary>Where a wrong tap landed: a coral ghost of a tile with a cross.</summary>
    public static Texture Wrong { get; } = VectorTexture.Parse("Battle/Art/wrong", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 172 300">
          <rect x="4" y="4" width="164" height="292" rx="28" fill="#FF6B5E" fill-opacity="0.55" stroke="#FF6B5E" stroke-width="8"/>
          <circle cx="86" cy="150" r="46" fill="#FFF6E5"/>
          <path d="M66 130 L106 170 M106 130 L66 170" stroke="#D8453B" stroke-width="14" stroke-linecap="round"/>
        </svg>
        """);

    private static string Box32(string inner) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32">{inner}</svg>""";

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    private static Texture Draw(string name, Func<string> svg) =>
        Drawn.GetOrAdd(name, key => VectorTexture.Parse("Battle/Art/" + key, svg()));
}
