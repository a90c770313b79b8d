/*
 * Checks the committed instrument MP3 files against the limits kept in SampleReport: format,
 * tuning, onset, peak, ending, loudness and total size. The Measured fixture decodes and measures
 * the clips once, and xUnit hands the same instance to each test case, so the tests only query its
 * figures. One test reads the files directly for channels and rate, and another renders a few
 * clips again to see that the files still match the synthesiser.
 */
using NLayer;
using Tidesong.Content.Audio;
using Tidesong.Game.Audio;
using Tidesong.Harness;
using Tidesong.Tools.Samples;

namespace Tidesong.Tests.Tools.Samples;

/// <summary>The committed instrument files, decoded and measured as the game hears them.</summary>
public sealed class InstrumentFilesTests(InstrumentFilesTests.Measured measured) : IClassFixture<InstrumentFilesTests.Measured>
{
    /// <summary>
    /// Gives one theory case per instrument, so a failure names the instrument.
    /// </summary>
    public static TheoryData<string> Instruments => [.. InstrumentSamples.All.Select(instrument => instrument.Name)];

    [Fact]
    public void Every_clip_that_an_instrument_loads_is_a_mono_file_at_the_game_rate()
    {
        foreach (AudioConfig config in Tidesong.Content.Audio.Instruments.All)
        {
            foreach (string clip in config.clipNames)
            {
                using var file = new MpegFile(Path.Combine(Repository.Assets, "instruments", config.instrument, clip + ".mp3"));
                Assert.True((file.Channels, file.SampleRate) == (1, 44100), $"{config.instrument}/{clip} is {file.Channels} × {file.SampleRate} Hz");
            }
        }

        // The synthesiser's list and the game's list must name the same clips in the same order,
        // or the game would ask for a file that is not made. The full name is needed because
        // Instruments alone means the property above.
        Assert.Equal(InstrumentSamples.All.Select(i => i.ClipNames), Tidesong.Content.Audio.Instruments.All.Select(c => (IReadOnlyList<string>)c.clipNames));
    }

    [Theory]
    [MemberData(nameof(Instruments))]
    public void Every_key_from_c2_to_c7_is_in_tune(string instrument)
    {
        // Clips whose name is not a key are left out, as they have no pitch to compare with. The
        // deviation in cents is taken against the pitch the name stands for, and Assert.Empty
        // lists the offenders with their cents.
        var offKey = measured.Of(instrument)
            .Where(clip => SampleReport.IsKey(clip.Clip, out Pitch key) && key.Midi >= SampleReport.LowestTuned.Midi && key.Midi <= SampleReport.HighestTuned.Midi)
            .Select(clip => (clip.Clip, Cents: clip.PitchCents(Pitch.Parse(clip.Clip))))
            .Where(clip => Math.Abs(clip.Cents) > SampleReport.PitchToleranceCents);

        Assert.Empty(offKey);
    }

    [Theory]
    [MemberData(nameof(Instruments))]
    public void Every_clip_starts_at_once_never_clips_and_ends_in_silence(string instrument)
    {
        Assert.All(measured.Of(instrument), clip =>
        {
            Assert.True(clip.OnsetSeconds < SampleReport.OnsetLimitSeconds, $"{clip.Clip} starts after {clip.OnsetSeconds * 1000:F1} ms");
            Assert.True(clip.PeakDecibels < SampleReport.PeakLimitDecibels, $"{clip.Clip} peaks at {clip.PeakDecibels:F2} dBFS");
            Assert.True(clip.EndDecibels < SampleReport.SilentEndDecibels, $"{clip.Clip} ends at {clip.EndDecibels:F1} dBFS");
        });
    }

    [Theory]
    [MemberData(nameof(Instruments))]
    public void Loudness_stays_even_from_key_to_key(string instrument)
    {
        double[] loudness = [.. measured.Of(instrument).Where(clip => SampleReport.IsKey(clip.Clip, out _)).Select(clip => clip.LoudnessDecibels)];

        // Neighbours are consecutive keys in the order in which the clips were measured. Small
        // steps in one direction could still add up, so the next line also holds the whole span to
        // twice the limit for one step.
        Assert.InRange(loudness.Zip(loudness.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, SampleReport.NeighbourLoudnessDecibels);
        Assert.InRange(loudness.Max() - loudness.Min(), 0, 2 * SampleReport.NeighbourLoudnessDecibels);
    }

    [Fact]
    public void All_instruments_fit_in_twelve_megabytes() =>
        Assert.InRange(InstrumentSamples.All.Sum(instrument => measured.Of(instrument.Name).Sum(clip => clip.Bytes)), 0, SampleReport.SizeLimitBytes);

    [Theory]
    [InlineData("Piano", "c4")]
    [InlineData("Piano", "a0")]
    [InlineData("Piano", "e")]
    [InlineData("Harp", "g4")]
    [InlineData("Marimba", "c_5")]
    public void The_committed_files_are_what_the_synthesiser_makes_now(string instrument, string clip)
    {
        float[] rendered = InstrumentSamples.All.Single(i => i.Name == instrument).Render(clip);
        float[] decoded = measured.Of(instrument).Single(c => c.Clip == clip).Samples;

        // Lengths are compared first, because the correlation sets the two sample by sample. It
        // need only reach 0.99, as MP3 coding is lossy and the decoded samples cannot equal the
        // rendered ones exactly.
        Assert.Equal(rendered.Length, decoded.Length);
        Assert.InRange(Similarity.Correlation(rendered, decoded), 0.99, 1);
    }

    /// <summary>Every clip decoded and measured once for all these tests.</summary>
    public sealed class Measured
    {
        /// <summary>
        /// ToArray does the measuring while the fixture is built, so Of is a mere lookup. The
        /// decoded samples stay in memory for the comparison with the synthesiser.
        /// </summary>
        private readonly Dictionary<string, ClipFigures[]> figures = InstrumentSamples.All.ToDictionary(
            instrument => instrument.Name,
            instrument => SampleReport.MeasureInstrument(Repository.Assets, instrument).ToArray());

        public ClipFigures[] Of(string instrument) => figures[instrument];
    }
}
