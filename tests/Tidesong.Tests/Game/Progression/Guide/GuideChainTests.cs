/*
 * Runs guide chains through GuideMgr against real windows and checks when pointers open, where
 * they attach and what happens to the currency bar. The constructor puts its own rows in the guide
 * table, so a test has only to open the windows it needs before it starts a chain. Time passes
 * through Run and Step, and the tests close the pointers themselves.
 */
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Common;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression.Guide;

/// <summary>Tutorial chains and toasts on the real game and its window manager.</summary>
public sealed class GuideChainTests : IDisposable
{
    /// <summary>
    /// "Elsewhere", the window that row 7 names, is left out here, so that row can find nothing to
    /// point at.
    /// </summary>
    private readonly TestGame game = new(game =>
    {
        game.AddWindow<UIObject>("Host");
        game.AddWindow<UIObject>("ResourceUI");
        game.AddWindow<GuideUI>("GuideUI");
        game.AddWindow<MessageTipsUI>("MessageTipsUI");
    });

    /// <summary>
    /// Rows 1 to 3 form one chain with equal delays; row 7 stands alone with no delay.
    /// </summary>
    public GuideChainTests() => EconomyTables.Read(game.Tables.GuidesTable, """
        ID|DELAY|FRAME|UI|TEXT|EFFECT|DOTIMES|SAVE|NEXT
        int|float|string|string|string|string|int|int|int
        ||||||||
        1|0.5||Host||||0|2
        2|0.5||Host||||0|3
        3|0.5||Host||||0|0
        7|0||Elsewhere||||0|0
        """);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_pointer_opens_its_delay_after_the_last_closed_and_the_currency_bar_comes_back_at_the_end()
    {
        UIObject host = game.UI.Open("Host")!;
        game.UI.Open("ResourceUI");

        Assert.True(GuideMgr.singleton.StartGuide(1));
        Assert.False(game.IsOpen("ResourceUI"));
        Assert.Equal(1, PlayerDataMgr.singleton.DB.curGuideID);

        foreach (int row in (int[])[1, 2, 3])
        {
            // 0.45 seconds stays short of the delay of 0.5, and the further 0.1 passes it.
            game.Run(0.45f);
            Assert.False(game.IsOpen("GuideUI"), $"Row {row} opened before its delay.");
            game.Run(0.1f);
            GuideUI pointer = Assert.IsType<GuideUI>(game.UI.FindUIObject<GuideUI>("GuideUI"));
            // The pointer must hang under the window that its row names, not beside it.
            Assert.Same(host.Owner, pointer.Owner.Parent);
            pointer.Close();
            // Gives the chain a frame to act on the closed pointer: it goes on to the next row, or
            // ends after row 3.
            game.Step();
        }

        Assert.False(GuideMgr.singleton.IsGuideStart());
        Assert.True(game.IsOpen("ResourceUI"));
        Assert.Equal(-1, PlayerDataMgr.singleton.DB.curGuideID);
    }

    [Fact]
    public void A_row_on_a_window_that_is_not_open_ends_the_chain_and_brings_the_currency_bar_back()
    {
        game.UI.Open("ResourceUI");

        GuideMgr.singleton.StartGuide(7);
        game.Step(2);

        Assert.False(GuideMgr.singleton.IsGuideStart());
        Assert.False(game.IsOpen("GuideUI"));
        Assert.True(game.IsOpen("ResourceUI"));
    }

    [Fact]
    public void A_toast_while_one_shows_reuses_its_window()
    {
        TipsMgr.singleton.ShowTips("tips_5");
        TipsMgr.singleton.ShowTips("tips_11");

        // Finds returns every window of that name, so a second toast window would fail here.
        Assert.Single(game.UI.Finds("MessageTipsUI"));
    }
}
