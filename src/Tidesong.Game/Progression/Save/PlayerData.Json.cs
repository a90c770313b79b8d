/*
 * Turns the player's progress into one flat JSON object and back. Single values and lists have a
 * member each, while the entries of the currency, time, level and counter maps are spread over the
 * same object under the names in the key tables. Reading goes member by member: ReadMember handles
 * the fixed names and passes the rest to ReadMapEntry, which searches the tables. Reading adds to
 * the lists already present, so it expects a newly created record.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression.Save;

public sealed partial class PlayerData
{
    public override bool InitWithJson(JsonObject json)
    {
        // The file's members drive the reading, so one that is absent leaves the field at its
        // initial value.
        foreach ((string key, JsonNode? value) in json)
        {
            ReadMember(key, value);
        }

        return true;
    }

    public override JsonObject GetJsonData()
    {
        var json = new JsonObject
        {
            [PlayerDataKey.CUR_STAGE_ID] = curStageID,
            [PlayerDataKey.CUR_GUIDE_ID] = curGuideID,
            [PlayerDataKey.USE_NODE_SKIN_ID] = useNodeSkinId,
            [PlayerDataKey.USE_BG_SKIN_ID] = useBgSkinId,
            [PlayerDataKey.TEST_BG_SKIN_ID] = testBgSkinId,
            [PlayerDataKey.FAILED_COUNT] = failedCount,
            [PlayerDataKey.IS_BATTLE_FAILED] = isBattleFailed,
            [PlayerDataKey.HAS_DIAMOND_AWARD] = hasDiamondAward,
        };
        // The lookups in these loops throw on a missing entry, so code that changes the maps must
        // not remove a key that the tables list.
        Array.ForEach(CurrencyKeys, pair => json[pair.Key] = currencys[pair.Type]);
        // Large amounts go out as text in the invariant culture, the form ReadMapEntry parses, so
        // no digits are lost to a number type.
        Array.ForEach(BigCurrencyKeys, pair => json[pair.Key] = bigCurrencys[pair.Type].ToString(CultureInfo.InvariantCulture));
        Array.ForEach(RegTimeKeys, pair => json[pair.Key] = RegenerationTime.Format(currencyRegtimes[pair.Type]));
        Array.ForEach(BigRegTimeKeys, pair => json[pair.Key] = RegenerationTime.Format(bigCurrencyRegtimes[pair.Type]));
        Array.ForEach(LvUpKeys, pair => json[pair.Key] = lvUpDatas[pair.Type]);
        Array.ForEach(GameDataKeys, pair => json[pair.Key] = gameDatas[pair.Type]);
        // Only the values are written. The dictionary keys are recovered on reading from each
        // record's own id.
        json[PlayerDataKey.STAGE_DATAS] = Records(stageDatas.Values);
        json[PlayerDataKey.NODE_SKIN_DATAS] = Records(nodeSkinDatas.Values);
        json[PlayerDataKey.BG_SKIN_DATAS] = Records(bgSkinDatas.Values);
        // Functions are stored by name, so renumbering the enum keeps old saves readable, but
        // renaming a member makes ReadFunctions drop it.
        json[PlayerDataKey.OPENFUNCTIONLIST] = new JsonArray([.. openFunctionList.Select(function => JsonValue.Create(function.ToString()))]);
        json[PlayerDataKey.COMPLETETASKS] = Numbers(completeTasks);
        json[PlayerDataKey.COMPLETEACHIEVEMENTS] = Numbers(completeAchievements);
        json[PlayerDataKey.TASKTIPS] = Numbers(taskTips);
        json[PlayerDataKey.TASKREWARDS] = Numbers(taskRewards);
        return json;
    }

    private void ReadMember(string key, JsonNode? value)
    {
        switch (key)
        {
            case PlayerDataKey.CUR_STAGE_ID: curStageID = SaveJson.Int(value, key); return;
            case PlayerDataKey.CUR_GUIDE_ID: curGuideID = SaveJson.Int(value, key); return;
            case PlayerDataKey.USE_NODE_SKIN_ID: useNodeSkinId = SaveJson.Int(value, key); return;
            case PlayerDataKey.USE_BG_SKIN_ID: useBgSkinId = SaveJson.Int(value, key); return;
            case PlayerDataKey.TEST_BG_SKIN_ID: testBgSkinId = SaveJson.Int(value, key); return;
            case PlayerDataKey.FAILED_COUNT: failedCount = SaveJson.Int(value, key); return;
            case PlayerDataKey.IS_BATTLE_FAILED: isBattleFailed = SaveJson.Bool(value, key); return;
            case PlayerDataKey.HAS_DIAMOND_AWARD: hasDiamondAward = SaveJson.Bool(value, key); return;
            case PlayerDataKey.STAGE_DATAS: ReadRecords(value, key, stageDatas, (StageData stage) => stage.stageID); return;
            case PlayerDataKey.NODE_SKIN_DATAS: ReadRecords(value, key, nodeSkinDatas, (NodeSkinData skin) => skin.id); return;
            case PlayerDataKey.BG_SKIN_DATAS: ReadRecords(value, key, bgSkinDatas, (BgSkinData skin) => skin.id); return;
            case PlayerDataKey.OPENFUNCTIONLIST: ReadFunctions(value, key); return;
            // The numbers are appended and duplicates are kept, so reading twice into one record
            // would double the list.
            case PlayerDataKey.COMPLETETASKS: completeTasks.AddRange(SaveJson.Ints(value, key)); return;
            case PlayerDataKey.COMPLETEACHIEVEMENTS: completeAchievements.AddRange(SaveJson.Ints(value, key)); return;
            case PlayerDataKey.TASKTIPS: taskTips.AddRange(SaveJson.Ints(value, key)); return;
            case PlayerDataKey.TASKREWARDS: taskRewards.AddRange(SaveJson.Ints(value, key)); return;
        }

        // Each case above returns, so only names without a field of their own get this far.
        ReadMapEntry(key, value);
    }

    /// <summary>
    /// Tries each table in turn and stores the value in the map of the first that knows the key.
    /// For example, CURRENCY_POWER is found in CurrencyKeys and sets currencys[POWER]. A name in
    /// none of the tables is ignored, so an unknown member does not stop the load.
    /// </summary>
    private void ReadMapEntry(string key, JsonNode? value)
    {
        if (Find(CurrencyKeys, key) is CurrencyType currency)
        {
            currencys[currency] = SaveJson.Int(value, key);
        }
        else if (Find(BigCurrencyKeys, key) is BigCurrencyType big)
        {
            // A malformed amount keeps what a new record holds, as a malformed best score does.
            if (BigInteger.TryParse(SaveJson.Text(value, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out BigInteger amount))
            {
                bigCurrencys[big] = amount;
            }
        }
        else if (Find(RegTimeKeys, key) is CurrencyType regenerating)
        {
            // The enum's number is passed along because ReadRegtime keeps the original text under
            // it for SettleRegtimes.
            currencyRegtimes[regenerating] = ReadRegtime((int)regenerating, value, key);
        }
        else if (Find(BigRegTimeKeys, key) is BigCurrencyType bigRegenerating)
        {
            bigCurrencyRegtimes[bigRegenerating] = ReadRegtime((int)bigRegenerating, value, key);
        }
        else if (Find(LvUpKeys, key) is LvUpType level)
        {
            lvUpDatas[level] = SaveJson.Int(value, key);
        }
        else if (Find(GameDataKeys, key) is GameDatas counter)
        {
            gameDatas[counter] = SaveJson.Int(value, key);
        }
    }

    // A repeated id keeps the later element, in the place where the id first came.
    private static void ReadRecords<TRecord>(JsonNode? value, string key, Dictionary<int, TRecord> into, Func<TRecord, int> idOf)
        where TRecord : ModelDataBase, new()
    {
        foreach (JsonObject element in SaveJson.Objects(value, key))
        {
            var record = new TRecord();
            // The record is filled before idOf is asked, since a new one does not yet hold the id
            // from the file.
            record.InitWithJson(element);
            into[idOf(record)] = record;
        }
    }

    private void ReadFunctions(JsonNode? value, string key)
    {
        foreach (JsonNode? element in SaveJson.Array(value, key))
        {
            // TryParse also accepts numbers, so the name is compared as well: "3" may parse to a
            // function, but that function's name is not "3" and the element is skipped. An unknown
            // name is skipped too, without refusing the save.
            if (Enum.TryParse(SaveJson.Text(element, key), out GameFunction function)
                && Enum.GetName(function) == SaveJson.Text(element, key))
            {
                openFunctionList.Add(function);
            }
        }
    }

    private static JsonArray Records(IEnumerable<ModelDataBase> records) => [.. records.Select(record => record.GetJsonData())];

    /// <summary>
    /// Each id gets a node of its own, as a JSON node can have only one parent.
    /// </summary>
    private static JsonArray Numbers(IEnumerable<int> ids) => [.. ids.Select(id => JsonValue.Create(id))];
}
