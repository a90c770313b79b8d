namespace Tidesong.Engine.Graphics;

/// <summary>One step of detail: how many samples a pixel takes, and what share of their particles emitters make.</summary>
public sealed record QualityLevel(string Name, int Multisampling, float ParticleShare);
