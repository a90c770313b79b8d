/*
 * Checks the chain state that GuideMgr keeps when no window is there to point at, stepping the
 * frames of an EconomyWorld.
 */
using Tidesong.Game.Progression.Guide;

namespace Tidesong.Tests.Game.Progression.Guide;

public sealed class GuideMgrTests : IDisposable
{
    private readonly EconomyWorld game = new();

    public void Dispose() => game.Dispose();

    private static GuideMgr Guides => GuideMgr.singleton;

    [Fact]
    public void A_chain_on_a_window_that_is_not_open_ends_when_its_first_delay_runs_out()
    {
        Assert.True(Guides.StartGuide(1));
        // While one chain runs, another is refused, even though row 2 exists.
        Assert.False(Guides.StartGuide(2));
        Assert.Equal(1, game.Data.curGuideID);

        // At about 60 frames a second the delay of 0.5 takes 30 frames, so 29 fall short and 31
        // pass it.
        game.Step(29);
        Assert.True(Guides.IsGuideStart());

        game.Step(2);
        Assert.False(Guides.IsGuideStart());
        Assert.Equal((-1, 1), (game.Data.curGuideID, Guides.PreGuideId));
    }

    [Fact]
    public void A_chain_needs_its_first_row_and_counts_repeated_starts_of_it()
    {
        Assert.False(Guides.StartGuide(99));

        Guides.StartGuide(1);
        Guides.BreakGuide();
        Guides.StartGuide(1);
        Guides.BreakGuide();

        // The first start does not count as a repeat, so two starts give 1.
        Assert.Equal(1, Guides.SameIdStartTimes);
        Assert.False(Guides.IsGuideStart());
    }
}
