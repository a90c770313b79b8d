using Tidesong.Desktop.Audio;
using Tidesong.Engine.Audio;
using Tidesong.Harness;

namespace Tidesong.Tests.Desktop.Audio;

public sealed class SoundPumpTests
{
    /// <summary>
    /// The rows count 8 bytes to a frame: 1000 bytes are 125 frames, and 8 * 769 bytes are three
    /// full blocks and one frame left over.
    /// </summary>
    [Theory]
    [InlineData(2048, new[] { 256 })]
    [InlineData(1000, new[] { 125 })]
    [InlineData(8 * 769, new[] { 256, 256, 256, 1 })]
    [InlineData(1001, new[] { 126 })] // a part of a frame asked for gets the whole frame
    public void The_card_gets_the_frames_it_asks_for_in_buffers_of_256_at_most(int bytes, int[] blocks)
    {
        var given = new List<int>();
        var pump = new SoundPump(Ramp());

        pump.Fill(bytes, samples => given.Add(samples.Length / SoundPump.Channels));

        Assert.Equal(blocks, given);
    }

    [Fact]
    public void The_mixer_is_pulled_without_gaps_or_repeats_from_one_request_to_the_next()
    {
        var heard = new List<float>();
        var pump = new SoundPump(Ramp());

        pump.Fill(1000, samples => heard.AddRange(samples));
        pump.Fill(3000, samples => heard.AddRange(samples));

        // The first request ends in a block of 125 frames, so the second has to go on from the
        // middle of a full block's worth.
        Assert.Equal(Enumerable.Range(0, heard.Count).Select(i => (float)i), heard);
    }

    [Fact]
    public void A_fault_in_the_mixer_is_told_once_and_leaves_silence()
    {
        using var game = new TestWorld();
        int calls = 0;
        var pump = new SoundPump(_ =>
        {
            calls++;
            throw new InvalidOperationException("broken voice");
        });
        var heard = new List<float>();

        IReadOnlyList<Exception> faults = game.CatchFaults(() =>
        {
            pump.Fill(4096, samples => heard.AddRange(samples));
            pump.Fill(4096, samples => heard.AddRange(samples));
        });

        Assert.Equal("broken voice", Assert.Single(faults).Message);
        // The two requests span four blocks, yet the source is called once: after its fault the
        // pump does not ask it again.
        Assert.Equal(1, calls);
        Assert.Equal(2 * 512 * SoundPump.Channels, heard.Count);
        Assert.All(heard, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void The_real_mixer_plays_through_the_pump()
    {
        using var game = new TestWorld();
        Mixer mixer = game.World.Audio.Mixer;
        // 16000 is about 0.49 of a short's full scale, well above the 0.1 looked for below.
        mixer.Play(new AudioClip("click", new Waveform([.. Enumerable.Repeat((short)16000, 100)])), 1);
        var heard = new List<float>();

        new SoundPump(mixer.Render).Fill(2048, samples => heard.AddRange(samples));

        Assert.Contains(heard, sample => sample > 0.1f);
    }

    // Each sample is its own place in the stream, so a gap or a repeat shows.
    private static SoundPump.Source Ramp()
    {
        // Kept by the returned delegate between calls, so the count runs on over blocks and
        // requests.
        float next = 0;
        return samples =>
        {
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] = next++;
            }
        };
    }
}
