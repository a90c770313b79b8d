// THIN
namespace Tidesong.Game.Progression.Save;

public sealed partial class PlayerData
{
    public int useNodeSkinId = 1;

    public int useBgSkinId = 1;

    /// <summary>
    /// Keyed by each stage's own stageID, which is how ReadRecords files them.
    /// </summary>
    public Dictionary<int, StageData> stageDatas = [];

    public Dictionary<int, BgSkinData> bgSkinDatas = [];
}
