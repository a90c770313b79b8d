// THIN
namespace Tidesong.Game.Battle.Views;

public static partial class BattleResUtilities
{
    public static readonly BattleResRecordThin bgResData = new("Battle/NodeBG/", []);
    public static readonly BattleResRecordThin effectResData = new("Battle/NodeEffect/", []);
    public static readonly BattleResRecordThin doubleLinkResData = new("Battle/DoubleLink/", []);

    /// <summary>
    /// Record equality compares resList by reference, so two records with the same folder and equal
    /// but separate arrays are unequal.
    /// </summary>
    public sealed record BattleResRecordThin(string folder, BattleResLoadData[] resList);
}
