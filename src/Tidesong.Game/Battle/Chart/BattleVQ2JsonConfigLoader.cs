/*
 * Goes through the phases in order: Parse queues the sounds of every score line after the first,
 * then hands the first line to a TappedLine, which builds the nodes and draws on those queues. The
 * row where that line ends becomes the start of the next phase, so phases cannot be parsed on
 * their own. ReadItem, Letters and SplitItems serve both kinds of line, which keeps one item
 * syntax and one row unit for all. Load has to fill content before GetBattleData is called.
 */
using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Battle.Chart;

/// <summary>
/// Reads the older chart format, where every item of a line follows the one before and lengths are written as letters.
/// Node kinds are written out, lanes are always drawn at random, and added lines lend their sounds to the tiles they
/// fall in. No level loads this format; it stays for charts written in it.
/// </summary>
public sealed partial class BattleVQ2JsonConfigLoader(string fileName) : IBattleConfigLoader
{
    public const string Folder = "MusicConfig/VQ2/";
    private const string Instrument = "Piano";

    public readonly string path = Folder + fileName;
    public string content = "";

    /// <summary>Beats of each length letter; the two halves of the alphabet mean the same.</summary>
    public readonly Dictionary<char, float> lengthDic = new()
    {
        ['H'] = 8,
        ['I'] = 4,
        ['J'] = 2,
        ['K'] = 1,
        ['L'] = 0.5f,
        ['M'] = 0.25f,
        ['N'] = 0.125f,
        ['O'] = 0.0625f,
        ['P'] = 0.03125f,
        ['Q'] = 8,
        ['R'] = 4,
        ['S'] = 2,
        ['T'] = 1,
        ['U'] = 0.5f,
        ['V'] = 0.25f,
        ['W'] = 0.125f,
        ['X'] = 0.0625f,
        ['Y'] = 0.03125f,
    };

    public override void Load() => content = ChartJson.LoadText(path);

    public override VQBattleData? GetBattleData()
    {
        try
        {
            // A format fault anywhere below ends the whole chart: it is logged and null returned,
            // with no partly read battle.
            return Parse(ChartJson.Parse(content));
        }
        catch (Exception failure) when (ChartJson.IsFormatFault(failure))
        {
            Log.Warning("Json文件格式错误:" + failure.Message);
            return null;
        }
    }

    private VQBattleData Parse(JsonObject json)
    {
        // Bar values and instrument are fixed here, not read from the chart.
        var battle = new VQBattleData { strichBeat = 4, beatUnit = 4, startStrich = 0, useInstrument = [Instrument] };
        List<VQScorePhaseData> phases = [];
        float start = 0;
        foreach (JsonNode? item in ChartJson.Array(json, "musics"))
        {
            JsonObject phaseJson = ChartJson.Object(item);
            var phase = new VQScorePhaseData
            {
                index = phases.Count,
                bpm = ChartJson.Positive(ChartJson.Int(phaseJson, "bpm"), "bpm"),
                baseBeat = ChartJson.Positive(ChartJson.FloatOrText(phaseJson, "baseBeats"), "baseBeats"),
                start = start,
            };

            JsonArray scores = ChartJson.Array(phaseJson, "scores");
            // The first line is read by index below, so an empty array is turned into a format
            // fault here.
            if (scores.Count == 0)
            {
                throw new FormatException("scores 为空");
            }

            // ToList reads the lines once and keeps the queues. TappedLine empties them step by
            // step, so each pass over the list must meet the same queue objects.
            var added = scores.Skip(1).Select(line => ReadAddedLine(ChartJson.Text(line), phase)).ToList();
            start = new TappedLine(this, phase, added).Read(ChartJson.Text(scores[0]));
            phases.Add(phase);
        }

        battle.phases = [.. phases];
        return battle;
    }

    /// <summary>
    /// Events come out in rising battle rows, which taking from the front relies on. With start 0
    /// and baseBeat 1, "K,A[K]" gives one event at row 1, as the rest moves the position without
    /// adding an event.
    /// </summary>
    private Queue<VQMscPlayData> ReadAddedLine(string line, VQScorePhaseData phase)
    {
        Queue<VQMscPlayData> events = [];
        float position = phase.start;
        foreach (string item in SplitItems(line))
        {
            if (IsSpecial(item))
            {
                throw new FormatException("伴奏行不应出现特殊块");
            }

            (VQMscPlayData? sound, float length) = ReadItem(item, phase);
            if (sound is not null)
            {
                sound.offset = position;
                events.Enqueue(sound);
            }

            position += length;
        }

        return events;
    }

    /// <summary>An item's sound event at offset 0 (none for a rest) and its length in rows.</summary>
    private (VQMscPlayData? Sound, float Length) ReadItem(string item, VQScorePhaseData phase)
    {
        // Without '[' the whole item is length letters, so "K" is a rest while "A[K]" is a sound
        // of the same length.
        int open = item.IndexOf('[');
        if (open < 0)
        {
            return (null, Letters(item.Trim(), phase));
        }

        int close = item.IndexOf(']');
        // Also catches a missing ']', where close is -1.
        if (close < open)
        {
            throw new FormatException($"括号数据提取失败:{item},[,]");
        }

        float length = Letters(item[(open + 1)..close], phase);
        // Text in parentheses may hold several chords and sets its own play type; otherwise the
        // text is one note, wrapped as a single chord.
        string notes = item[..open].Trim();
        (VQMscNotePlayType type, VQMscNoteData[][] chords) = notes.StartsWith('(') && notes.IndexOf(')') > 0
            ? VQSoundText.AnalysisMusicNotesData(notes[1..notes.IndexOf(')')])
            : (VQMscNotePlayType.Default, [[OneNote(notes)]]);
        return (new VQMscPlayData { playType = type, instrument = Instrument, notes = chords, duration = length }, length);
    }

    private VQMscNoteData OneNote(string text)
    {
        VQMscNoteData note = VQSoundText.AnalysisNoteData(text.Replace('#', '_'));
        // The length letters run from H to Y, so a one-letter clip in that range is emptied, while
        // A to G are kept.
        if (note.clip.Length == 1 && lengthDic.ContainsKey(note.clip[0]))
        {
            note.clip = "";
        }

        return note;
    }

    /// <summary>
    /// Letters add up: "KL" is 1 + 0.5 = 1.5 beats, which is 3 rows at a baseBeat of 0.5. An empty
    /// text gives 0, and any other character, a space included, throws.
    /// </summary>
    private float Letters(string letters, VQScorePhaseData phase)
    {
        float beats = 0;
        foreach (char letter in letters)
        {
            beats += lengthDic.TryGetValue(letter, out float value) ? value : throw new FormatException("未知长度:" + letters);
        }

        return beats / phase.baseBeat;
    }

    private static bool IsSpecial(string item) => item.Contains('<');

    // Items are joined by "," (";" reads the same), except inside the "<...>" of a special item.
    private static List<string> SplitItems(string line)
    {
        List<string> items = [];
        int depth = 0;
        int from = 0;
        // Applies inside "<...>" too, so the inner items of a double can be split by the same
        // method later.
        line = line.Replace(';', ',');
        // Runs one step past the last character, so the final item is added without a closing
        // comma.
        for (int i = 0; i <= line.Length; i++)
        {
            if (i == line.Length || (line[i] == ',' && depth == 0))
            {
                // Blank items are dropped, so doubled or trailing commas do no harm.
                // "A[K],5<B[L],C[L]>" gives two items.
                if (line[from..i].Trim() is { Length: > 0 } item)
                {
                    items.Add(item);
                }

                from = i + 1;
            }
            else if (line[i] == '<')
            {
                depth++;
            }
            else if (line[i] == '>')
            {
                // A stray '>' must not take depth below zero, or the commas after it would no
                // longer split.
                depth = Math.Max(0, depth - 1);
            }
        }

        return items;
    }
}
