/*
 * Builds a backing track by laying randomly drawn patterns end to end along the chart. Load must
 * run first to fill content; FillRobotAccompanyData then parses it into patterns and walks the
 * phases, giving each the events that fall inside it. Pattern times are in beats and phase bounds
 * in rows, with each phase's baseBeat converting between them.
 */
using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Battle.Chart;

/// <summary>
/// Robot accompaniment: short patterns for the chart's bar signature, each played twice before another is drawn, cut
/// into the chart's phases as sound events that nobody taps.
/// </summary>
public sealed class BattleAccompanyJsonLoader(VQBattleData battleData)
{
    public const string Folder = "MusicConfig/Accompany/";

    // Far more events than any piece needs; a chart that asks for more would keep the loader busy for ever.
    private const int MaxEvents = 1 << 16;

    /// <summary>
    /// A strichBeat of 3 and a beatUnit of 4 give a name ending in Accompany_3_4.
    /// </summary>
    public readonly string path = $"{Folder}Accompany_{battleData.strichBeat}_{battleData.beatUnit}";
    public readonly VQBattleData battleData = battleData;
    public readonly float volumeScale = 0.35f;
    public string content = "";

    private readonly record struct Pattern(string Instrument, List<VQMscPlayData> Events);

    public bool IsLoaded => true;

    public void Load() => content = ChartJson.LoadText(path);

    public void Dispose() { }

    /// <returns>False on an empty or faulty pattern file; phases filled before the fault keep their events.</returns>
    public bool FillRobotAccompanyData()
    {
        if (content == "")
        {
            return false;
        }

        try
        {
            // The whole file is read before any phase is touched, so a fault in reading leaves the
            // phases as they were; only a fault while filling can leave some of them done.
            List<Pattern?> patterns = ReadPatterns(out float patternBeats);
            FillPhases(patterns, patternBeats);
            return true;
        }
        catch (Exception failure) when (ChartJson.IsFormatFault(failure))
        {
            Log.Warning("伴奏Json文件格式错误" + failure.Message);
            return false;
        }
    }

    private List<Pattern?> ReadPatterns(out float patternBeats)
    {
        JsonObject json = ChartJson.Parse(content);
        float beatsPerTick = 1f / ChartJson.Positive(ChartJson.Int(json, "ticksPerBeat"), "ticksPerBeat");
        // With 480 ticks a beat, a length of 1920 is 4 beats.
        patternBeats = ChartJson.Positive(ChartJson.Int(json, "length"), "length") * beatsPerTick;
        List<Pattern?> patterns = [];
        foreach (JsonNode? item in ChartJson.Array(json, "scores"))
        {
            string score = ChartJson.Text(item);
            // An empty score keeps its place in the draw as null and is a fault only if it is
            // drawn.
            patterns.Add(score == "" ? null : ReadPattern(score, beatsPerTick));
        }

        return patterns.Count > 0 ? patterns : throw new FormatException("scores 为空");
    }

    private Pattern ReadPattern(string score, float beatsPerTick)
    {
        string instrument = score.ExtractBracketStr('[', ']');
        var events = VQSoundText.AnalysisMusicPlayData(score.ExtractBracketStr('<', '>'), instrument, beatsPerTick, intensityScale: volumeScale);
        // FillPhases reads the first event of a pattern unchecked, so a pattern without events
        // must not get through.
        return events.Count > 0 ? new Pattern(instrument, events) : throw new FormatException("伴奏没有声音:" + score);
    }

    // Offsets run in beats from the chart start until they are cut into a phase, where they become its rows.
    private void FillPhases(List<Pattern?> patterns, float patternBeats)
    {
        // Pattern, origin, next and repeats live outside the phase loop, so a pattern cut by a
        // phase's end goes on in the next phase where it stopped.
        Pattern pattern = Draw(patterns);
        float origin = battleData.startStrich * battleData.strichBeat;
        int next = 0;
        int repeats = 0;
        int made = 0;
        float phaseBeats = 0;
        float phaseRows = 0;
        for (int p = 0; p < battleData.phases.Length; p++)
        {
            VQScorePhaseData phase = battleData.phases[p];
            // A phase ends where the next starts; the last one ends with its last node, so it
            // needs at least one.
            float end = p + 1 < battleData.phases.Length ? battleData.phases[p + 1].start : phase.nodes[^1].End;
            // From row 0 to row 32 at a baseBeat of 0.25 is 8 beats.
            float endBeats = phaseBeats + (end - phaseRows) * phase.baseBeat;
            List<VQMscPlayData> copies = [];
            // An event exactly on the boundary belongs to the next phase. The first event past the
            // end stops the phase, so this counts on events sorted by offset.
            while (origin + pattern.Events[next].offset < endBeats)
            {
                copies.Add(Copy(pattern.Events[next], origin, phaseBeats, phase.baseBeat));
                if (++made > MaxEvents)
                {
                    throw new FormatException("伴奏过长");
                }

                if (++next == pattern.Events.Count)
                {
                    next = 0;
                    origin += patternBeats;
                    // A 4-beat pattern that starts at beat 8 plays at 8 and 12; a new draw takes
                    // over at 16.
                    if (++repeats == 2)
                    {
                        pattern = Draw(patterns);
                        repeats = 0;
                    }
                }
            }

            phase.robotAccompanys = new VQAccompanyData { mscs = copies };
            phaseRows = end;
            phaseBeats = endBeats;
        }
    }

    private Pattern Draw(List<Pattern?> patterns)
    {
        Pattern pattern = patterns[Dice.Range(0, patterns.Count)] ?? throw new FormatException("伴奏模式为空");
        // Instruments are listed once each and when drawn, so those of patterns that never come up
        // are not added.
        if (!battleData.useInstrument.Contains(pattern.Instrument))
        {
            battleData.useInstrument.Add(pattern.Instrument);
        }

        return pattern;
    }

    /// <summary>
    /// Turns beats from the chart start into rows from the phase start: origin 8, offset 1.5,
    /// phaseBeats 8 and baseBeat 0.25 give row 6. The duration is converted but not cut at the
    /// phase's end.
    /// </summary>
    private static VQMscPlayData Copy(VQMscPlayData sound, float origin, float phaseBeats, float baseBeat) => new()
    {
        playType = sound.playType,
        offset = ((origin + sound.offset - phaseBeats) / baseBeat).Normalize(),
        duration = sound.duration / baseBeat,
        instrument = sound.instrument,
        notes = sound.notes,
    };
}
