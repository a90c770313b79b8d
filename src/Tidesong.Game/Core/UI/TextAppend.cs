using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.UI;

/// <summary>Marks a text or an image of a window as localised: the language pass fills it from this key.</summary>
public sealed partial class TextAppend : Component
{
    public string m_KeyString = "";

    public string keyString
    {
        get => m_KeyString;
        set => m_KeyString = value;
    }
}
