using Tidesong.Engine.Audio;

namespace Tidesong.Tests.Engine.Audio;

/// <summary>Clips whose mix is easy to read.</summary>
internal static class Tones
{
    /// <summary>Holds one level, so that any step in the output is the mixer's doing.</summary>
    public static AudioClip Level(float level, float seconds = 1) =>
        new("level", new Waveform([.. Enumerable.Repeat((short)(level * Pcm.FullScale), (int)(seconds * Mixer.SampleRate))]));

    public static float LargestStep(IEnumerable<float> samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
