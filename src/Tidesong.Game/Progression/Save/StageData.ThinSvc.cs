// THIN
namespace Tidesong.Game.Progression.Save;

public sealed partial class StageData
{
    /// <summary>
    /// Stays 0 until assigned, as C# zeroes int fields.
    /// </summary>
    public int stageID;

    public int finishTimes;

    public int enterTimes;
}
