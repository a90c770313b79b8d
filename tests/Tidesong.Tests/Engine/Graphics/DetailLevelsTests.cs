/*
 * Lowers and sets the detail level on a new object and checks the level and multisampling that
 * result.
 */
using Tidesong.Engine.Graphics;

namespace Tidesong.Tests.Engine.Graphics;

public sealed class DetailLevelsTests
{
    [Fact]
    public void Steps_down_without_their_expensive_changes_keep_the_multisampling_until_the_last()
    {
        var quality = new DetailLevels();

        // Steps without the expensive changes leave multisampling at the value of the last entry
        // in Levels; the step that allows them brings it to 0.
        quality.Decrease(applyExpensiveChanges: false);
        quality.Decrease(applyExpensiveChanges: false);
        Assert.Equal(DetailLevels.Levels[^1].Multisampling, quality.Multisampling);
        quality.Decrease(applyExpensiveChanges: true);

        Assert.Equal("Plain", quality.Current.Name);
        Assert.Equal(0, quality.Multisampling);
    }

    [Fact]
    public void The_level_stays_within_the_known_steps()
    {
        var quality = new DetailLevels();

        // Two past the count is pulled back to the last index, and -4 below is pulled up to 0.
        quality.SetLevel(DetailLevels.Levels.Count + 2);
        Assert.Equal(DetailLevels.Levels.Count - 1, quality.Level);
        quality.SetLevel(-4);
        Assert.Equal(0, quality.Level);
    }
}
