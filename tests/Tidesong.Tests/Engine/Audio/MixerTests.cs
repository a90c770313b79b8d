/*
 * Checks the Mixer by playing clips of known shape and reading the samples it puts out. Most clips
 * hold one constant level, so the output is simply the sum of the levels, and a sudden step in it
 * is a click made by the mixer. Sounds are started on the mixer directly or through an
 * AudioSource, which adds looping, delay and volume. World steps advance the game's clock, while
 * pulling on the listener renders sound, and several tests depend on doing one without the other.
 */
using Tidesong.Engine.Audio;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const float Tolerance = 1e-3f;

    private readonly TestWorld world = new();
    private readonly Listener listener;

    public MixerTests() => listener = new Listener(world.World);

    private Mixer Mixer => world.World.Audio.Mixer;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(1000)]
    public void Voices_add_up_from_the_very_next_sample_whatever_the_buffer_size(int bufferFrames)
    {
        // Neighbouring samples differ, so a frame lost, repeated or shifted at a buffer's edge
        // changes the sum.
        short[] ramp = [.. Enumerable.Range(1, 600).Select(i => (short)(10 * i))];
        Mixer.Play(new AudioClip("mono", new Waveform(ramp)), 0.5f);
        Mixer.Play(new AudioClip("stereo", new Waveform(ramp, channels: 2)), 1);

        var output = new float[2 * 1000];
        // The last buffer may be shorter: 27 buffers of 37 frames cover 999 of the 1000, and one
        // frame remains.
        for (int start = 0; start < output.Length; start += 2 * bufferFrames)
        {
            Mixer.Render(output.AsSpan(start, Math.Min(2 * bufferFrames, output.Length - start)));
        }

        for (int i = 0; i < output.Length; i++)
        {
            // A mono sample goes to both sides, hence i / 2, while the stereo clip is read sample
            // by sample. For i = 3 that is 0.5 * 20 + 40 = 50. Past a clip's end the default of 0
            // stands for silence.
            Assert.Equal(0.5f * ramp.ElementAtOrDefault(i / 2) + ramp.ElementAtOrDefault(i), output[i] * Pcm.FullScale, 0.01f);
        }
    }

    [Fact]
    public void One_voice_too_many_fades_out_the_oldest_but_never_a_loop()
    {
        // The loop is the oldest voice and the 0.4 tone the next. The silent ones fill the mixer
        // without changing the sum of 0.5.
        Source(Tones.Level(0.1f), loop: true).Play();
        Mixer.Play(Tones.Level(0.4f), 1);
        PlayMany(Mixer.MaxVoices - 2, Tones.Level(0));
        Assert.Equal(0.5f, listener.Pull()[^1], Tolerance);

        Mixer.Play(Tones.Level(0), 1);
        // The level before the extra voice is put in front, so a jump in the very first new sample
        // is measured too. Cutting the 0.4 voice off at once would be a step of 0.4.
        float[] output = [0.5f, .. listener.Pull(1024)];

        Assert.Equal(0.1f, output[^1], Tolerance);
        Assert.InRange(Tones.LargestStep(output), 0, 0.002f);
    }

    [Fact]
    public void A_loud_mix_is_turned_down_rather_than_clipped_and_recovers()
    {
        short[] sine = [.. Enumerable.Range(0, 4410).Select(i => (short)(16000 * Math.Sin(i * Math.Tau / 100)))];
        // Each sine peaks at about 0.49, so 64 of them add up to about 31, far beyond the limit of
        // 1.
        PlayMany(64, new AudioClip("sine", new Waveform(sine)));
        Mixer.Play(Tones.Level(0.25f, seconds: 2), 1);

        float[] output = listener.Pull(Mixer.SampleRate);

        Assert.All(output, sample => Assert.InRange(sample, -1, 1));
        // This stretch lies after the gain has settled and before the sines end. A sine's
        // effective level is 0.707 of its peak; clipping would flatten it and bring the ratio near
        // 1.
        float[] steady = output[2000..4000];
        Assert.Equal(Math.Sqrt(0.5), Math.Sqrt(steady.Average(sample => sample * sample)) / steady.Max(), 0.03);
        // Only the 2 s tone is left by now, and its full level shows that the gain has come back
        // up.
        Assert.Equal(0.25f, output[^1], Tolerance);
    }

    [Fact]
    public void Nothing_piles_up_while_nobody_listens()
    {
        AudioClip note = Tones.Level(0.1f, seconds: 0.1f);
        for (int i = 0; i < 1000; i++)
        {
            // Each note lasts 0.1 s and ten frames are longer than that, so it has to expire by
            // the game's clock, as nothing is rendered. Left-over notes would add to the level
            // heard at the end.
            Mixer.Play(note, 1);
            world.Step(10);
        }

        Mixer.Play(note, 1);

        Assert.Equal(0.1f, listener.Pull()[0], Tolerance);
    }

    [Fact]
    public void Playing_and_rendering_allocate_nothing()
    {
        var mixer = new Mixer();
        AudioClip note = Tones.Level(0.1f, seconds: 0.1f);
        var buffer = new float[512];
        // Counts the bytes of this thread only, so tests running beside it do not disturb the
        // figure.
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 1000; i++)
            {
                mixer.Play(note, 1);
                mixer.Render(buffer.AsSpan(0, i % 10 == 0 ? buffer.Length : 0));
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is not measured: it pays for what is set up once, such as compiling the
        // methods.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    [Fact]
    public void A_delayed_source_starts_and_ends_on_time_without_a_device()
    {
        AudioSource source = Source(Tones.Level(0.5f, seconds: 0.49f));
        source.Play(delay: 0.99f);

        // At 60 frames a second 0.99 s is 59.4 frames, so the sound starts on frame 60. Its 0.49 s
        // take 29.4 more, which leaves it playing at frame 89 and over at frame 90. Nothing is
        // pulled, so the frames alone keep this time.
        world.Step(59);
        Assert.True(source.IsPlaying);
        Assert.Empty(listener.Heard);
        world.Step(30);
        Assert.True(source.IsPlaying);
        world.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(60, Assert.Single(listener.Heard).Frame);
    }

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("deactivate", 0)]
    [InlineData("destroy", 0)]
    [InlineData("pause", 0)]
    [InlineData("turn down", 0.1f)]
    [InlineData("free the clip", 0.5f)]
    public void A_loop_has_no_seam_and_no_change_to_it_clicks(string change, float endLevel)
    {
        // The clip is only about 132 samples long, so the pulls run over its seam many times.
        AudioSource source = Source(Tones.Level(0.5f, seconds: 0.003f), loop: true);
        source.Play();
        world.Run(1);
        float[] before = listener.Pull(1024);

        Action apply = change switch
        {
            "stop" => source.Stop,
            "deactivate" => () => source.Owner.SetActive(false),
            "destroy" => source.Owner.DestroyNow,
            "pause" => () => world.World.Audio.Paused = true,
            "turn down" => () => source.Volume = 0.2f,
            _ => () => source.Clip!.Free(),
        };
        apply();
        // Joining the two pulls lets the step check cover the moment of the change itself.
        float[] output = [.. before, .. listener.Pull(1024)];

        Assert.Equal(0.5f, output[0], Tolerance);
        Assert.Equal(endLevel, output[^1], Tolerance);
        Assert.InRange(Tones.LargestStep(output), 0, 0.002f);
    }

    [Fact]
    public void A_paused_sound_keeps_its_place()
    {
        AudioSource source = Source(Tones.Level(0.5f, seconds: 0.5f));
        source.Play();
        world.World.Audio.Paused = true;
        // Both clocks run on during the pause, each for longer than the half-second sound. If
        // either moved it along, it would be over before the pause ends.
        world.Run(2);
        listener.Pull(2 * Mixer.SampleRate);
        Assert.True(source.IsPlaying);

        world.World.Audio.Paused = false;

        Assert.Equal(0.5f, listener.Pull(Mixer.SampleRate * 4 / 10)[^1], Tolerance);
    }

    private static AudioSource Source(AudioClip clip, bool loop = false) =>
        new SceneObject("Source").Add(new AudioSource { Clip = clip, Loop = loop });

    private void PlayMany(int count, AudioClip clip)
    {
        for (int i = 0; i < count; i++)
        {
            Mixer.Play(clip, 1);
        }
    }
}
