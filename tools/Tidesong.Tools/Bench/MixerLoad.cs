/*
 * Times how long Mixer takes to render a fixed stretch of sound with many voices playing. Loaded
 * fills a mixer with generated tones, and Mix pulls buffers from it against the clock.
 */
using System.Diagnostics;
using Tidesong.Engine.Audio;

namespace Tidesong.Tools.Bench;

/// <summary>The mixer sounding 64 notes at once, pulled in device-sized buffers: time to mix over time sounded.</summary>
public static class MixerLoad
{
    /// <summary>
    /// Each note lasts 4 seconds and only 3 are mixed, so no voice runs out during the timing.
    /// </summary>
    private const int Voices = 64;
    private const float NoteSeconds = 4;
    private const float MixedSeconds = 3;
    private const int BufferFrames = 512;

    public static double RealtimeShare()
    {
        // The first mix is thrown away as a warm-up; the timed one gets a new mixer, whose notes
        // start from the beginning.
        Mix(Loaded());
        return Mix(Loaded()) / MixedSeconds;
    }

    private static Mixer Loaded()
    {
        var mixer = new Mixer();
        for (int voice = 0; voice < Voices; voice++)
        {
            // Pitches climb by semitones from 110 Hz, so voice 12 sounds at 220 Hz. The volumes
            // add up to 0.5.
            mixer.Play(new AudioClip($"tone{voice}", Tone(110 * MathF.Pow(2, voice / 12f))), 0.5f / Voices);
        }

        return mixer;
    }

    /// <returns>Seconds spent mixing.</returns>
    private static double Mix(Mixer mixer)
    {
        float[] buffer = new float[2 * BufferFrames];
        int buffers = (int)(MixedSeconds * Mixer.SampleRate / BufferFrames);
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < buffers; i++)
        {
            mixer.Render(buffer);
        }

        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static Waveform Tone(float hertz)
    {
        short[] samples = new short[(int)(NoteSeconds * Mixer.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(short.MaxValue * 0.8f * MathF.Sin(2 * MathF.PI * hertz * i / Mixer.SampleRate));
        }

        return new Waveform(samples);
    }
}
