namespace Tidesong.Engine.Audio;

/// <summary>A named sound. Freeing its samples never cuts short a voice that already plays them.</summary>
public sealed class AudioClip(string name, Waveform waveform)
{
    public string Name { get; } = name;

    /// <summary>None once the samples have been freed.</summary>
    public Waveform? Waveform { get; private set; } = waveform;

    public int Channels { get; } = waveform.Channels;

    public int Frames { get; } = waveform.Frames;

    public int SampleRate => Mixer.SampleRate;

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>Fills <paramref name="samples"/> with frames × channels interleaved values; false once they are freed.</summary>
    public bool TryRead(Span<float> samples)
    {
        if (Waveform is null)
        {
            return false;
        }

        Pcm.ToFloats(Waveform.Samples, samples);
        return true;
    }

    /// <summary>Lets the samples go, and answers whether there were any.</summary>
    public bool Free()
    {
        bool held = Waveform is not null;
        Waveform = null;
        return held;
    }
}
