namespace Tidesong.Engine.Audio;

/// <summary>
/// Keeps the mix within full scale without delaying it: a loud passage is turned down, and what gets past while the gain
/// is still falling is rounded off. A mix below the knee passes untouched.
/// </summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float AttackPerSample = 1f / 64;
    private const float ReleasePerSample = 1f / (0.25f * 2 * Mixer.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> block)
    {
        float peak = Knee;
        foreach (float sample in block)
        {
            peak = float.MaxNative(peak, MathF.Abs(sample));
        }

        float target = Knee / peak;
        if (gain == 1 && target == 1)
        {
            return;
        }

        foreach (ref float sample in block)
        {
            gain = gain > target ? gain + (target - gain) * AttackPerSample : MathF.Min(target, gain + ReleasePerSample);
            sample = RoundOff(sample * gain);
        }
    }

    private static float RoundOff(float sample)
    {
        const float Headroom = 1 - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * excess / (excess + Headroom), sample);
    }
}
