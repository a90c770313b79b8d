using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Theme;

/// <summary>The colours of one style of button: its face, its darker lip and its text.</summary>
public sealed record ButtonLook(Color Face, Color Lip, Color Text);
