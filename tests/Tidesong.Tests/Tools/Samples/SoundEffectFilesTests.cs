/*
 * Decodes committed mp3 effects from the repository's assets and checks the samples. Decode turns
 * a name into floats, and the three theories read them: one for a peak within a decibel range, one
 * for a smooth join from a loop's end to its start, one for a match with what SoundEffects renders
 * now.
 */
using Tidesong.Engine.Audio;
using Tidesong.Harness;
using Tidesong.Tools.Samples;

namespace Tidesong.Tests.Tools.Samples;

public sealed class SoundEffectFilesTests
{
    [Theory]
    [InlineData("button", "gold_cost", "gold_add", "gold_boom", "box_open", "box_card_open", "box_shuffle")]
    [InlineData("win", "fail", "power_cost", "tiger_start", "tiger_roll", "tiger_end")]
    [InlineData("background_music", "background_music_effect")]
    [InlineData("ambient_forest", "ambient_sea", "ambient_space", "ambient_lowpoly")]
    public void Every_sound_that_the_game_plays_is_there_and_soft(params string[] names)
    {
        Assert.All(names, name =>
        {
            float[] samples = Decode(name);
            Assert.InRange(Synth.Decibels(Synth.Peak(samples)), -30, -3);
        });
    }

    [Theory]
    [InlineData("background_music")]
    [InlineData("background_music_effect")]
    [InlineData("ambient_forest")]
    [InlineData("ambient_sea")]
    [InlineData("ambient_space")]
    [InlineData("ambient_lowpoly")]
    public void A_loop_runs_on_into_its_start_without_a_seam(string name)
    {
        float[] loop = Decode(name);
        double meanStep = Enumerable.Range(1, loop.Length - 1).Average(i => Math.Abs(loop[i] - loop[i - 1]));

        // The bound follows each sound's own movement: with a mean step of 0.01, a jump of 0.03
        // from last sample to first passes and one of 0.05 fails.
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, 4 * meanStep);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("gold_add")]
    [InlineData("background_music")]
    public void The_committed_effects_are_what_the_synthesiser_makes_now(string name)
    {
        float[] rendered = SoundEffects.All.Single(effect => effect.Name == name).Render();
        float[] decoded = Decode(name);

        // Correlation reads only as far as the shorter array, so a file with its end cut off could
        // still pass it; the lengths have to agree first.
        Assert.Equal(rendered.Length, decoded.Length);
        Assert.InRange(Similarity.Correlation(rendered, decoded), 0.99, 1);
    }

    private static float[] Decode(string name)
    {
        Waveform waveform = AudioFile.Read(Path.Combine(Repository.Assets, "resources", "SoundEffect", name + ".mp3"));
        var samples = new float[waveform.Samples.Length];
        Pcm.ToFloats(waveform.Samples, samples);
        return samples;
    }
}
