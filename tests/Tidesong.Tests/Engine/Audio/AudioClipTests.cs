/*
 * Checks clips whose samples are still being decoded in a task when they are first used. A source
 * must not hold up the frame: it counts as playing in silence until the samples are there. Code
 * that asks the clip for its size, in contrast, waits for the task and meets its exception.
 */
using Tidesong.Engine.Audio;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Audio;

public sealed class AudioClipTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Listener listener;

    public AudioClipTests() => listener = new Listener(world.World);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_source_whose_clip_is_still_decoding_waits_playing_and_sounds_once_the_samples_arrive()
    {
        var samples = new TaskCompletionSource<Waveform>();
        var clip = new AudioClip("music", samples.Task);
        AudioSource source = new SceneObject("Music").Add(new AudioSource { Clip = clip, Loop = true });

        source.Play();
        world.Step(3);
        Assert.Empty(listener.Heard);
        Assert.True(source.IsPlaying);

        // These 4410 samples last only 0.1 s, but the source loops, so the level is still there at
        // the end of the pull.
        samples.SetResult(new Waveform([.. Enumerable.Repeat((short)8000, 4410)]));
        world.Step(2);

        Assert.Equal(["music"], listener.Names);
        Assert.Equal(8000f / Pcm.FullScale, listener.Pull()[^1], 1e-3f);
    }

    [Fact]
    public void Reading_a_decoding_clip_waits_for_its_samples_and_a_damaged_file_faults_where_it_is_read()
    {
        // The 882 samples are interleaved left and right, which makes 441 frames, or 0.01 s at
        // 44100 a second.
        var clip = new AudioClip("tone", Task.Run(() => new Waveform(new short[2 * 441], channels: 2)));
        var damaged = new AudioClip("damaged", Task.FromException<Waveform>(new InvalidDataException("not a sound file")));

        Assert.Equal((2, 441, 0.01f), (clip.Channels, clip.Frames, clip.Seconds));
        // Throws matches the exact type, so the task's own exception must come out, not an
        // AggregateException around it.
        Assert.Throws<InvalidDataException>(() => damaged.Frames);
    }
}
