/*
 * Names the members NodeSkinData reads and writes; a changed value orphans saved data.
 */
namespace Tidesong.Game.Progression.Save;

public static class NodeSkinDataKey
{
    public const string ID = "id";
    public const string LVUPDATAS_FLAGHIT = "lvupdatas_flaghit";
    public const string LVUPDATAS_FLAGCRIT = "lvupdatas_flagcrit";
}
