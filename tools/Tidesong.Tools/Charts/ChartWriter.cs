/*
 * Turns a ChartPlan into JSON text: beats become whole ticks, and each phase becomes an object
 * with one string per lane and a list of chord strings. Write walks the phases in order and keeps
 * a running count of beats, which gives Phase its start; Phase sorts the tiles into lanes, and
 * Sounds and Notes build the text nested inside them. No state is kept between calls. Tiles must
 * have their lanes set beforehand, from 0 to 3, because the lane indexes an array.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Tools.Charts;

/// <summary>Writes a planned chart in the chart file format, with every time in ticks.</summary>
public static class ChartWriter
{
    public const int TicksPerBeat = 480;
    public const string Instrument = "Piano";
    public const string HarpInstrument = "Harp";
    private const int Lanes = 4;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(ChartPlan plan)
    {
        JsonArray phases = [];
        // Summed in beats and rounded only when written, so rounding errors do not add up from
        // phase to phase.
        float beats = 0;
        foreach (PlannedPhase phase in plan.Phases)
        {
            phases.Add(Phase(phase, beats));
            beats += phase.Section.Beats;
        }

        var chart = new JsonObject
        {
            ["ticksPerBeat"] = TicksPerBeat,
            ["barCount"] = $"{plan.Score.BarBeats}/{plan.Score.BeatUnit}",
            ["startBar"] = 1,
            ["musics"] = phases,
        };
        return chart.ToJsonString(Indented) + "\n";
    }

    private static JsonObject Phase(PlannedPhase phase, float startBeats)
    {
        var lanes = new List<string>[Lanes];
        for (int lane = 0; lane < Lanes; lane++)
        {
            lanes[lane] = [];
        }

        // Sorting by start keeps each lane's string in time order, whatever the order of the
        // nodes.
        foreach (PlannedTile tile in phase.Nodes.SelectMany(node => node.Tiles).OrderBy(tile => tile.Start))
        {
            // Sounds count from their tile: a tile at beat 2, one beat long, with an e4 at 2.5 for
            // half a beat gives "[960.480]<(e4)240.240>".
            lanes[tile.Lane].Add($"[{Ticks(tile.Start)}.{Ticks(tile.Length)}]<{Sounds(tile.Sounds, tile.Start)}>");
        }

        JsonArray chords = [];
        foreach ((string instrument, List<PlannedSound> sounds) in new[] { (Instrument, phase.Untapped), (HarpInstrument, phase.Harp) })
        {
            if (sounds.Count > 0)
            {
                // These sounds have no tile, so they count from the start of the phase.
                chords.Add($"[{instrument}]<{Sounds(sounds, 0)}>");
            }
        }

        return new JsonObject
        {
            ["bpm"] = phase.Bpm,
            ["baseBeats"] = phase.Row,
            ["startTime"] = Ticks(startBeats),
            ["instrument"] = Instrument,
            ["scores"] = new JsonArray([.. lanes.Select(lane => (JsonNode)string.Join(';', lane))]),
            ["chords"] = chords,
        };
    }

    private static string Sounds(IEnumerable<PlannedSound> sounds, float from) =>
        string.Join(',', sounds.Select(sound => $"({Notes(sound)}){Ticks(sound.Start - from)}.{Ticks(sound.Length)}"));

    private static string Notes(PlannedSound sound)
    {
        string separator = sound.Type switch
        {
            VQMscNotePlayType.Legato => "~",
            VQMscNotePlayType.Arpeggio => "@",
            VQMscNotePlayType.Wave => "&",
            VQMscNotePlayType.Trill => "^",
            VQMscNotePlayType.Lappoggiatura => "$",
            VQMscNotePlayType.Sappoggiatura => "!",
            _ => "",
        };
        var text = new StringBuilder();
        foreach (List<PlannedNote> chord in sound.Chords)
        {
            text.Append(text.Length > 0 ? separator : "");
            // Full intensity is left unwritten; any other follows the note after "|". A legato
            // from c4 to the chord e4 and g4 reads "c4~e4.g4".
            text.AppendJoin('.', chord.Select(note => note.Intensity == VQMscNoteData.FullIntensity ? Clip(note.Key) : $"{Clip(note.Key)}|{note.Intensity}"));
        }

        return text.ToString();
    }

    // The chart writes a sharp as "#"; the reader stores it as the "_" of the sample's name.
    private static string Clip(int key) => Pitch.Clip(key).Replace('_', '#');

    /// <summary>
    /// Rounds rather than cuts, since a float just under a whole tick would otherwise lose one; a
    /// third of a beat gives 160.
    /// </summary>
    private static int Ticks(float beats) => (int)MathF.Round(beats * TicksPerBeat);
}
