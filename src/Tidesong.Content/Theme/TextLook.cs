using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Theme;

/// <summary>How one style of text looks.</summary>
/// <param name="Wraps">Whether it breaks into lines; numbers and button texts shrink instead.</param>
public sealed record TextLook(FontWeight Weight, float Size, Color Color, bool Wraps = true, bool HasShadow = false);
