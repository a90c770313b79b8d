namespace Tidesong.Tools.Samples;

/// <summary>A clip under "SoundEffect/", rendered by a function of its own.</summary>
public sealed record SoundEffect(string Name, Func<float[]> Render, int BitRate = 96);
