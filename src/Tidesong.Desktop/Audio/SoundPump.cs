using Tidesong.Engine.Platform;

namespace Tidesong.Desktop.Audio;

/// <summary>
/// Fills what the sound card asks for from the mixer, on the card's own thread, in buffers of 256 stereo frames at
/// most. An exception must not leave that thread, which would end the process: the fault is told once, then silence.
/// </summary>
public sealed class SoundPump(SoundPump.Source render)
{
    public const int BufferFrames = 256;

    public const int Channels = 2;

    private const int FrameBytes = Channels * sizeof(float);

    private readonly float[] buffer = new float[BufferFrames * Channels];
    private bool failed;

    /// <summary>Renders interleaved stereo floats into the whole of the span.</summary>
    public delegate void Source(Span<float> interleaved);

    /// <summary>Takes interleaved stereo floats to play.</summary>
    public delegate void Sink(ReadOnlySpan<float> interleaved);

    /// <summary>Hands <paramref name="sink"/> at least <paramref name="bytes"/> bytes of sound, in whole frames.</summary>
    public void Fill(int bytes, Sink sink)
    {
        for (int frames = (bytes + FrameBytes - 1) / FrameBytes; frames > 0; frames -= BufferFrames)
        {
            Span<float> block = buffer.AsSpan(0, Math.Min(frames, BufferFrames) * Channels);
            Render(block);
            sink(block);
        }
    }

    private void Render(Span<float> block)
    {
        if (failed)
        {
            block.Clear();
            return;
        }

        try
        {
            render(block);
        }
        catch (Exception fault)
        {
            failed = true;
            block.Clear();
            Faults.Report(fault);
        }
    }
}
