namespace Tidesong.Engine.Graphics;

/// <summary>
/// Light baked into a picture: its colour map and its direction map. A renderer that points at one is drawn unlit,
/// with the colour map laid over it through its scale and offset.
/// </summary>
public sealed record Lightmap(Texture? Color, Texture? Direction);
