/*
 * Adds 7 diamonds and restarts without a frame in between. Changes are otherwise written during a
 * step, so the amount read back shows that quitting writes a pending change itself.
 */
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression.Save;

public sealed class SaveAtQuitTests
{
    [Fact]
    public void A_change_made_in_the_last_frame_before_quitting_is_kept()
    {
        using var game = new TestGame();
        game.Step();
        int diamonds = PlayerDataMgr.singleton.Diamond;

        PlayerDataMgr.singleton.AddCurrency(CurrencyType.DIAMOND, 7, force: false, broadcast: true);
        game.Restart();
        game.Step();

        Assert.Equal(diamonds + 7, PlayerDataMgr.singleton.Diamond);
    }
}
