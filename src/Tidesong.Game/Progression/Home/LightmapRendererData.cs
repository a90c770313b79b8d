using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Game.Progression.Home;

/// <summary>Which baked lightmap a renderer read, and where in it.</summary>
public sealed record LightmapRendererData(Renderer renderer, int lightmapIndex, Vector4 lightmapScaleOffset);
