using Tidesong.Engine.Scenes;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Achievements;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Shops;

/// <summary>The kit's red dot put on a button, at its top right corner, and bound to one kind of news.</summary>
public static class RedTips
{
    /// <summary>Puts the dot on the button and answers the dot.</summary>
    public static Widget On(Widget button, RedTipsType type)
    {
        Widget dot = RedDot();
        dot.SetParent(button);
        dot.SetActive(false);
        button.Add(new RedTipsUI { redPoint = dot, type = type });
        return dot;
    }
}
