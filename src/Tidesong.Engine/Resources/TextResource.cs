namespace Tidesong.Engine.Resources;

/// <summary>The content of a text file among the resources.</summary>
public sealed record TextResource(string Text);
