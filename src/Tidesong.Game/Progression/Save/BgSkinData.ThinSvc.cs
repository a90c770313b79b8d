// THIN
namespace Tidesong.Game.Progression.Save;

public sealed partial class BgSkinData
{
    public int id;

    /// <summary>
    /// Plays left, or the Permanent value -1 instead of a count.
    /// </summary>
    public int count;
}
