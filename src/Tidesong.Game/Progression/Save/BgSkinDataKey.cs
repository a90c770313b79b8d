/*
 * Names the JSON members of BgSkinData; changing a value here would leave that member unread in
 * existing saves.
 */
namespace Tidesong.Game.Progression.Save;

public static class BgSkinDataKey
{
    public const string ID = "id";
    public const string COUNT = "count";
}
