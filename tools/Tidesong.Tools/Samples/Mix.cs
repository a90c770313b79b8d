namespace Tidesong.Tools.Samples;

/// <summary>Places sounds on a timeline, and closes a timeline into a loop.</summary>
public sealed class Mix(double seconds)
{
    public float[] Buffer { get; } = new float[Synth.Frames(seconds)];

    public Mix Add(ReadOnlySpan<float> sound, double atSeconds, double gain = 1)
    {
        int start = Synth.Frames(atSeconds);
        int length = Math.Min(sound.Length, Buffer.Length - start);
        for (int i = 0; i < length; i++)
        {
            Buffer[start + i] += (float)(sound[i] * gain);
        }

        return this;
    }

    /// <summary>
    /// Wraps everything past <paramref name="loopSeconds"/> round to the start, so the loop's end flows into its
    /// beginning as the ringing notes of one pass flow into the next.
    /// </summary>
    public float[] Fold(double loopSeconds)
    {
        var loop = new float[Synth.Frames(loopSeconds)];
        for (int i = 0; i < Buffer.Length; i++)
        {
            loop[i % loop.Length] += Buffer[i];
        }

        return loop;
    }

    /// <summary>
    /// Closes a steady texture such as wind or surf into a loop: its last <paramref name="overlapSeconds"/> fade at
    /// equal power into its first, so that the level holds through the seam.
    /// </summary>
    public static float[] Crossfade(ReadOnlySpan<float> texture, double overlapSeconds)
    {
        int overlap = Synth.Frames(overlapSeconds);
        var loop = texture[..^overlap].ToArray();
        for (int i = 0; i < overlap; i++)
        {
            double rising = (double)i / overlap;
            loop[i] = (float)(texture[i] * Math.Sqrt(rising) + texture[loop.Length + i] * Math.Sqrt(1 - rising));
        }

        return loop;
    }

    /// <summary>The sound shortened to <paramref name="seconds"/> under a quick fade, as a damper or a hand would.</summary>
    public static float[] Cut(ReadOnlySpan<float> sound, double seconds, double fadeSeconds = 0.05)
    {
        float[] cut = sound[..Math.Min(sound.Length, Synth.Frames(seconds))].ToArray();
        Synth.FadeOut(cut, fadeSeconds);
        return cut;
    }
}
