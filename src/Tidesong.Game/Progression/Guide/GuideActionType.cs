/*
 * Numbers start at 1, so a fresh GuideAction's m_type matches neither kind.
 */
namespace Tidesong.Game.Progression.Guide;

public enum GuideActionType
{
    HighlightUI = 1,
    EffectUI = 2,
}
