namespace Tidesong.Game.Battle.Run;

/// <summary>How a right touch counts: not at all, as a scoring row, or as a hold let go too early.</summary>
public enum TouchJudgeType
{
    Undefine = 0,
    Right = 1,
    Break = 2,
}
