/*
 * Turns the lines of a section into notes or chords with running start times. Walk splits each
 * line into tokens, keeps the position and checks the bars, while Notes and Chords pass it a
 * callback that interprets one token and returns its length. Split takes the length off a token
 * and remembers it in lastLength, which Walk resets, so one instance can read the melody, chords
 * and bass in turn. Positions run on from line to line, so several lines of a kind make one long
 * part.
 */
namespace Tidesong.Tools.Charts;

/// <summary>Reads the notes or chords of one kind of line of a section, checking that every bar adds up.</summary>
internal sealed class LineReader(string score, int barBeats)
{
    /// <summary>
    /// Lengths such as 1/3 are inexact as floats, so a full bar may miss its sum by a hair.
    /// </summary>
    private const float Tolerance = 1e-4f;

    public List<ScoreNote> Notes(List<(string Text, int Line)> lines, bool allowOrnaments, out float beats)
    {
        List<ScoreNote> notes = [];
        // Held outside the callback, so a tie reaches across bar lines and into the next line.
        bool tied = false;
        beats = Walk(lines, (token, start, line) =>
        {
            bool ties = token.EndsWith('~');
            (string body, float length) = Split(token.TrimEnd('~'), line);
            if (body != "r")
            {
                ScoreNote note = Note(body, start, length, line, allowOrnaments);
                // The tie sign comes last, after the length: "c4:2~ | c4:1" becomes one c4 of 3
                // beats that keeps the first start and line. An ornamented note cannot be extended
                // this way.
                if (tied && notes[^1].Keys.SequenceEqual(note.Keys) && notes[^1].Ornament == Ornament.None)
                {
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                }
                else if (tied)
                {
                    throw new ScoreException(score, line, $"\"{body}\" is tied to a different note");
                }
                else
                {
                    notes.Add(note);
                }
            }

            tied = ties;
            return length;
        });
        return notes;
    }

    public List<ScoreChord> Chords(List<(string Text, int Line)> lines, out float beats)
    {
        List<ScoreChord> chords = [];
        beats = Walk(lines, (token, start, line) =>
        {
            (string body, float length) = Split(token, line);
            // "N" fills time without a chord, so the harmony can still add up to the length of the
            // melody.
            ChordSymbol? symbol = body == "N" ? null : ChordSymbol.TryParse(body) ?? throw new ScoreException(score, line, $"\"{body}\" is not a chord");
            chords.Add(new ScoreChord(start, length, symbol, line));
            return length;
        });
        return chords;
    }

    // The length of a token stays for the tokens after it until another is written.
    private float lastLength = 1;

    private float Walk(List<(string Text, int Line)> lines, Func<string, float, int, float> read)
    {
        float position = 0;
        foreach ((string text, int line) in lines)
        {
            // Every line begins again at one beat, whatever length the line before ended on.
            lastLength = 1;
            float bar = 0;
            int barNumber = 1;
            // The added bar sign closes the last bar, so it is checked even when the line does not
            // end in "|".
            foreach (string token in text.Replace("|", " | ").Split(' ', StringSplitOptions.RemoveEmptyEntries).Append("|"))
            {
                if (token != "|")
                {
                    float length = read(token, position, line);
                    position += length;
                    bar += length;
                    continue;
                }

                // An empty bar, as a leading "|" makes, is neither checked nor counted. A short
                // opening bar is an error and has to be filled up with rests.
                if (bar != 0 && MathF.Abs(bar - barBeats) > Tolerance)
                {
                    throw new ScoreException(score, line, $"bar {barNumber} of the line adds up to {bar} beats, not {barBeats}");
                }

                barNumber += bar != 0 ? 1 : 0;
                bar = 0;
            }
        }

        return position;
    }

    private (string Body, float Length) Split(string token, int line)
    {
        int colon = token.LastIndexOf(':');
        if (colon >= 0)
        {
            // Length throws unless the value is above zero, so a token always moves the position
            // forward.
            lastLength = ScoreReader.Length(score, token[(colon + 1)..], line);
            return (token[..colon], lastLength);
        }

        return (token, lastLength);
    }

    /// <summary>
    /// Picks the ornament by its sign and splits the body into note names. The names of a group are
    /// parted by commas, because Walk has already split the line at spaces.
    /// </summary>
    private ScoreNote Note(string body, float start, float length, int line, bool allowOrnaments)
    {
        (Ornament ornament, string[] names) = body switch
        {
            ['(', .., ')'] => (Ornament.Group, body[1..^1].Split(',')),
            [.., '&'] => (Ornament.Wave, [body[..^1]]),
            _ when body.Contains('^') => (Ornament.Trill, body.Split('^')),
            _ when body.Contains('!') => (Ornament.Grace, body.Split('!')),
            _ when body.Contains('$') => (Ornament.Appoggiatura, body.Split('$')),
            _ => (Ornament.None, [body]),
        };

        if (ornament != Ornament.None && !allowOrnaments)
        {
            throw new ScoreException(score, line, $"\"{body}\": only the melody has ornaments");
        }

        int[] keys = [.. names.Select(name => Pitch.TryParse(name, out int key) ? key : throw new ScoreException(score, line, $"\"{name}\" is not a note of the piano"))];
        bool pair = ornament is Ornament.Trill or Ornament.Grace or Ornament.Appoggiatura;
        // A blank side, as in "e5^", has already failed above as a note name; this stops a sign
        // used twice, such as "e5^f5^g5".
        return (pair && keys.Length != 2) || keys.Length == 0
            ? throw new ScoreException(score, line, $"\"{body}\" needs a note on each side of its sign")
            : new ScoreNote(start, length, keys, ornament, line);
    }
}
