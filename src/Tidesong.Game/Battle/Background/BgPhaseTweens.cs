using Tidesong.Game.Core.Anim;

namespace Tidesong.Game.Battle.Background;

/// <summary>
/// Tweens that show or hide their objects together: played backwards a tween brings its object in, forwards it takes
/// it out. Missing ones are passed over.
/// </summary>
public sealed class BgPhaseTweens
{
    public TweenBase?[] tweens = [];
}
