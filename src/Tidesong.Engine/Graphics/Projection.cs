namespace Tidesong.Engine.Graphics;

/// <summary>How a camera maps depth: far things smaller, or every distance alike.</summary>
public enum Projection
{
    Perspective,
    Orthographic,
}
