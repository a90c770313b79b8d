using Tidesong.Game.Audio.PlayObjects;
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Audio.Battle;

/// <summary>
/// The untapped accompaniment: each phase's accompaniment lines and its robot accompaniment sound by chart position,
/// without a touch. What a pass played is kept for the next pass, which plays it again.
/// </summary>
public sealed class BattleFifthTrackPlayer
{
    public List<PhaseAccompanyData> datas = [];
    public List<PhaseAccompanyData> recycleDatas = [];

    public void Init(VQBattleData data)
    {
        datas = [];
        recycleDatas = [];
        foreach (VQScorePhaseData phase in data.phases)
        {
            List<List<AccompanyData>> lines = [.. phase.accompanys.Select(line => GetAccompanyDatas(line, phase.index))];
            if (phase.robotAccompanys is { } robot)
            {
                lines.Add(GetAccompanyDatas(robot, phase.index));
            }

            datas.Add(new PhaseAccompanyData(phase.start, lines));
            recycleDatas.Add(new PhaseAccompanyData(phase.start, []));
        }
    }

    /// <param name="beatDiv">The judge line's chart position.</param>
    public void Play(float beatDiv)
    {
        for (int p = 0; p < datas.Count; p++)
        {
            PhaseAccompanyData phase = datas[p];
            if (phase.start > beatDiv)
            {
                continue;
            }

            for (int k = 0; k < phase.datas.Count; k++)
            {
                List<AccompanyData> line = phase.datas[k];
                while (line.Count > 0 && beatDiv - phase.start >= line[0].offset)
                {
                    line[0].playObj?.Play();
                    Recycled(p, k).Add(line[0]);
                    line.RemoveAt(0);
                }
            }
        }
    }

    /// <summary>Replays what the pass just ended played, with every voice re-armed.</summary>
    public void Reset()
    {
        datas = recycleDatas;
        foreach (AccompanyData entry in datas.SelectMany(phase => phase.datas).SelectMany(line => line))
        {
            entry.playObj?.StopImmediate();
        }

        recycleDatas = [.. datas.Select(phase => new PhaseAccompanyData(phase.start, []))];
    }

    public static List<AccompanyData> GetAccompanyDatas(VQAccompanyData accs, int phase) =>
        [.. accs.mscs.Select(sound => new AccompanyData(sound.offset, AudioPlayObjectFactory.Instance.GetAudioPlayObject(
            sound.playType, new AudioPlayObjectInputData(sound.instrument, sound.notes, sound.duration))))];

    private List<AccompanyData> Recycled(int phase, int line)
    {
        List<List<AccompanyData>> lines = recycleDatas[phase].datas;
        while (lines.Count <= line)
        {
            lines.Add([]);
        }

        return lines[line];
    }

    /// <param name="start">The phase's first row.</param>
    public readonly record struct PhaseAccompanyData(float start, List<List<AccompanyData>> datas);

    /// <param name="offset">Rows after the phase's start.</param>
    public readonly record struct AccompanyData(float offset, IAudioPlayObject? playObj);
}
