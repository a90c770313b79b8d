/*
 * Produces the output samples. Render first takes over the voices that Play has queued, then works
 * through the buffer in short blocks: the voices are summed, the limiter holds the sum down, and
 * the pause fade comes last. The first voiceCount slots of the array are in use.
 */
namespace Tidesong.Engine.Audio;

// Everything here belongs to the thread that pulls the samples.
public sealed partial class Mixer
{
    private const int BlockFrames = 256;

    // Oldest first, with room beyond the limit for the voices that are fading out.
    private readonly Voice[] voices = new Voice[2 * MaxVoices];
    private readonly float[] monoBus = new float[BlockFrames];
    private readonly Limiter limiter = new();
    private int voiceCount;
    private float pauseGain = 1;

    /// <summary>Fills <paramref name="buffer"/> with the next interleaved stereo frames.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        while (starting.TryTake(out Voice voice))
        {
            Admit(voice);
        }

        // Read once, because the main thread may change it during the call. Once the gain reaches
        // 0 the loop ends, and the rest of the buffer stays cleared.
        bool pausing = paused;
        while (buffer.Length >= 2 && !(pausing && pauseGain == 0))
        {
            Span<float> block = buffer[..(2 * Math.Min(BlockFrames, buffer.Length / 2))];
            MixVoices(block);
            limiter.Apply(block);
            FadeForPause(block, pausing);
            buffer = buffer[block.Length..];
        }
    }

    private void Admit(in Voice voice)
    {
        // A voice may have been stopped, or its end may have passed, while it waited in the queue.
        if (voice.IsReleased || voice.EndTime < Time)
        {
            return;
        }

        MakeRoom();
        if (voiceCount < voices.Length)
        {
            voices[voiceCount++] = voice;
        }
    }

    private void MakeRoom()
    {
        int sounding = 0;
        int oldest = -1;
        // Runs from newest to oldest, so the last index kept is the oldest voice that is neither
        // released nor a loop.
        for (int i = voiceCount - 1; i >= 0; i--)
        {
            if (!voices[i].IsReleased)
            {
                sounding++;
                oldest = voices[i].Loops ? oldest : i;
            }
        }

        // When all the sounding voices are loops none gives way, and the newcomer is admitted as
        // long as a slot is free.
        if (sounding < MaxVoices || oldest < 0)
        {
            return;
        }

        // A voice that has not been mixed yet has nothing to fade, so its slot is freed at once.
        if (voices[oldest].HasSounded)
        {
            voices[oldest].IsReleased = true;
        }
        else
        {
            Remove(oldest);
        }
    }

    private void MixVoices(Span<float> block)
    {
        Span<float> mono = monoBus.AsSpan(0, block.Length / 2);
        mono.Clear();
        // Backwards, so that a removal shifts only voices already mixed in this block.
        for (int i = voiceCount - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(voices[i].IsStereo ? block : mono))
            {
                Remove(i);
            }
        }

        for (int frame = 0; frame < mono.Length; frame++)
        {
            block[2 * frame] += mono[frame];
            block[2 * frame + 1] += mono[frame];
        }
    }

    private void Remove(int index)
    {
        // The count drops before the subtraction: removing index 2 of 5 moves 2 voices down and
        // keeps their order.
        Array.Copy(voices, index + 1, voices, index, --voiceCount - index);
        voices[voiceCount] = default;
    }

    private void FadeForPause(Span<float> block, bool pausing)
    {
        if (!pausing && pauseGain == 1)
        {
            return;
        }

        // The gain moves per sample, two to a frame, so a step of 1/1024 takes 512 frames from end
        // to end. A pause reversed midway continues from the gain reached.
        float step = (pausing ? -1f : 1f) / (2 * Voice.FadeFrames);
        foreach (ref float sample in block)
        {
            pauseGain = Math.Clamp(pauseGain + step, 0, 1);
            sample *= pauseGain;
        }
    }
}
