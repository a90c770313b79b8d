// THIN
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.UI;

/// <summary>Marks a text or an image of a window with the language key that fills it.</summary>
public partial class TextAppend : Component
{
    public string keyString { get; set; } = "";
}
