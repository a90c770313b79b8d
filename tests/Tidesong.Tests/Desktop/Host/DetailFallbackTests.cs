/*
 * Feeds DetailFallback made-up work times one frame at a time and checks when it lowers the
 * DetailLevels it was given. Play sends a run of equal frames and reports whether detail fell. The
 * tests then read Level and Multisampling from that same DetailLevels, so the fallback's effect
 * shows there as well as in what Frame returns.
 */
using Tidesong.Desktop.Host;
using Tidesong.Engine.Graphics;

namespace Tidesong.Tests.Desktop.Host;

public sealed class DetailFallbackTests
{
    private const double Fast = 5;
    private const double Slow = 30;

    [Fact]
    public void Slow_stretches_step_down_to_the_next_level_that_draws_less_and_stop_at_the_cheapest()
    {
        var levels = new DetailLevels();
        var fallback = new DetailFallback(levels);
        var multisampling = new List<int>();
        for (int stretch = 0; stretch < 10; stretch++)
        {
            bool lowered = Play(fallback, Slow, DetailFallback.Stretch);
            // The count is read before this stretch's result is added, so the first four stretches
            // (counts 0 to 3) must lower the detail and the other six must not.
            Assert.Equal(lowered, multisampling.Count < 4);
            if (lowered)
            {
                multisampling.Add(levels.Multisampling);
            }
        }

        // Full and Fine draw alike, so the first slow stretch goes straight to two samples.
        Assert.Equal([2, 0, 0, 0], multisampling);
        Assert.Equal(0, levels.Level);
    }

    [Fact]
    public void A_level_found_too_slow_is_not_given_back_by_whatever_restores_the_detail()
    {
        var levels = new DetailLevels();
        var fallback = new DetailFallback(levels);
        Assert.True(Play(fallback, Slow, DetailFallback.Stretch));
        int found = levels.Level;

        // A battle's background lowers the detail while it lasts and gives back what it found when it goes.
        levels.SetLevel(0);
        fallback.Frame(Fast);
        Assert.Equal(0, levels.Level);
        // This asks for the highest level back. The next frame must pull it down to the level
        // found, although that frame is fast.
        levels.SetLevel(DetailLevels.Levels.Count - 1);
        fallback.Frame(Fast);
        Assert.Equal(found, levels.Level);
        Assert.Equal(2, levels.Multisampling);
    }

    [Fact]
    public void Frames_that_keep_their_budget_and_lone_long_frames_cost_no_detail()
    {
        var levels = new DetailLevels();
        var fallback = new DetailFallback(levels);
        int top = levels.Level;
        // Each stretch holds one 400 ms frame and slow ones up to a third of its length. The rest
        // sit exactly on the budget, so a frame equal to the budget must not count as slow.
        for (int frame = 0; frame < DetailFallback.Stretch * 20; frame++)
        {
            // A scene load's long frame and a few slow ones in every stretch, the rest within budget.
            double work = frame % DetailFallback.Stretch switch
            {
                0 => 400,
                < DetailFallback.Stretch / 3 => Slow,
                _ => DetailFallback.BudgetMilliseconds,
            };
            Assert.False(fallback.Frame(work));
        }

        Assert.Equal(top, levels.Level);
        Assert.False(Play(fallback, Fast, DetailFallback.Stretch - 1));
        Assert.Equal(top, levels.Level);
    }

    private static bool Play(DetailFallback fallback, double work, int frames)
    {
        bool lowered = false;
        for (int frame = 0; frame < frames; frame++)
        {
            // The |= operator does not short-circuit, so Frame is called for the whole run even
            // after one call has returned true.
            lowered |= fallback.Frame(work);
        }

        return lowered;
    }
}
