using Tidesong.Tools.Bench;

namespace Tidesong.Tests.Tools.Bench;

/// <summary>What a battle costs a frame, in what does not depend on the machine: bytes allocated and frames of lag.</summary>
public sealed class BattleFrameTests
{
    private const int LastLevel = 48;

    [Fact]
    public void A_battle_of_the_densest_chart_allocates_under_a_kilobyte_a_frame()
    {
        (FrameSamples frames, _) = HeadlessBattle.Play(LastLevel, chart: null, frames: 60 * 30);

        Assert.True(frames.MeanBytes <= 1024, $"{frames.MeanBytes:F0} bytes a frame");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(LastLevel)]
    public void A_tapped_note_reaches_the_mixer_in_the_frame_that_read_the_tap(int level) =>
        Assert.Equal(0, TapToMix.LargestLag(level));
}
