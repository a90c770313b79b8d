/*
 * Steps the quality level down and up on new settings and checks the level and multisampling that
 * result.
 */
using Tidesong.Engine.Graphics;

namespace Tidesong.Tests.Engine.Graphics;

public sealed class QualitySettingsTests
{
    [Fact]
    public void Steps_down_without_their_expensive_changes_keep_the_multisampling_until_the_last()
    {
        var quality = new QualitySettings();

        // These two steps hold back the expensive changes, so multisampling keeps the value of the
        // last entry in Levels until the third step lets it drop to 0.
        quality.Decrease(applyExpensiveChanges: false);
        quality.Decrease(applyExpensiveChanges: false);
        Assert.Equal(QualitySettings.Levels[^1].Multisampling, quality.Multisampling);
        quality.Decrease(applyExpensiveChanges: true);

        Assert.Equal("Simple", quality.Current.Name);
        Assert.Equal(0, quality.Multisampling);
    }

    [Fact]
    public void The_level_stays_within_the_known_steps()
    {
        var quality = new QualitySettings();

        // Increase stops at the last index, just as SetLevel raises -4 to 0.
        quality.Increase();
        Assert.Equal(QualitySettings.Levels.Count - 1, quality.Level);
        quality.SetLevel(-4);
        Assert.Equal(0, quality.Level);
    }
}
