/*
 * Parses a chart in one pass over its phases. For each, NewPhase works out the start from the
 * phase before, ReadLanes turns the lane strings into tiles, ReadNodes empties those tile lists
 * into nodes, and ReadChords adds the accompaniment. ReadChart sets beatsPerTick first, and all
 * later conversions from ticks depend on it. Helpers throw on bad data; GetBattleData turns format
 * faults into null, while a direct caller of ReadChart has to catch them.
 */
using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Battle.Chart;

/// <summary>
/// Reads a chart file into chart records: positions in ticks become rows snapped to whole rows, the four lane strings
/// of a phase merge into playable nodes, and each node gets its kind from how its tiles overlap.
/// </summary>
public sealed partial class BattleVQ3JsonConfigLoader(string fileName, bool randomTrack) : IBattleConfigLoader
{
    public const string Folder = "MusicConfig/VQ3/";
    private const int LaneCount = 4;

    public readonly string path = Folder + fileName;
    public readonly bool randomTrack = randomTrack;
    public string content = "";

    /// <summary>
    /// Stays 0 until ReadChart has read ticksPerBeat, so TickConvertToBeat gives 0 before that.
    /// With 480 ticks per beat, 240 ticks are 0.5 beat.
    /// </summary>
    private float beatsPerTick;

    public override void Load() => content = ChartJson.LoadText(path);

    /// <returns>Null, with the fault logged, when the chart does not follow the format.</returns>
    public override VQBattleData? GetBattleData()
    {
        try
        {
            return ReadChart(content);
        }
        catch (Exception failure) when (ChartJson.IsFormatFault(failure))
        {
            Log.Warning("Json文件格式错误:" + failure.Message);
            return null;
        }
    }

    public float TickConvertToBeat(int ticks) => ticks * beatsPerTick;

    /// <summary>Parses a chart text, and throws on any departure from the format.</summary>
    public VQBattleData ReadChart(string text)
    {
        JsonObject json = ChartJson.Parse(text);
        beatsPerTick = 1f / ChartJson.Positive(ChartJson.Int(json, "ticksPerBeat"), "ticksPerBeat");
        string[] bar = ChartJson.Text(json, "barCount").Split('/');
        // Parts beyond the second are ignored; fewer than two are a fault.
        if (bar.Length < 2)
        {
            throw new FormatException("barCount 缺少'/':" + string.Join('/', bar));
        }

        // startBar counts from 1 in the chart and startStrich from 0, so a startBar of 1 gives 0.
        var battle = new VQBattleData
        {
            strichBeat = VQSoundText.ParseInt(bar[0]),
            beatUnit = VQSoundText.ParseInt(bar[1]),
            startStrich = ChartJson.IntOrText(json, "startBar") - 1,
        };

        List<VQScorePhaseData> phases = [];
        (float Beats, float BaseBeat) previous = default;
        foreach (JsonNode? item in ChartJson.Array(json, "musics"))
        {
            JsonObject phaseJson = ChartJson.Object(item);
            // previous carries the beats and base beat of the last phase from one call to the
            // next, so phases have to be read in chart order.
            VQScorePhaseData phase = NewPhase(phaseJson, phases.Count, phases.LastOrDefault(), ref previous);
            string instrument = ChartJson.Text(phaseJson, "instrument");
            // useInstrument is what BattlePreloader later hands to the audio manager, so each
            // instrument a phase or chord names has to be added to it.
            AddInstrument(battle, instrument);
            ReadNodes(phase, ReadLanes(phaseJson, phase, instrument));
            ReadChords(phaseJson, phase, battle);
            phases.Add(phase);
        }

        battle.phases = [.. phases];
        return battle;
    }

    // A phase starts where the one before it reaches, counted in the rows of the one before.
    private VQScorePhaseData NewPhase(JsonObject json, int index, VQScorePhaseData? before, ref (float Beats, float BaseBeat) previous)
    {
        var phase = new VQScorePhaseData
        {
            index = index,
            bpm = ChartJson.Positive(ChartJson.Int(json, "bpm"), "bpm"),
            baseBeat = ChartJson.Positive(ChartJson.FloatOrText(json, "baseBeats"), "baseBeats"),
        };

        float beats = (ChartJson.Int(json, "startTime") * beatsPerTick).Normalize();
        // Say phase 0 starts at beat 0 with baseBeat 1, and phase 1 at beat 8 with baseBeat 0.5.
        // Phase 1 starts at row 0 + 8 / 1 = 8, and a phase at beat 12 at row 8 + 4 / 0.5 = 16.
        phase.start = before is null ? (beats / phase.baseBeat).Normalize() : (before.start + (beats - previous.Beats) / previous.BaseBeat).Normalize();
        // Overwritten after the start is worked out, since the line above still needs the values
        // of the phase before.
        previous = (beats, phase.baseBeat);
        Finite(phase.start);
        return phase;
    }

    private List<VQBlockData>[] ReadLanes(JsonObject json, VQScorePhaseData phase, string instrument)
    {
        JsonArray scores = ChartJson.Array(json, "scores");
        // Lines beyond the fourth are not read and cause no fault.
        if (scores.Count < LaneCount)
        {
            throw new FormatException($"scores 少于{LaneCount}条:{scores.Count}");
        }

        // The lane's index becomes the tiles' trackId, which SetLanes replaces later if
        // randomTrack is on.
        return [.. Enumerable.Range(0, LaneCount).Select(lane => ReadLane(ChartJson.Text(scores[lane]), lane, phase, instrument))];
    }

    private List<VQBlockData> ReadLane(string lane, int trackId, VQScorePhaseData phase, string instrument)
    {
        float rowsPerBeat = 1 / phase.baseBeat;
        List<VQBlockData> tiles = [];
        foreach (string tile in VQSoundText.ExtractSeparatorStr(lane, ";"))
        {
            // With 480 ticks per beat, baseBeat 0.5 and a phase start of 8, "[480.240]" is 1 beat
            // in and half a beat long: start 1 * 2 + 8 = 10, length 0.5 * 2 = 1.
            string position = tile.ExtractBracketStr('[', ']');
            string[] ticks = VQSoundText.ExtractSeparatorStr(position, ".");
            if (ticks.Length < 2)
            {
                throw new FormatException("块数据不全:" + position);
            }

            tiles.Add(new VQBlockData
            {
                trackId = trackId,
                start = Finite((VQSoundText.ParseInt(ticks[0]) * beatsPerTick * rowsPerBeat + phase.start).Normalize()),
                length = Finite((VQSoundText.ParseInt(ticks[1]) * beatsPerTick * rowsPerBeat).Normalize()),
                mscs = VQSoundText.AnalysisMusicPlayData(tile.ExtractBracketStr('<', '>'), instrument, beatsPerTick, rowsPerBeat),
            });
        }

        // Tiles keep the order of the string and are not sorted. GatherNode looks at the front
        // tile of each lane, so a lane has to be written in time order.
        return tiles;
    }

    private void ReadChords(JsonObject json, VQScorePhaseData phase, VQBattleData battle)
    {
        foreach (JsonNode? item in ChartJson.Array(json, "chords"))
        {
            string chord = ChartJson.Text(item);
            // An empty chord adds no entry, so positions in accompanys can differ from those in
            // the chords array.
            if (chord == "")
            {
                continue;
            }

            // A chord names its own instrument, which may differ from the phase's.
            string instrument = chord.ExtractBracketStr('[', ']');
            AddInstrument(battle, instrument);
            phase.accompanys.Add(new VQAccompanyData
            {
                mscs = VQSoundText.AnalysisMusicPlayData(chord.ExtractBracketStr('<', '>'), instrument, beatsPerTick, 1 / phase.baseBeat),
            });
        }
    }

    private static void AddInstrument(VQBattleData battle, string instrument)
    {
        if (!battle.useInstrument.Contains(instrument))
        {
            battle.useInstrument.Add(instrument);
        }
    }

    // A base beat near zero sends rows to infinity, and the battle would never reach the end of such a chart.
    private static float Finite(float rows) => float.IsFinite(rows) ? rows : throw new FormatException("位置超出范围");
}
