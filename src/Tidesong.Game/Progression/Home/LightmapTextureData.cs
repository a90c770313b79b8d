using Tidesong.Engine.Graphics;

namespace Tidesong.Game.Progression.Home;

/// <summary>One baked lightmap: its direction map and its colour map.</summary>
public sealed record LightmapTextureData(Texture? lightmapNear, Texture? lightmapFar);
