namespace Tidesong.Engine.Audio;

/// <summary>
/// A named sound. Its samples may still be on their way from a decoder on another thread: a source waits for them
/// without holding up the frame, and anything else that reads the clip waits where it reads. Freeing its samples
/// never cuts short a voice that already plays them.
/// </summary>
public sealed class AudioClip
{
    private Task<Waveform>? decoding;
    private Waveform? waveform;
    private int channels;
    private int frames;

    public AudioClip(string name, Waveform waveform)
    {
        Name = name;
        Arrive(waveform);
    }

    /// <param name="decoding">The samples to come; a fault in decoding comes out where the clip is first read.</param>
    public AudioClip(string name, Task<Waveform> decoding)
    {
        Name = name;
        this.decoding = decoding;
    }

    public string Name { get; }

    /// <summary>True while the samples are still being decoded.</summary>
    public bool IsDecoding => decoding is { IsCompleted: false };

    /// <summary>None once the samples have been freed.</summary>
    public Waveform? Waveform
    {
        get
        {
            Settle();
            return waveform;
        }
    }

    public int Channels
    {
        get
        {
            Settle();
            return channels;
        }
    }

    public int Frames
    {
        get
        {
            Settle();
            return frames;
        }
    }

    public int SampleRate => Mixer.SampleRate;

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>Fills <paramref name="samples"/> with frames × channels interleaved values; false once they are freed.</summary>
    public bool TryRead(Span<float> samples)
    {
        if (Waveform is not { } held)
        {
            return false;
        }

        Pcm.ToFloats(held.Samples, samples);
        return true;
    }

    /// <summary>Lets the samples go, and answers whether there were any.</summary>
    public bool Free()
    {
        bool held = Waveform is not null;
        waveform = null;
        return held;
    }

    private void Settle()
    {
        if (decoding is { } pending)
        {
            decoding = null;
            Arrive(pending.GetAwaiter().GetResult());
        }
    }

    private void Arrive(Waveform decoded)
    {
        waveform = decoded;
        channels = decoded.Channels;
        frames = decoded.Frames;
    }
}
