/*
 * Turns a section's chords, and its written bass if it has one, into timed accompaniment notes.
 * Voice copies the written bass, hands each chord to Block, Pulse or Broken by style, then drops
 * what does not lie beneath the melody. A written bass silences the one the styles would add,
 * which is what the ownBass flag carries. All three styles fit pitch classes into an octave
 * through InWindow, and no state is kept between calls.
 */
namespace Tidesong.Tools.Charts;

/// <summary>A note of the accompaniment, in beats from the start of its section.</summary>
public sealed record AccompanyNote(float Start, float Length, int Key, int Intensity, bool Rolled);

/// <summary>Voices the chords and the bass of a section in a given style, always beneath the tune.</summary>
public static class Accompaniment
{
    public const int BassIntensity = 100;
    public const int ChordIntensity = 76;

    // Key windows: the bass from e2, the chord tones from e3, each one octave wide.
    private const int BassFloor = 40;
    private const int ChordFloor = 52;
    private const int Fifth = 7;
    private const float HalfBeat = 0.5f;

    public static List<AccompanyNote> Voice(ScoreSection section, int barBeats, AccompanyStyle style)
    {
        List<AccompanyNote> notes = [];
        bool ownBass = section.Bass is not null;
        foreach (ScoreNote bass in section.Bass ?? [])
        {
            notes.Add(new AccompanyNote(bass.Start, bass.Length, bass.Keys[0], BassIntensity, Rolled: false));
        }

        foreach (ScoreChord chord in section.Chords)
        {
            if (chord.Symbol is { } symbol)
            {
                notes.AddRange(style switch
                {
                    AccompanyStyle.Pulse => Pulse(chord, symbol, barBeats, ownBass),
                    AccompanyStyle.Broken => Broken(chord, symbol, ownBass),
                    _ => Block(chord.Start, chord.Length, symbol, ownBass),
                });
            }
        }

        // A note on the melody's own key is dropped too, not just one above it. ChartArranger
        // takes the notes from the front of a queue, so they must leave here in order of start.
        return [.. notes.Where(note => note.Key < MelodyKeyAt(section.Melody, note.Start)).OrderBy(note => note.Start)];
    }

    /// <summary>The lowest key of the melody sounding at a time, or of the nearest note when it rests.</summary>
    public static int MelodyKeyAt(List<ScoreNote> melody, float time)
    {
        // The last note to have begun counts even after it has ended, and before the first note
        // the first one does. This needs a melody of at least one note, in order of start.
        ScoreNote nearest = melody.LastOrDefault(note => note.Start <= time + 1e-4f) ?? melody[0];
        return nearest.Ornament == Ornament.Wave ? nearest.Keys[0] : nearest.Keys.Min();
    }

    private static IEnumerable<AccompanyNote> Block(float start, float length, ChordSymbol symbol, bool ownBass)
    {
        if (!ownBass)
        {
            yield return new AccompanyNote(start, length, InWindow(symbol.Bass, BassFloor), BassIntensity, symbol.Rolled);
        }

        foreach (int pitchClass in symbol.Classes)
        {
            yield return new AccompanyNote(start, length, InWindow(pitchClass, ChordFloor), ChordIntensity, symbol.Rolled);
        }
    }

    // Each beat of the bar has its part: the bass, its fifth, or the chord.
    private static IEnumerable<AccompanyNote> Pulse(ScoreChord chord, ChordSymbol symbol, int barBeats, bool ownBass)
    {
        char[] pattern = barBeats switch
        {
            2 => ['B', 'C'],
            3 => ['B', 'C', 'C'],
            4 => ['B', 'C', 'F', 'C'],
            6 => ['B', '-', 'C', 'F', '-', 'C'],
            _ => [.. Enumerable.Range(0, barBeats).Select(beat => beat == 0 ? 'B' : 'C')],
        };

        for (float beat = chord.Start; beat < chord.Start + chord.Length - 1e-4f; beat++)
        {
            // Beats count from the section's start, so a section begins on a bar line. A chord
            // that enters off a 'B' beat gets bass and chord together, or its bass would go
            // unheard: in four beats, a chord from beat 2 plays 'A' and then 'C', not 'F' and 'C'.
            char part = beat == chord.Start && pattern[(int)beat % barBeats] != 'B' ? 'A' : pattern[(int)beat % barBeats];
            IEnumerable<AccompanyNote> notes = part switch
            {
                'A' => Block(beat, 1, symbol, ownBass),
                'B' when !ownBass => [new AccompanyNote(beat, 1, InWindow(symbol.Bass, BassFloor), BassIntensity, false)],
                'F' when !ownBass => [new AccompanyNote(beat, 1, InWindow((symbol.Root + Fifth) % 12, BassFloor), BassIntensity, false)],
                'C' => Block(beat, 1, symbol, ownBass: true),
                _ => [],
            };
            foreach (AccompanyNote note in notes)
            {
                yield return note;
            }
        }
    }

    // Root, fifth, third, fifth, on every half beat.
    private static IEnumerable<AccompanyNote> Broken(ScoreChord chord, ChordSymbol symbol, bool ownBass)
    {
        int[] classes = [.. symbol.Classes];
        // The fifth's floor is four keys lower, so that it can lie under the third: classes 7, 11,
        // 2 put it on 50, not 62. Classes 0, 4, 7 over bass 0 give 48, 55, 52, 55. A chord of two
        // classes uses its first for the fifth, and one class is too few.
        int[] figure = [InWindow(symbol.Bass, BassFloor), InWindow(classes[2 % classes.Length], ChordFloor - 4), InWindow(classes[1], ChordFloor), InWindow(classes[2 % classes.Length], ChordFloor - 4)];
        int step = 0;
        for (float time = chord.Start; time < chord.Start + chord.Length - 1e-4f; time += HalfBeat, step++)
        {
            // With a written bass the figure's first step stays silent but still takes its half
            // beat.
            if (step % figure.Length != 0 || !ownBass)
            {
                yield return new AccompanyNote(time, HalfBeat, figure[step % figure.Length], step % figure.Length == 0 ? BassIntensity : ChordIntensity, false);
            }
        }
    }

    /// <summary>
    /// The second remainder keeps the offset within 0 to 11, since C# gives a negative one for a
    /// negative number: class 0 over floor 40 gives -4, then 8, so key 48.
    /// </summary>
    private static int InWindow(int pitchClass, int floor) => floor + ((pitchClass - floor) % 12 + 12) % 12;
}
