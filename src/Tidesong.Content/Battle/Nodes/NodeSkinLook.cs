namespace Tidesong.Content.Battle.Nodes;

/// <summary>
/// What sets one tile skin apart: the colours of its tiles, the outline and the motif of a single tile, the shape of
/// the dots on a held tile, and the shard that its hits throw.
/// </summary>
/// <param name="Name">The folder name that the skin table gives.</param>
/// <param name="Face">A single tile's face, top to bottom.</param>
/// <param name="Lip">The darker edge under the face.</param>
/// <param name="Outline">The SVG path of the tile's outline in a 180 × 320 box.</param>
/// <param name="Motif">SVG drawn on the face.</param>
/// <param name="HoldBack">A held tile's unfilled part, top to bottom.</param>
/// <param name="Fill">A held tile's fill, top to bottom.</param>
/// <param name="Glow">The colour of the burst, the sparkles and the link.</param>
/// <param name="Dot">SVG of one dot in a 32 × 32 box.</param>
/// <param name="Shard">SVG of one shard of a hit in a 32 × 32 box, drawn white so the burst colours it.</param>
/// <param name="Radius">The corner radius that a held tile's body keeps.</param>
/// <param name="Fall">How the shards of a hit fall, in screen units a second squared; below zero they rise.</param>
/// <param name="Throw">How fast the shards of a hit fly out, in screen units a second.</param>
public sealed record NodeSkinLook(
    string Name,
    (string Top, string Bottom) Face,
    string Lip,
    string Outline,
    string Motif,
    (string Top, string Bottom) HoldBack,
    (string Top, string Bottom) Fill,
    string Glow,
    string Dot,
    string Shard,
    float Radius,
    float Fall,
    (float Least, float Most) Throw);
