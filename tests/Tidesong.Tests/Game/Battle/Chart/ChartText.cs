/*
 * Builds chart JSON for tests: Phase serialises one phase, Chart joins phases that are already
 * JSON under a header, and Lanes is the shortcut that hands Phase four lane strings, with omitted
 * lanes left blank.
 */
using System.Text.Json.Nodes;

namespace Tidesong.Tests.Game.Battle.Chart;

/// <summary>Small chart files written in place, one phase unless more are given.</summary>
internal static class ChartText
{
    public static string Phase(string[] lanes, string[]? chords = null, int bpm = 120, string baseBeats = "1", int startTime = 0, string instrument = "Piano") =>
        new JsonObject
        {
            ["bpm"] = bpm,
            ["baseBeats"] = baseBeats,
            ["startTime"] = startTime,
            ["instrument"] = instrument,
            ["scores"] = new JsonArray([.. lanes.Select(lane => (JsonNode)lane)]),
            ["chords"] = new JsonArray([.. (chords ?? []).Select(chord => (JsonNode)chord)]),
        }.ToJsonString();

    public static string Chart(params string[] phases) => Chart("4/4", 1, phases);

    /// <summary>
    /// barCount and the phases are pasted in unescaped, so a phase must already be JSON text as
    /// Phase returns it; no phases give an empty musics array.
    /// </summary>
    public static string Chart(string barCount, int startBar, params string[] phases) =>
        $$"""{"ticksPerBeat":480,"barCount":"{{barCount}}","startBar":{{startBar}},"musics":[{{string.Join(',', phases)}}]}""";

    public static string Lanes(string lane0 = "", string lane1 = "", string lane2 = "", string lane3 = "") => Phase([lane0, lane1, lane2, lane3]);
}
