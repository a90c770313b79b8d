/*
 * Loads a real mp3 through ClipRequest and measures the decoded samples, then frees a clip while
 * the mixer is playing it. A request is sent first and is finished by a later step of the world,
 * so its clip may only be read after that step. Two helpers judge the sound from its samples: one
 * finds where it starts, the other its pitch.
 */
using Tidesong.Engine.Audio;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Audio;

public sealed class ClipRequestTests
{
    private static readonly string Tone = Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", "Fixtures", "tone440.mp3");

    [Fact]
    public void An_mp3_request_ends_a_frame_later_with_a_clip_that_starts_at_once_at_its_pitch()
    {
        using var world = new TestWorld();

        // The request takes a file address here and a plain path in the next test.
        ClipRequest request = ClipRequest.Send("file://" + Tone);
        Assert.False(request.IsDone);
        world.Step();

        AudioClip clip = request.Clip!;
        Assert.Null(request.Error);
        Assert.Equal("tone440", clip.Name);
        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.Seconds, 0.24f, 0.3f);
        var samples = new float[clip.Frames];
        Assert.True(clip.TryRead(samples));

        // At most the decoder's own delay of 529 samples: the encoder's padding before it is gone.
        Assert.InRange(FirstSound(samples), 0, 0.013f);
        Assert.InRange(Pitch(samples), 435, 445);
    }

    [Fact]
    public void A_freed_clip_reads_nothing_but_a_voice_already_playing_it_sounds_on()
    {
        using var world = new TestWorld();
        var listener = new Listener(world.World);
        ClipRequest request = ClipRequest.Send(Tone);
        world.Step();
        AudioClip clip = request.Clip!;

        // The voice must start before the clip is freed. Free then returns true once and false the
        // second time, while the voice still has samples to play.
        world.World.Audio.Mixer.Play(clip, 1);
        Assert.True(clip.Free());
        float[] heard = listener.Pull(2048);

        Assert.False(clip.TryRead(new float[clip.Frames]));
        Assert.False(clip.Free());
        Assert.True(heard.Max(MathF.Abs) > 0.3f);
    }

    /// <summary>
    /// Without any sound FindIndex gives -1, so the result is negative and falls outside the range
    /// the caller allows.
    /// </summary>
    private static float FirstSound(float[] samples) => Array.FindIndex(samples, sample => MathF.Abs(sample) > 0.05f) / 44100f;

    // Rising zero crossings over the steady middle of the tone.
    private static float Pitch(float[] samples)
    {
        // Leaves out the first and last fifth, where the tone starts and ends.
        int from = samples.Length / 5, to = samples.Length * 4 / 5;
        int crossings = 0;
        for (int i = from + 1; i < to; i++)
        {
            crossings += samples[i - 1] < 0 && samples[i] >= 0 ? 1 : 0;
        }

        // Crossings divided by seconds: 66 crossings in 6615 samples, or 0.15 s, make 440 Hz.
        return crossings * 44100f / (to - from);
    }
}
