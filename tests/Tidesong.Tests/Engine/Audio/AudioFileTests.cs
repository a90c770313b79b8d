/*
 * Checks the way from outside sound data to 16-bit samples at the mixer's rate: the conversion
 * from floats, the change of rate, and the error a request ends with when its file is missing or
 * cannot be read.
 */
using Tidesong.Engine.Audio;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Audio;

public sealed class AudioFileTests
{
    /// <summary>
    /// 0.99999 * 32767 is 32766.67, which is cut to 0x7FFE rather than rounded up. 1.01 is held at
    /// 0x7FFF, as a wrap would turn it negative.
    /// </summary>
    [Theory]
    [InlineData(1, 0x7FFF)]
    [InlineData(-1, -0x7FFF)]
    [InlineData(0.99999f, 0x7FFE)]
    [InlineData(-0.99999f, -0x7FFE)]
    [InlineData(1.01f, 0x7FFF)]
    public void Samples_are_truncated_to_16_bits_and_never_wrap(float sample, int expected)
    {
        // 67 is no multiple of 4, 8 or 16, so a conversion that works in blocks has a remainder to
        // get right as well.
        var pcm = new short[67];
        Pcm.FromFloats([.. Enumerable.Repeat(sample, pcm.Length)], pcm);
        Assert.All(pcm, value => Assert.Equal(expected, value));
    }

    /// <summary>
    /// Doubling the rate puts a frame between (0, 100) and (10, 0), their average (5, 50), and
    /// repeats the last frame, which has no successor.
    /// </summary>
    [Fact]
    public void A_sound_made_for_another_rate_keeps_its_length_and_its_sides() =>
        Assert.Equal([0, 100, 5, 50, 10, 0, 10, 0], new Waveform([0, 100, 10, 0], channels: 2, sampleRate: 22050).Samples.ToArray());

    [Theory]
    [InlineData("missing.mp3", null)]
    [InlineData("empty.mp3", "")]
    [InlineData("text.mp3", "This is not a sound at all.")]
    [InlineData("cut.wav", "RIFF....WAVEfmt ")]
    public void A_request_for_a_bad_file_ends_with_an_error(string name, string? content)
    {
        using var world = new TestWorld();
        string file = Path.Combine(world.DataFolder, name);
        // Null leaves the file unwritten, while the empty string writes a file of no bytes.
        if (content is not null)
        {
            File.WriteAllText(file, content);
        }

        var request = ClipRequest.Send(file);
        world.Step();

        Assert.True(request.IsDone);
        Assert.Null(request.Clip);
        Assert.Contains(name, request.Error);
    }
}
