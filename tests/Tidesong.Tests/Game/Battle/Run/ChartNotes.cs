using Tidesong.Game.Battle.Chart;

namespace Tidesong.Tests.Game.Battle.Run;

/// <summary>What a chart sounds, as the mixer names its clips ("Piano/c4").</summary>
public static class ChartNotes
{
    /// <summary>Expected sounds closer than this many rows may reach the mixer in either order.</summary>
    private const float SameMoment = 0.3f;

    /// <summary>The first note of every sound event of the tiles, in chart order.</summary>
    public static List<(float Row, string Clip)> TappedOnsets(VQBattleData chart) =>
    [
        .. chart.phases.SelectMany(phase => phase.nodes)
            .Where(node => node.type != PlayNodeType.Start)
            .SelectMany(node => node.blocks)
            .SelectMany(tile => tile.mscs.Select(sound => (Row: tile.start + sound.offset, Clip: FirstNote(sound))))
            .Where(onset => onset.Clip is not null)
            .Select(onset => (onset.Row, onset.Clip!))
            .OrderBy(onset => onset.Row),
    ];

    /// <summary>Every clip that the chart, its accompaniments included, can sound.</summary>
    public static HashSet<string> AllClips(VQBattleData chart)
    {
        IEnumerable<VQMscPlayData> tapped = chart.phases.SelectMany(phase => phase.nodes).SelectMany(node => node.blocks).SelectMany(tile => tile.mscs);
        IEnumerable<VQMscPlayData> untapped = chart.phases.SelectMany(phase => phase.accompanys.Append(phase.robotAccompanys).OfType<VQAccompanyData>()).SelectMany(line => line.mscs);
        return [.. tapped.Concat(untapped).SelectMany(sound => sound.notes.SelectMany(chord => chord).Where(note => note.clip != "").Select(note => $"{sound.instrument}/{note.clip}"))];
    }

    /// <summary>The index in <paramref name="heard"/> after the last onset matched, or -1 when an onset is missing.</summary>
    public static int MatchInOrder(List<(float Row, string Clip)> onsets, IReadOnlyList<string> heard, int from = 0)
    {
        var matched = new bool[onsets.Count];
        int next = 0;
        int at = from;
        for (; at < heard.Count && next < onsets.Count; at++)
        {
            for (int i = next; i < onsets.Count && onsets[i].Row - onsets[next].Row <= SameMoment; i++)
            {
                if (!matched[i] && onsets[i].Clip == heard[at])
                {
                    matched[i] = true;
                    break;
                }
            }

            while (next < onsets.Count && matched[next])
            {
                next++;
            }
        }

        return next == onsets.Count ? at : -1;
    }

    private static string? FirstNote(VQMscPlayData sound) =>
        sound.notes.Length > 0 && sound.notes[0].FirstOrDefault(note => note.clip != "") is { } note ? $"{sound.instrument}/{note.clip}" : null;
}
