namespace Tidesong.Game.Core.Tables;

/// <summary>What the cells of a column are converted to.</summary>
public enum eColumType
{
    eUInt,
    eInt,
    eFloat,
    eString,
}
