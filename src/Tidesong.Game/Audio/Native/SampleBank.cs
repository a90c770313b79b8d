using Tidesong.Engine.Audio;

namespace Tidesong.Game.Audio.Native;

/// <summary>Decoded samples by instrument and name, ready for the mixer. Clips are named "instrument/sample".</summary>
public sealed class SampleBank
{
    private readonly Dictionary<string, Dictionary<string, AudioClip>> instruments = [];

    public int Count => instruments.Values.Sum(samples => samples.Count);

    public void Add(string instrument, string name, Waveform waveform)
    {
        if (!instruments.TryGetValue(instrument, out Dictionary<string, AudioClip>? samples))
        {
            instruments[instrument] = samples = [];
        }

        samples[name] = new AudioClip(instrument + "/" + name, waveform);
    }

    public AudioClip? Find(string instrument, string name) =>
        instruments.TryGetValue(instrument, out Dictionary<string, AudioClip>? samples) ? samples.GetValueOrDefault(name) : null;

    /// <summary>Notes already sounding ring on: the mixer holds their samples, not the bank.</summary>
    public bool Remove(string instrument) => instruments.Remove(instrument);
}
