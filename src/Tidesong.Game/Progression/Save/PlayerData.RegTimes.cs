using System.Text.Json.Nodes;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression.Save;

public sealed partial class PlayerData
{
    // The regeneration times as the loaded file wrote them, by currency number (both kinds share one numbering).
    private readonly Dictionary<int, string> loadedRegtimeTexts = [];

    /// <summary>
    /// Reads the loaded regeneration times again against the moment their file was written (local), for a file that
    /// may come from another region; <paramref name="writtenHere"/> tells that it says it comes from this one.
    /// <paramref name="longestWait"/> tells, by currency number, how long before the write a time may lie: one period
    /// while the currency regenerates, no limit otherwise.
    /// </summary>
    public void SettleRegtimes(DateTime written, Func<int, TimeSpan?> longestWait, bool writtenHere)
    {
        foreach ((int id, string text) in loadedRegtimeTexts)
        {
            DateTime time = RegenerationTime.Settle(text, written, longestWait(id), writtenHere);
            if (currencyRegtimes.ContainsKey((CurrencyType)id))
            {
                currencyRegtimes[(CurrencyType)id] = time;
            }
            else
            {
                bigCurrencyRegtimes[(BigCurrencyType)id] = time;
            }
        }
    }

    // The current culture's reading serves until the time is settled; the text is kept for that.
    private DateTime ReadRegtime(int id, JsonNode? value, string key)
    {
        string text = SaveJson.Text(value, key);
        loadedRegtimeTexts[id] = text;
        return RegenerationTime.Parse(text);
    }
}
