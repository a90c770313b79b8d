/*
 * Converts the save's root object to and from JSON. InitWithJson reads into a separate Models
 * instance through ReadMembers and copies the result over only once every member has been read, so
 * a SaveFormatException halfway leaves the live root as it was. The player's record is handed on
 * to PlayerData in both directions.
 */
using System.Text.Json.Nodes;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Progression.Save;

public sealed partial class Models
{
    /// <summary>Fills the root only when the whole object reads as a save, so a refused file changes nothing.</summary>
    public override bool InitWithJson(JsonObject json)
    {
        // A missing member, a JSON null and a value of another type are all refused here.
        if (json[ModelsDataKey.USER_INFO] is not JsonObject)
        {
            return false;
        }

        try
        {
            // The current file id is the starting value, so a file without one does not blank it.
            var read = new Models { strSaveFileId = strSaveFileId };
            read.ReadMembers(json);
            (strUid, nLastTimestamp, strVersion, playerData, strSaveFileId, strCulture) =
                (read.strUid, read.nLastTimestamp, read.strVersion, read.playerData, read.strSaveFileId, read.strCulture);
            // Free values are merged: a key in the file overwrites, and a key found only in memory
            // stays.
            foreach ((string key, string value) in read.dicData)
            {
                dicData[key] = value;
            }

            return true;
        }
        catch (SaveFormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// The time and region are taken at the moment of writing; nLastTimestamp and strCulture keep
    /// what was loaded.
    /// </summary>
    public override JsonObject GetJsonData() => new()
    {
        [ModelsDataKey.LAST_TIMESTAMP] = VQUtil.GetTimeStamp(inSec: false),
        [ModelsDataKey.UID] = strUid,
        [ModelsDataKey.USER_INFO] = playerData.GetJsonData(),
        [ModelsDataKey.VERSION] = strVersion,
        [ModelsDataKey.SAVE_FILE_ID] = strSaveFileId,
        [ModelsDataKey.CULTURE] = RegenerationTime.Region,
    };

    private void ReadMembers(JsonObject json)
    {
        if (json[ModelsDataKey.DATA] is { } data)
        {
            foreach ((string key, JsonNode? value) in SaveJson.Object(data, ModelsDataKey.DATA))
            {
                // A null becomes empty text and a number its digits, so 5 is kept as "5".
                dicData[key] = value?.ToString() ?? "";
            }
        }

        foreach ((string key, JsonNode? value) in json)
        {
            switch (key)
            {
                case ModelsDataKey.UID: strUid = SaveJson.Text(value, key); break;
                case ModelsDataKey.LAST_TIMESTAMP: nLastTimestamp = SaveJson.Long(value, key); break;
                case ModelsDataKey.USER_INFO: playerData.InitWithJson(SaveJson.Object(value, key)); break;
                case ModelsDataKey.VERSION: strVersion = SaveJson.Text(value, key); break;
                case ModelsDataKey.SAVE_FILE_ID: strSaveFileId = SaveJson.Text(value, key); break;
                case ModelsDataKey.CULTURE: strCulture = OptionalText(value); break;
            }
        }
    }

    // The region only helps to read the times, so a value of another type counts as none rather than refusing the file.
    private static string? OptionalText(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
