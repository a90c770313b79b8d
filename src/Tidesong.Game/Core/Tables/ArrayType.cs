namespace Tidesong.Game.Core.Tables;

/// <summary>What the elements of an array field hold.</summary>
public enum ArrayType
{
    eInt32,
    eSingle,
    eString,
}
