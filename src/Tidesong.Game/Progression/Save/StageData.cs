/*
 * Carries one stage's record between memory and JSON. InitWithJson walks the members present and
 * GetJsonData writes all five under the same StageDataKey names, so a field added to one must be
 * added to the other. The score travels as text because a BigInteger can exceed any fixed-size
 * number.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Progression.Save;

/// <summary>What the player has done on one stage.</summary>
public sealed class StageData : ModelDataBase
{
    public int stageID;
    public bool finish;
    public BigInteger maxScore;
    public int finishTimes;
    public int enterTimes;

    public override bool InitWithJson(JsonObject json)
    {
        // Members may come in any order; unknown names are skipped, and a missing one leaves its
        // field as it was.
        foreach ((string key, JsonNode? value) in json)
        {
            switch (key)
            {
                case StageDataKey.STAGE_ID: stageID = SaveJson.Int(value, key); break;
                case StageDataKey.FINISH: finish = SaveJson.Bool(value, key); break;
                case StageDataKey.MAX_SCORE: maxScore = ParseScore(SaveJson.Text(value, key)); break;
                case StageDataKey.FINISH_TIMES: finishTimes = SaveJson.Int(value, key); break;
                case StageDataKey.ENTER_TIMES: enterTimes = SaveJson.Int(value, key); break;
            }
        }

        // A wrong JSON type does not return false: SaveJson throws, and fields read before it keep
        // their new values.
        return true;
    }

    public override JsonObject GetJsonData() => new()
    {
        [StageDataKey.STAGE_ID] = stageID,
        [StageDataKey.FINISH] = finish,
        [StageDataKey.MAX_SCORE] = maxScore.ToString(CultureInfo.InvariantCulture),
        [StageDataKey.FINISH_TIMES] = finishTimes,
        [StageDataKey.ENTER_TIMES] = enterTimes,
    };

    private static BigInteger ParseScore(string text)
    {
        if (BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out BigInteger score))
        {
            return score;
        }

        // Unreadable text such as "1e5" costs only the score, which becomes zero; the rest of the
        // stage still loads.
        Log.Error("maxScore:" + text);
        return BigInteger.Zero;
    }
}
