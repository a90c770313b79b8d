/*
 * Checks when TipsMgr wants a red dot shown and which dot objects it tells. CheckRedTips works out
 * its answer from the player's present state, so the tests change the save and ask again, while
 * AddRedTips registers a dot that hears through ShowRed after a broadcast change. The constructor
 * steps the world once before a test reaches for the TipsMgr singleton.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Achievements;

namespace Tidesong.Tests.Game.Progression.Tasks;

public sealed class TipsMgrTests : IDisposable
{
    private readonly EconomyWorld game = new();

    public TipsMgrTests() => game.Step();

    public void Dispose() => game.Dispose();

    private static TipsMgr Tips => TipsMgr.singleton;

    /// <summary>
    /// The dot needs one upgrade that is both below level 5 and affordable. With only BoatScore
    /// open, at level 2, 219 gold hides the dot and 220 shows it; with all levels at 5, even 999999
    /// gold shows nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 2, 3, 280, true)]
    [InlineData(3, 3, 3, 2, 3, 279, false)]
    [InlineData(3, 3, 1, 3, 3, 120, true)]
    [InlineData(5, 5, 5, 5, 5, 999999, false)]
    [InlineData(5, 2, 5, 5, 5, 219, false)]
    [InlineData(5, 2, 5, 5, 5, 220, true)]
    public void An_upgrade_dot_shows_when_some_upgrade_below_its_limit_is_affordable(
        int boat, int boatScore, int flags, int goldValue, int goldTime, int gold, bool shown)
    {
        game.Data.lvUpDatas[LvUpType.Boat] = boat;
        game.Data.lvUpDatas[LvUpType.BoatScore] = boatScore;
        game.Data.nodeSkinDatas[1001].lvUpDatas[LvUpType.FlagHit] = flags;
        game.Data.nodeSkinDatas[1001].lvUpDatas[LvUpType.FlagCrit] = flags;
        game.Data.lvUpDatas[LvUpType.GoldValue] = goldValue;
        game.Data.lvUpDatas[LvUpType.GoldTime] = goldTime;
        game.Player.SetBigCurrency(BigCurrencyType.GOLD, gold, broadcast: false);

        Assert.Equal(shown, Tips.CheckRedTips(RedTipsType.LevelUp));
        Assert.False(Tips.CheckRedTips(RedTipsType.FailToLevelUp));
        // The defeat dot follows the same upgrade rule but also needs a lost battle, so it stays
        // off until this flag is set, whatever the gold.
        game.Data.isBattleFailed = true;
        Assert.Equal(shown, Tips.CheckRedTips(RedTipsType.FailToLevelUp));
    }

    [Fact]
    public void The_other_dots_follow_what_the_player_holds_and_can_reach()
    {
        Assert.True(Tips.CheckRedTips(RedTipsType.FreeBox));
        Assert.False(Tips.CheckRedTips(RedTipsType.FreeNoMiss));
        Assert.False(Tips.CheckRedTips(RedTipsType.NodeUnlock));
        Assert.False(Tips.CheckRedTips(RedTipsType.BuySkin));
        Assert.False(Tips.CheckRedTips(RedTipsType.TaskFinish));

        game.Player.AddCurrency(CurrencyType.FREENOMISS, 1, force: false, broadcast: false);
        game.Data.gameDatas[GameDatas.MaxStage] = 6;
        game.Player.AddCurrency(CurrencyType.DIAMOND, 50, force: false, broadcast: false);

        Assert.True(Tips.CheckRedTips(RedTipsType.FreeNoMiss));
        Assert.True(Tips.CheckRedTips(RedTipsType.NodeUnlock));
        Assert.True(Tips.CheckRedTips(RedTipsType.BuySkin));
        Assert.True(Tips.CheckRedTips(RedTipsType.TaskFinish));
        // A kind outside the enum answers false instead of throwing.
        Assert.False(Tips.CheckRedTips((RedTipsType)99));
    }

    [Fact]
    public void Each_write_of_the_save_updates_the_last_dot_of_each_kind_that_still_exists()
    {
        Dot first = Register(RedTipsType.FreeBox);
        Dot later = Register(RedTipsType.FreeBox);
        Dot gone = Register(RedTipsType.FreeNoMiss);
        gone.DestroyNow();

        // Spending the free box leaves none, so the news is false. It goes only to the dot
        // registered last for the kind, and the destroyed dot is passed over.
        game.Goods.CostGameGoods(GoodsType.FREEBOX, 1, broadcast: true);
        game.Step();

        Assert.Equal([], first.Shown);
        Assert.Equal([false], later.Shown);
        Assert.Equal([], gone.Shown);
    }

    private static Dot Register(RedTipsType type)
    {
        Dot dot = new SceneObject("Red dot").Add<Dot>();
        Tips.AddRedTips(type, dot);
        return dot;
    }

    /// <summary>
    /// Records the calls in order and leaves out the base behaviour, so a test can count updates
    /// without a dot picture.
    /// </summary>
    private sealed class Dot : RedTipsUI
    {
        public List<bool> Shown { get; } = [];

        public override void ShowRed(bool show) => Shown.Add(show);
    }
}
