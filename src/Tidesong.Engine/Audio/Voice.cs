namespace Tidesong.Engine.Audio;

/// <summary>One waveform on its way through the mixer.</summary>
internal struct Voice(Waveform waveform, float volume, bool loop, VoiceControl? control, double endTime)
{
    /// <summary>The gain takes this many frames from 1 to 0, about 12 ms: too slow to click, too quick to hear as a fade.</summary>
    public const int FadeFrames = 512;

    private readonly int take = control?.take ?? 0;
    private float gain;
    private int position;

    public readonly bool Loops => loop;

    public readonly bool IsStereo => waveform.Channels == 2;

    /// <summary>When it will have ended, on the mixer's clock, whether or not anybody listens.</summary>
    public readonly double EndTime => endTime;

    /// <summary>Its place went to a newer voice, or its owner stopped it.</summary>
    public bool IsReleased
    {
        readonly get => field || (control is not null && control.take != take);
        set;
    }

    public bool HasSounded { get; private set; }

    /// <summary>Adds the next frames to a bus with the waveform's own channels; false once the voice is over.</summary>
    public bool MixInto(Span<float> bus)
    {
        // The volume is read first, because a stopped source is handed its next sound's volume at once.
        float target = control?.volume ?? volume;
        bool released = IsReleased;
        if (!HasSounded)
        {
            gain = released ? 0 : target;
            HasSounded = true;
        }

        float reach = (float)bus.Length / waveform.Channels / FadeFrames;
        float endGain = Math.Clamp(released ? 0 : target, gain - reach, gain + reach);
        bool remains = Add(bus, (endGain - gain) / bus.Length);
        gain = endGain;
        return remains && !(released && gain == 0);
    }

    private bool Add(Span<float> bus, float gainStep)
    {
        ReadOnlySpan<short> samples = waveform.Samples;
        for (int done = 0; done < bus.Length;)
        {
            int count = Math.Min(bus.Length - done, samples.Length - position);
            Pcm.Add(samples.Slice(position, count), bus[done..], gain + gainStep * done, gainStep);
            done += count;
            position += count;
            if (position == samples.Length)
            {
                position = 0;
                if (!loop)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
