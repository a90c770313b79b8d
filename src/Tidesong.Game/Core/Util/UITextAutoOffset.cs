using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Core.Util;

/// <summary>Shifts a widget sideways as its number grows longer, which keeps the number and its icon centred together.</summary>
public sealed class UITextAutoOffset : Component
{
    public Text? target;
    public Widget? offsetRect;
    public float offsetPerChar;
    public int initCharCount;
    public int maxOffsetCount;

    private Vector2 initPos;
    private bool isInit;

    public void SetText(string text)
    {
        Init();
        target!.Value = text;
        int extraChars = Math.Clamp(text.Length - initCharCount, 0, maxOffsetCount);
        offsetRect!.AnchoredPosition = initPos + new Vector2(extraChars * offsetPerChar, 0);
    }

    protected override void OnCreate() => Init();

    // A hidden text can be set before it is created, and its start position must not be taken again once it has moved.
    private void Init()
    {
        if (isInit)
        {
            return;
        }

        target ??= Owner.Get<Text>();
        offsetRect ??= Widget;
        initPos = offsetRect.AnchoredPosition;
        isInit = true;
    }
}
