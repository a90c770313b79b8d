/*
 * Converts one background skin between its two fields and JSON, using the BgSkinDataKey names on
 * both sides so that InitWithJson reads back what GetJsonData wrote.
 */
using System.Text.Json.Nodes;

namespace Tidesong.Game.Progression.Save;

/// <summary>An owned background skin and the plays it has left.</summary>
public sealed class BgSkinData : ModelDataBase
{
    public const int Permanent = -1;

    public int id;
    public int count;

    public override bool InitWithJson(JsonObject json)
    {
        // Unknown keys are skipped, and a key that is absent leaves its field as it was.
        foreach ((string key, JsonNode? value) in json)
        {
            switch (key)
            {
                case BgSkinDataKey.ID: id = SaveJson.Int(value, key); break;
                case BgSkinDataKey.COUNT: count = SaveJson.Int(value, key); break;
            }
        }

        return true;
    }

    public override JsonObject GetJsonData() => new() { [BgSkinDataKey.ID] = id, [BgSkinDataKey.COUNT] = count };
}
