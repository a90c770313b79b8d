using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Text;

/// <summary>
/// Where a glyph lies in the atlas and where its quad goes. <paramref name="Min"/> and <paramref name="Size"/> are
/// pixels from the pen with y up; <paramref name="Uv"/> runs from the glyph's lower left corner.
/// </summary>
public readonly record struct AtlasGlyph(Vector2 Min, Vector2 Size, Rect Uv)
{
    public bool IsBlank => Size.X == 0;
}
