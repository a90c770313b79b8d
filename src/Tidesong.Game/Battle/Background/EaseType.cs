namespace Tidesong.Game.Battle.Background;

/// <summary>How the sky's simple mover spreads its change.</summary>
public enum EaseType
{
    Linear = 0,
}
