/*
 * Pins the arithmetic of FrameSamples on small sets whose percentile, share and means can be
 * worked out by hand.
 */
using Tidesong.Tools.Bench;

namespace Tidesong.Tests.Tools.Bench;

public sealed class FrameSamplesTests
{
    [Theory]
    [InlineData(100, 0.99, 99)]
    [InlineData(100, 1.0, 100)]
    [InlineData(1000, 0.99, 990)]
    [InlineData(1, 0.99, 1)]
    public void A_percentile_is_the_nearest_ranked_frame_whatever_order_the_frames_came_in(int frames, double share, double expected)
    {
        var samples = new FrameSamples(frames);
        // Costs run from the frame count down to 1, so once sorted a cost equals its rank: 0.99 of
        // 1000 frames is rank 990.
        foreach (int cost in Enumerable.Range(1, frames).Reverse())
        {
            samples.Add(cost, 0);
        }

        Assert.Equal(expected, samples.Percentile(share));
    }

    [Fact]
    public void Slow_frames_are_counted_over_the_limit_only_and_means_cover_the_frames_recorded()
    {
        var samples = new FrameSamples(8);
        foreach ((double milliseconds, long bytes) in new (double, long)[] { (16.7, 0), (20, 100), (20.1, 0), (45, 300) })
        {
            samples.Add(milliseconds, bytes);
        }

        // Only 20.1 and 45 exceed 20, which is 2 of 4. The mean is 400 / 4 = 100 bytes; dividing
        // by the capacity of 8 would give 50.
        Assert.Equal(0.5, samples.ShareOver(20));
        Assert.Equal(100, samples.MeanBytes);
        Assert.False(samples.IsFull);
    }
}
