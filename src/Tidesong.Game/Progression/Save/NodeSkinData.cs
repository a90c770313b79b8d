using System.Text.Json.Nodes;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression.Save;

/// <summary>An owned tile skin and its hit and critical levels.</summary>
public sealed class NodeSkinData : ModelDataBase
{
    // Skins saved before a level existed start it at the first level, so the writer always finds both.
    private const int FirstLevel = 1;

    public int id;
    public Dictionary<LvUpType, int> lvUpDatas = [];

    public override bool InitWithJson(JsonObject json)
    {
        lvUpDatas[LvUpType.FlagHit] = FirstLevel;
        lvUpDatas[LvUpType.FlagCrit] = FirstLevel;
        foreach ((string key, JsonNode? value) in json)
        {
            switch (key)
            {
                case NodeSkinDataKey.ID: id = SaveJson.Int(value, key); break;
                case NodeSkinDataKey.LVUPDATAS_FLAGHIT: lvUpDatas[LvUpType.FlagHit] = SaveJson.Int(value, key); break;
                case NodeSkinDataKey.LVUPDATAS_FLAGCRIT: lvUpDatas[LvUpType.FlagCrit] = SaveJson.Int(value, key); break;
            }
        }

        return true;
    }

    public override JsonObject GetJsonData() => new()
    {
        [NodeSkinDataKey.ID] = id,
        [NodeSkinDataKey.LVUPDATAS_FLAGHIT] = lvUpDatas.GetValueOrDefault(LvUpType.FlagHit, FirstLevel),
        [NodeSkinDataKey.LVUPDATAS_FLAGCRIT] = lvUpDatas.GetValueOrDefault(LvUpType.FlagCrit, FirstLevel),
    };
}
