using System.Globalization;

namespace Tidesong.Game.Battle.Chart;

/// <summary>
/// The grammar of sound events that charts and accompaniment patterns share: events "(notes)offset.duration" joined by
/// ",", chords of notes joined by ".", a note "clip|intensity".
/// </summary>
public static class VQSoundText
{
    // The first of these found in a notes text sets how its chords spread; the order of the tests matters.
    private static readonly (char Separator, VQMscNotePlayType Type)[] PlayTypeSeparators =
    [
        ('~', VQMscNotePlayType.Legato),
        ('@', VQMscNotePlayType.Arpeggio),
        ('&', VQMscNotePlayType.Wave),
        ('^', VQMscNotePlayType.Trill),
        ('$', VQMscNotePlayType.Lappoggiatura),
        ('%', VQMscNotePlayType.Lappoggiatura),
        ('!', VQMscNotePlayType.Sappoggiatura),
    ];

    public static string[] ExtractSeparatorStr(string text, string separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Reads every event of a sounds text. Offsets and durations are written in ticks: times <paramref name="beatsPerTick"/>
    /// they are beats, and times <paramref name="rowsPerBeat"/> again they are rows.
    /// </summary>
    public static List<VQMscPlayData> AnalysisMusicPlayData(
        string sounds, string instrument, float beatsPerTick, float rowsPerBeat = 1, float intensityScale = 1)
    {
        List<VQMscPlayData> events = [];
        foreach (string piece in ExtractSeparatorStr(sounds, ","))
        {
            events.Add(AnalysisSoundEvent(piece, sounds, instrument, (beatsPerTick, rowsPerBeat), intensityScale));
        }

        return events;
    }

    /// <summary>Splits a notes text into its chords by the first play-type separator it holds.</summary>
    public static (VQMscNotePlayType Type, VQMscNoteData[][] Chords) AnalysisMusicNotesData(string notes, float intensityScale = 1)
    {
        notes = notes.Replace('#', '_');
        foreach ((char separator, VQMscNotePlayType type) in PlayTypeSeparators)
        {
            if (notes.Contains(separator))
            {
                string[] chords = ExtractSeparatorStr(notes, separator.ToString());
                return (type, [.. chords.Select(chord => AnalysisSimpleNoteData(chord, intensityScale))]);
            }
        }

        return (VQMscNotePlayType.Default, [AnalysisSimpleNoteData(notes, intensityScale)]);
    }

    /// <summary>One chord: notes joined by ".".</summary>
    public static VQMscNoteData[] AnalysisSimpleNoteData(string chord, float intensityScale = 1) =>
        [.. ExtractSeparatorStr(chord, ".").Select(note => AnalysisNoteData(note, intensityScale))];

    public static VQMscNoteData AnalysisNoteData(string note, float intensityScale = 1)
    {
        string[] parts = note.Split('|');
        int intensity = parts.Length > 1 ? ParseInt(parts[1]) : VQMscNoteData.FullIntensity;
        return new VQMscNoteData { clip = parts[0], intensity = (int)(intensity * intensityScale) };
    }

    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static VQMscPlayData AnalysisSoundEvent(
        string piece, string sounds, string instrument, (float BeatsPerTick, float RowsPerBeat) scale, float intensityScale)
    {
        int open = piece.IndexOf('(');
        int close = piece.IndexOf(')');
        if (open < 0 || close < open)
        {
            throw new FormatException($"声音数据提取失败:{sounds}");
        }

        string timing = piece[(close + 1)..];
        string[] ticks = ExtractSeparatorStr(timing, ".");
        if (ticks.Length < 2)
        {
            throw new FormatException("声音数据不全:" + timing);
        }

        (VQMscNotePlayType type, VQMscNoteData[][] chords) = AnalysisMusicNotesData(piece[(open + 1)..close], intensityScale);
        return new VQMscPlayData
        {
            playType = type,
            offset = ParseInt(ticks[0]) * scale.BeatsPerTick * scale.RowsPerBeat,
            duration = ParseInt(ticks[1]) * scale.BeatsPerTick * scale.RowsPerBeat,
            instrument = instrument,
            notes = chords,
        };
    }
}
