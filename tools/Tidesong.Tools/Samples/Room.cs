namespace Tidesong.Tools.Samples;

/// <summary>
/// A small room: a few early reflections and a short diffuse tail from four damped feedback delays and two all-passes.
/// The delays are primes, so that no two of them ring together.
/// </summary>
public sealed class Room(double tailSeconds, double wet, double damping = 0.35)
{
    private static readonly int[] Reflections = [311, 491, 743, 1021, 1367];
    private static readonly double[] ReflectionGains = [0.32, 0.26, 0.2, 0.15, 0.11];
    private static readonly int[] Combs = [1291, 1453, 1597, 1733];
    private static readonly int[] AllPasses = [347, 113];

    public void Apply(Span<float> buffer)
    {
        var dry = buffer.ToArray();
        var early = new float[dry.Length];
        for (int r = 0; r < Reflections.Length; r++)
        {
            for (int i = Reflections[r]; i < dry.Length; i++)
            {
                early[i] += (float)(ReflectionGains[r] * dry[i - Reflections[r]]);
            }
        }

        var tail = new float[dry.Length];
        foreach (int delay in Combs)
        {
            AddComb(early, tail, delay);
        }

        foreach (int delay in AllPasses)
        {
            AllPass(tail, delay);
        }

        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] = (float)(dry[i] + wet * (0.6 * early[i] + 0.25 * tail[i]));
        }
    }

    private void AddComb(float[] input, float[] output, int delay)
    {
        // The loop gain that brings the tail 60 dB down in tailSeconds.
        double feedback = Math.Pow(10, -3.0 * delay / (tailSeconds * Synth.SampleRate));
        var line = new float[delay];
        double filtered = 0;
        for (int i = 0; i < input.Length; i++)
        {
            float delayed = line[i % delay];
            filtered = delayed * (1 - damping) + filtered * damping;
            line[i % delay] = (float)(input[i] + filtered * feedback);
            output[i] += delayed;
        }
    }

    private static void AllPass(float[] buffer, int delay)
    {
        const float gain = 0.5f;
        var line = new float[delay];
        for (int i = 0; i < buffer.Length; i++)
        {
            float delayed = line[i % delay];
            float input = buffer[i];
            line[i % delay] = input + gain * delayed;
            buffer[i] = delayed - gain * line[i % delay];
        }
    }
}
