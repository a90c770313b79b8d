using System.Text;
using Tidesong.Game.Core.UI;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.UI;

/// <summary>The shipped English texts that count something say one thing in the singular and more in the plural.</summary>
public sealed class ShippedTextsTests : IDisposable
{
    private readonly TestGame game = new();

    public ShippedTextsTests() => game.Step();

    public void Dispose() => game.Dispose();

    // Every argument at 1 gives each count its singular; a level or a share stays as it is ("Level 1", "+1%").
    [Fact]
    public void No_text_speaks_of_one_thing_in_the_plural()
    {
        Assert.All(game.Tables.LanguageTable.Items, row =>
        {
            int arguments = CompositeFormat.Parse(row.EN).MinimumArgumentCount;
            Assert.DoesNotMatch(@"\b1 \p{Ll}+s\b", LanguageMgr.GetText(row.TID, [.. Enumerable.Repeat<object>(1, arguments)]));
        });
    }

    [Theory]
    [InlineData("task_watch_ad", 1, "Watch 1 video")]
    [InlineData("task_watch_ad", 5, "Watch 5 videos")]
    [InlineData("task_open_box", 1, "Open 1 chest")]
    [InlineData("task_buy_skin", 2, "Buy 2 backgrounds")]
    [InlineData("task_cost_diamond", 60, "Spend 60 diamonds")]
    [InlineData("getliveui_count", 1, "+1 life")]
    [InlineData("getliveui_count", 3, "+3 lives")]
    public void A_count_reads_as_one_thing_or_as_many(string key, int count, string expected) =>
        Assert.Equal(expected, LanguageMgr.GetText(key, count, 0));
}
