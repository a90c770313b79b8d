/*
 * Parses score text into a Score in one pass over its lines. ReadLine acts on each keyword: header
 * lines change the reader's fields, while a section line opens a draft that gathers its settings
 * and its raw note lines. Those are parsed only in Close, which runs at the next section line and
 * again at the end of the text; it builds the section with LineReader, or takes the copy that Join
 * made, and files it by name and in order. The fields keep what was read, so an instance serves
 * one call of Read.
 */
using System.Globalization;

namespace Tidesong.Tools.Charts;

/// <summary>
/// Reads the score notation. A score is lines of a keyword and its values; a line starting with "#" is a comment. The header sets
/// "meter 3/4", "tempo PLAIN FULL" (beats a minute), "row PLAIN FULL" (beats a row), "doubles" and "accompany"
/// (0 or 1 for each chart), "style block|pulse|broken" and "harp". Each "section NAME" (or "section NAME like A B",
/// a copy of other sections one after another) holds "melody", "chords" and optionally "bass" lines, bars split by "|", and may set its own tempo and row.
/// A note is a pitch such as "c#4" or "bb3", or "r" for a rest, with ":LENGTH" in beats ("1/2", "3/2", "0.75");
/// a note without a length keeps the one before it on the line.
/// </summary>
public sealed class ScoreReader(string name, string text)
{
    /// <summary>
    /// Finds the models of a "like" section. A repeated name replaces the entry here, while both
    /// sections stay in the order list.
    /// </summary>
    private readonly Dictionary<string, ScoreSection> sections = [];
    private readonly List<ScoreSection> order = [];

    /// <summary>
    /// Bars are checked against the meter in force when a section closes, and the Score carries the
    /// last one read, so the meter belongs above the sections.
    /// </summary>
    private int barBeats = 4;
    private int beatUnit = 4;
    private PerChart<int> tempo = new(100, 120);
    private PerChart<float> row = new(1, 0.5f);
    private PerChart<bool> doubles = new(false, true);
    private PerChart<bool> accompany = new(false, false);
    private AccompanyStyle style = AccompanyStyle.Block;
    private bool harp;
    private SectionDraft? draft;

    public Score Read()
    {
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // "#" also writes a sharp, so a comment is a whole line, or starts at " # ".
            string line = lines[i].TrimStart().StartsWith('#') ? "" : lines[i].Split(" # ")[0].Trim();
            if (line != "")
            {
                ReadLine(line, i + 1);
            }
        }

        // No section line follows the last section, so it is closed here; without this it would be
        // lost.
        Close();
        return order.Count > 0
            ? new Score(name, barBeats, beatUnit, doubles, accompany, style, harp, order)
            : throw new ScoreException(name, lines.Length, "a score needs at least one section");
    }

    private void ReadLine(string line, int number)
    {
        string keyword = line.Split(' ', 2)[0];
        string rest = line[keyword.Length..].Trim();
        string[] values = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (keyword)
        {
            case "meter":
                string[] parts = rest.Split('/');
                (barBeats, beatUnit) = parts.Length == 2 && int.TryParse(parts[0], out int beats) && int.TryParse(parts[1], out int unit) && beats > 0 && unit > 0
                    ? (beats, unit)
                    : throw new ScoreException(name, number, $"a meter is written as 3/4, not \"{rest}\"");
                break;
            // The guarded case must come first: once a section is open, a tempo or row line
            // changes that section alone and the header's defaults stay as they are.
            case "tempo" when draft is not null:
                draft.Tempo = Pair(values, number, int.Parse);
                break;
            case "tempo":
                tempo = Pair(values, number, int.Parse);
                break;
            case "row" when draft is not null:
                draft.Row = Pair(values, number, text => Length(name, text, number));
                break;
            case "row":
                row = Pair(values, number, text => Length(name, text, number));
                break;
            case "doubles":
                doubles = Pair(values, number, text => text == "1");
                break;
            case "accompany":
                accompany = Pair(values, number, text => text == "1");
                break;
            case "style":
                style = Enum.TryParse(rest, ignoreCase: true, out AccompanyStyle read) ? read : throw new ScoreException(name, number, $"no style \"{rest}\"");
                break;
            case "harp":
                harp = true;
                break;
            case "section":
                OpenSection(values, number);
                break;
            case "melody" or "chords" or "bass" when draft is not null:
                // Kept as text until the section closes, so the three kinds of line may come in
                // any order and be spread over several lines.
                draft.Lines[keyword].Add((rest, number));
                break;
            // Melody, chords and bass lines above the first section also end up here, since their
            // case needs an open draft.
            default:
                throw new ScoreException(name, number, $"\"{keyword}\" is not a keyword here");
        }
    }

    private void OpenSection(string[] values, int number)
    {
        // Closing first files the section just above, so that the new one can copy it.
        Close();
        if (values is [var section, "like", .. var models] && models.Length > 0)
        {
            ScoreSection copy = Join([.. models.Select(model => sections.GetValueOrDefault(model) ?? throw new ScoreException(name, number, $"no section \"{model}\" to copy"))]);
            // A copy starts from the tempo and row of its first model, not the header's; lines
            // below it may still change them.
            draft = new SectionDraft(section, number) { Copy = copy, Tempo = copy.Tempo, Row = copy.Row };
        }
        else if (values is [var only])
        {
            draft = new SectionDraft(only, number) { Tempo = tempo, Row = row };
        }
        else
        {
            throw new ScoreException(name, number, "a section is written \"section NAME\" or \"section NAME like OTHER\"");
        }
    }

    private void Close()
    {
        if (draft is null)
        {
            return;
        }

        // The notes of a copy keep their own line numbers, so an error about one points to where
        // it was written.
        ScoreSection section = draft.Copy is { } copy
            ? copy with { Name = draft.Name, Tempo = draft.Tempo, Row = draft.Row, Line = draft.Line }
            : Build(draft);
        sections[section.Name] = section;
        order.Add(section);
        draft = null;
    }

    /// <summary>Sections one after another, as one; the first sets the tempo and the row.</summary>
    private static ScoreSection Join(ScoreSection[] parts)
    {
        // The lists must be new ones: a plain "with" would share them, and the AddRange calls
        // below would then lengthen the model section itself.
        ScoreSection joined = parts[0] with { Melody = [.. parts[0].Melody], Chords = [.. parts[0].Chords], Bass = parts[0].Bass is null ? null : [.. parts[0].Bass!] };
        foreach (ScoreSection part in parts.Skip(1))
        {
            // Later parts move by the beats joined so far: after a part of 16 beats, a note at 0
            // lands on 16, and an 8 beat part makes 24 in all.
            float shift = joined.Beats;
            joined.Melody.AddRange(part.Melody.Select(note => note with { Start = note.Start + shift }));
            joined.Chords.AddRange(part.Chords.Select(chord => chord with { Start = chord.Start + shift }));
            // Mixed parts would leave a stretch without bass; the check also makes the
            // null-forgiving use of part.Bass below hold.
            if ((joined.Bass is null) != (part.Bass is null))
            {
                throw new ScoreException(parts[0].Name, part.Line, "sections joined in one must all have a bass line, or none");
            }

            joined.Bass?.AddRange(part.Bass!.Select(note => note with { Start = note.Start + shift }));
            joined = joined with { Beats = shift + part.Beats };
        }

        return joined;
    }

    private ScoreSection Build(SectionDraft section)
    {
        var line = new LineReader(name, barBeats);
        List<ScoreNote> melody = line.Notes(section.Lines["melody"], allowOrnaments: true, out float beats);
        // Rests add no notes, so a melody of rests alone is refused too.
        if (melody.Count == 0)
        {
            throw new ScoreException(name, section.Line, "a section needs a melody");
        }

        List<ScoreChord> chords = line.Chords(section.Lines["chords"], out float chordBeats);
        // Starts as the melody's length, so a section without a bass line passes the check below.
        // Chords have no such default: leaving them out counts as 0 beats and fails.
        float bassBeats = beats;
        List<ScoreNote>? bass = section.Lines["bass"].Count > 0 ? line.Notes(section.Lines["bass"], allowOrnaments: false, out bassBeats) : null;
        if (MathF.Abs(chordBeats - beats) > 1e-3f || MathF.Abs(bassBeats - beats) > 1e-3f)
        {
            throw new ScoreException(name, section.Line, $"the lines of a section must be as long as its melody, {beats} beats");
        }

        return new ScoreSection(section.Name, melody, chords, bass, section.Tempo, section.Row, beats, section.Line);
    }

    private PerChart<T> Pair<T>(string[] values, int number, Func<string, T> parse)
    {
        try
        {
            // A wrong number of values throws the same exception as a failed parse, so both get
            // one message. A ScoreException from Length passes through with its own.
            return values.Length == 2 ? new PerChart<T>(parse(values[0]), parse(values[1])) : throw new FormatException();
        }
        catch (FormatException)
        {
            throw new ScoreException(name, number, "give two values, one for each chart");
        }
    }

    /// <summary>A length in beats: "2", "1/2", "3/2" or "0.75".</summary>
    internal static float Length(string name, string text, int number)
    {
        string[] parts = text.Split('/');
        // The invariant culture makes "0.75" read alike on every machine. "3/2" gives 1.5, while
        // "1/0" fails the test on the divisor and, having two parts, reaches the throw below.
        if (parts.Length == 2 && float.TryParse(parts[0], CultureInfo.InvariantCulture, out float over) && float.TryParse(parts[1], CultureInfo.InvariantCulture, out float under) && under > 0 && over > 0)
        {
            return over / under;
        }

        return parts.Length == 1 && float.TryParse(text, CultureInfo.InvariantCulture, out float beats) && beats > 0
            ? beats
            : throw new ScoreException(name, number, $"\"{text}\" is not a length");
    }

    /// <summary>
    /// Holds a section between its opening line and Close. When Copy is set, Close takes the notes
    /// from it and does not call Build.
    /// </summary>
    private sealed class SectionDraft(string name, int line)
    {
        public string Name { get; } = name;

        public int Line { get; } = line;

        public ScoreSection? Copy { get; init; }

        public required PerChart<int> Tempo { get; set; }

        public required PerChart<float> Row { get; set; }

        /// <summary>
        /// All three keys exist from the start, so ReadLine and Build index them without a check; a
        /// new kind of line needs its entry here.
        /// </summary>
        public Dictionary<string, List<(string Text, int Line)>> Lines { get; } = new() { ["melody"] = [], ["chords"] = [], ["bass"] = [] };
    }
}
