/*
 * Builds a chart plan from a score, one section at a time. Arrange has the accompaniment voiced,
 * Tiles cuts the melody into spans on the row grid and shares the accompaniment among them, and
 * Node makes each span a single, long, double or accompaniment node. Sounds and MelodySounds then
 * join melody and accompaniment into what a tile plays. Accompaniment that starts outside the
 * tiles goes to the untapped list instead of being lost. The lane planner receives the finished
 * nodes in order, across all sections.
 */
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Tools.Charts;

/// <summary>
/// Turns a score into one of its two charts. Every melody note that starts on a row begins a tile, and the tile plays
/// what sounds until the next one; a tile of one row holding two half-row notes becomes a double, a held note with
/// accompaniment on the rows beneath it an accompaniment node. The plain chart leaves out ornaments and plays the
/// chords as blocks.
/// </summary>
public sealed class ChartArranger(Score score, int chart)
{
    public const int FullChart = 1;
    /// <summary>
    /// Slack for float rounding, in beats, except in OnRow, where it is a fraction of a row.
    /// </summary>
    private const float Tolerance = 1e-4f;
    private const int MinAccompanyRows = 3;
    private const int HarpIntensity = 64;
    private const int HarpFloor = 48;

    // The notes around a node that set the height its lane stands for.
    private const int Behind = 1;
    private const int Ahead = 3;

    /// <summary>
    /// The chart number also indexes the score's rows, tempos, doubles and accompaniment switches,
    /// so it must be valid for all of them.
    /// </summary>
    private bool Full => chart == FullChart;

    public ChartPlan Arrange()
    {
        var lanes = new LanePlanner();
        List<PlannedPhase> phases = [];
        foreach (ScoreSection section in score.Sections)
        {
            float row = section.Row[chart];
            int bpm = section.Tempo[chart];
            if (bpm <= 0)
            {
                throw new ScoreException(score.Name, section.Line, "a tempo must be above 0");
            }

            List<AccompanyNote> accompaniment = Accompaniment.Voice(section, score.BarBeats, Full ? score.Style : AccompanyStyle.Block);
            List<PlannedSound> untapped = [];
            List<PlannedNode> nodes = Tiles(section, row, accompaniment, untapped);
            for (int i = 0; i < nodes.Count; i++)
            {
                // The slice is cut off at the section's ends: the first node sees at most four
                // keys, its own and three ahead, while one in the middle sees five.
                lanes.Place(nodes[i], [.. nodes[Math.Max(0, i - Behind)..Math.Min(nodes.Count, i + Ahead + 1)].Select(node => node.Key)]);
            }

            // The harp is kept apart from the tiles and, unlike the accompaniment, is not held
            // beneath the melody's key.
            phases.Add(new PlannedPhase(section, bpm, row, nodes, untapped, Full && score.Harp ? Harp(section) : []));
        }

        return new ChartPlan(score, phases);
    }

    private List<PlannedNode> Tiles(ScoreSection section, float row, List<AccompanyNote> accompaniment, List<PlannedSound> untapped)
    {
        List<(float Start, float End, List<ScoreNote> Notes)> spans = [];
        foreach (ScoreNote note in section.Melody)
        {
            if (OnRow(note.Start, row))
            {
                // The end stays 0 until the loop below, because notes between rows may still join
                // this tile.
                spans.Add((note.Start, 0, [note]));
            }
            else if (spans.Count > 0)
            {
                // A note between rows sounds from the tile before it, across a rest if need be.
                spans[^1].Notes.Add(note);
            }
            else
            {
                throw new ScoreException(score.Name, note.Line, $"the first note of \"{section.Name}\" starts between rows of {row} beats");
            }
        }

        for (int i = 0; i < spans.Count; i++)
        {
            // The end is rounded up to a whole row, and the tolerance keeps an end that lies on a
            // row from taking one more. With rows of 0.5, an end at 1.0 stays there and one at 1.2
            // becomes 1.5. The next tile's start cuts it short, so tiles never overlap.
            float end = MathF.Ceiling((spans[i].Notes[^1].End - Tolerance) / row) * row;
            spans[i] = spans[i] with { End = i + 1 < spans.Count ? MathF.Min(end, spans[i + 1].Start) : end };
        }

        var pending = new Queue<AccompanyNote>(accompaniment);
        List<PlannedNode> nodes = [];
        foreach ((float start, float end, List<ScoreNote> notes) in spans)
        {
            // What starts in the gap before this tile has no tap to sound it. It must leave the
            // queue first, or it would be taken for part of this tile.
            while (pending.TryPeek(out AccompanyNote? early) && early.Start < start - Tolerance)
            {
                untapped.Add(Sound([pending.Dequeue()]));
            }

            List<AccompanyNote> inside = [];
            while (pending.TryPeek(out AccompanyNote? next) && next.Start < end - Tolerance)
            {
                inside.Add(pending.Dequeue());
            }

            nodes.Add(Node(start, end, notes, inside, row));
        }

        // Whatever starts after the last tile's end is left over here.
        untapped.AddRange(pending.Select(note => Sound([note])));
        return nodes;
    }

    private PlannedNode Node(float start, float end, List<ScoreNote> notes, List<AccompanyNote> inside, float row)
    {
        int rows = (int)MathF.Round((end - start) / row);
        float half = start + row / 2;
        // A double needs its second note at the half row and its first one over by then. With a
        // row of 1 from beat 4, the second starts at 4.5, and accompaniment from 4.5 on goes with
        // it.
        if (rows == 1 && score.Doubles[chart] && notes is [var first, var second] && Near(second.Start, half) && first.End <= half + Tolerance)
        {
            var early = new PlannedTile(start, row);
            // Both tiles cover the whole row; only their sounds are half a row apart.
            var late = new PlannedTile(start, row);
            early.Sounds.AddRange(Sounds(notes[..1], [.. inside.Where(note => note.Start < half - Tolerance)]));
            late.Sounds.AddRange(Sounds(notes[1..], [.. inside.Where(note => note.Start >= half - Tolerance)]));
            return new PlannedNode(PlayNodeType.Double, [early, late], first.Main, first.Line) { SecondKey = second.Main };
        }

        var main = new PlannedTile(start, end - start);
        List<PlannedTile> tiles = [main];
        if (rows >= MinAccompanyRows && score.Accompany[chart] && notes.Count == 1)
        {
            // Only accompaniment on a later row gets a tile. For a note held from 0 to 2 with rows
            // of 0.5, a chord at 1 gets one, while parts at 0 or 1.25 stay with the held tile.
            foreach (var group in inside.Where(note => note.Start > start + Tolerance && OnRow(note.Start - start, row)).GroupBy(note => note.Start))
            {
                var added = new PlannedTile(group.Key, row);
                added.Sounds.AddRange(Sounds([], [.. group]));
                tiles.Add(added);
            }

            // The parts that now have their own tile are taken out, or they would sound twice.
            inside = [.. inside.Where(note => !tiles.Skip(1).Any(tile => Near(tile.Start, note.Start)))];
        }

        main.Sounds.AddRange(Sounds(notes, inside));
        PlayNodeType kind = tiles.Count > 1 ? PlayNodeType.Accompany : rows > 1 ? PlayNodeType.Long : PlayNodeType.Single;
        return new PlannedNode(kind, tiles, notes[0].Main, notes[0].Line);
    }

    /// <summary>The sounds of a tile: each melody note with the accompaniment that starts with it, and the rest of the accompaniment on its own.</summary>
    private IEnumerable<PlannedSound> Sounds(List<ScoreNote> notes, List<AccompanyNote> accompaniment)
    {
        var byStart = accompaniment.GroupBy(note => note.Start).ToDictionary(group => group.Key, group => group.ToList());
        foreach (ScoreNote note in notes)
        {
            // NaN stands for no match, as 0 is a real start. Removing it from the dictionary then
            // does nothing, while a matched group is removed so that it is not played again below.
            float key = byStart.Keys.FirstOrDefault(start => Near(start, note.Start), float.NaN);
            List<AccompanyNote> with = float.IsNaN(key) ? [] : byStart[key];
            byStart.Remove(key);
            foreach (PlannedSound sound in MelodySounds(note, with))
            {
                yield return sound;
            }
        }

        // These follow all the melody's sounds, so a tile's sounds are not in order of start.
        foreach (List<AccompanyNote> rest in byStart.Values)
        {
            yield return Sound(rest);
        }
    }

    private IEnumerable<PlannedSound> MelodySounds(ScoreNote note, List<AccompanyNote> with)
    {
        (VQMscNotePlayType type, int[][] chords) = (Full ? note.Ornament : Plain(note.Ornament)) switch
        {
            Ornament.Trill => (VQMscNotePlayType.Trill, [[note.Keys[0]], [note.Keys[1]]]),
            Ornament.Grace => (VQMscNotePlayType.Sappoggiatura, [[note.Keys[0]], [note.Keys[1]]]),
            Ornament.Appoggiatura => (VQMscNotePlayType.Lappoggiatura, [[note.Keys[0]], [note.Keys[1]]]),
            Ornament.Wave => (VQMscNotePlayType.Wave, [[note.Keys[0]], [note.Keys[0] - 12]]),
            Ornament.Group => (VQMscNotePlayType.Legato, [.. note.Keys.Select(key => new[] { key })]),
            _ => (VQMscNotePlayType.Default, new[] { new[] { note.Main } }),
        };

        // The outer list holds what is played in turn, each inner list the keys struck together.
        List<List<PlannedNote>> melody = [.. chords.Select(chord => chord.Select(key => new PlannedNote(key, VQMscNoteData.FullIntensity)).ToList())];
        if (type == VQMscNotePlayType.Default && with.Count > 0)
        {
            // Melody and accompaniment become one sound with the melody note's length. Melody 72
            // over 48, 52 and 55 is struck as a single chord, or, when rolled in the full chart,
            // played 48, 52, 55, 72, so the tune comes last.
            yield return Full && with.Any(part => part.Rolled)
                ? new PlannedSound(note.Start, note.Length, VQMscNotePlayType.Arpeggio, [.. Rolled(with), .. melody])
                : new PlannedSound(note.Start, note.Length, type, [[.. with.Select(part => new PlannedNote(part.Key, part.Intensity)), .. melody[0]]]);
            yield break;
        }

        // An ornament's keys already take turns, so the accompaniment gets a sound of its own
        // beside it.
        yield return new PlannedSound(note.Start, note.Length, type, melody);
        if (with.Count > 0)
        {
            yield return Sound(with);
        }
    }

    /// <summary>
    /// The list must not be empty: the first part gives the start for all, and the longest gives
    /// the length.
    /// </summary>
    private PlannedSound Sound(List<AccompanyNote> parts) => Full && parts.Any(part => part.Rolled)
        ? new PlannedSound(parts[0].Start, parts.Max(part => part.Length), VQMscNotePlayType.Arpeggio, Rolled(parts))
        : new PlannedSound(parts[0].Start, parts.Max(part => part.Length), VQMscNotePlayType.Default, [[.. parts.Select(part => new PlannedNote(part.Key, part.Intensity))]]);

    private static List<List<PlannedNote>> Rolled(List<AccompanyNote> parts) =>
        [.. parts.OrderBy(part => part.Key).Select(part => new List<PlannedNote> { new(part.Key, part.Intensity) })];

    // The harp rolls each chord upwards beneath the tune, on its own.
    private List<PlannedSound> Harp(ScoreSection section) =>
        [.. section.Chords.Where(chord => chord.Symbol is not null).Select(chord => new PlannedSound(chord.Start, chord.Length, VQMscNotePlayType.Arpeggio,
            [.. chord.Symbol!.Classes.Select(pitchClass => HarpFloor + pitchClass).Order().Select(key => new List<PlannedNote> { new(key, HarpIntensity) })]))];

    /// <summary>
    /// A group survives in the plain chart, since its keys are played one after another; every
    /// other ornament falls back to the note's main key.
    /// </summary>
    private static Ornament Plain(Ornament ornament) => ornament == Ornament.Group ? ornament : Ornament.None;

    /// <summary>
    /// With rows of 0.5, beat 1.5 is 3 rows and lies on one, while beat 1.25 is 2.5 rows and does
    /// not.
    /// </summary>
    private static bool OnRow(float beats, float row) => Near(beats / row, MathF.Round(beats / row));

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= Tolerance;
}
