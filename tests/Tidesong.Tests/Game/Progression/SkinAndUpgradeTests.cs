/*
 * Checks skins, upgrades, boats and the battle bonuses that come from them. The tests act through
 * the player and compare its answers with the saved data and with fixed prices and bonuses.
 * Background skins are held as a number of plays or for good, while tile skins are owned once and
 * carry their own hit and critical levels. InitBattleProperty gathers the bonuses for a battle, so
 * upgrades and skins have to be in place before it is called.
 */
using System.Numerics;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Tests.Game.Progression;

public sealed class SkinAndUpgradeTests : IDisposable
{
    private readonly EconomyWorld game = new();

    /// <summary>
    /// One step is run up front because the first frame fills the power, which EnterStage needs.
    /// </summary>
    public SkinAndUpgradeTests() => game.Step();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Plays_of_a_background_skin_add_up_and_a_permanent_grant_keeps_it()
    {
        game.Player.AddBgSkin(2002, 2);
        game.Player.AddBgSkin(2002, 3);
        Assert.Equal(5, game.Data.bgSkinDatas[2002].count);

        // Without a count the skin is granted for good, stored as -1. The 4 plays added next must
        // leave it at -1 and not turn it into 3.
        game.Player.AddBgSkin(2002);
        game.Player.AddBgSkin(2002, 4);
        Assert.Equal(-1, game.Data.bgSkinDatas[2002].count);
        Assert.False(game.Player.AddBgSkin(2999));
    }

    [Fact]
    public void A_skin_on_trial_lasts_one_play_counts_its_bonus_again_and_waits_for_the_next()
    {
        game.Player.AddBgSkin(2002, 1);
        Assert.True(game.Player.SetTestBgSkinId(2002));
        // Refused while 2002 is on trial, so the first choice stands.
        Assert.False(game.Player.SetTestBgSkinId(2003));

        Assert.Equal(2002, game.Player.GetBgSkin());
        // The bonus total is 0.2 during the trial and 0.1 once the play is over, when the skin in
        // use is 2001 again.
        Assert.Equal(0.2f, game.Player.GetBgSkinAddSorce(), 5);

        game.Player.EnterStage(1);
        // Even a lost play uses up the trial.
        game.Player.FinishStage(win: false, 0);
        Assert.Equal((2001, 0.1f), (game.Player.GetBgSkin(), game.Player.GetBgSkinAddSorce()));
    }

    [Fact]
    public void Only_owned_skins_with_plays_left_can_be_used()
    {
        Assert.False(game.Player.SetUseNodeSkin(1002));
        // Tile skin 1001 is owned but already in use, and choosing it again also returns false.
        Assert.False(game.Player.SetUseNodeSkin(1001));
        Assert.True(game.Player.AddNodeSkin(1002));
        Assert.False(game.Player.AddNodeSkin(1002));
        Assert.True(game.Player.SetUseNodeSkin(1002));

        game.Player.AddBgSkin(2002, 1);
        // Takes the only play, so the skin is refused although it was granted; 2003 was never
        // granted.
        game.Player.ConsumeBgSkinCount(2002);
        Assert.False(game.Player.SetUseBgSkin(2002));
        Assert.False(game.Player.SetUseBgSkin(2003));
    }

    /// <summary>
    /// The costs are those of level 1, where the upgrades start. At level 2 the price doubles, for
    /// example from 100 to 200 for Boat.
    /// </summary>
    [Theory]
    [InlineData(LvUpType.Boat, 100)]
    [InlineData(LvUpType.BoatScore, 110)]
    [InlineData(LvUpType.FlagHit, 120)]
    [InlineData(LvUpType.FlagCrit, 130)]
    [InlineData(LvUpType.GoldValue, 140)]
    [InlineData(LvUpType.GoldTime, 150)]
    public void An_upgrade_costs_what_the_row_of_its_current_level_says(LvUpType type, int cost)
    {
        Assert.Equal(new BigInteger(cost), game.Player.GetLvUpCost(type));

        Assert.True(game.Player.AddLvUpData(type));

        Assert.Equal(2, game.Player.GetLvUpData(type));
        Assert.Equal(new BigInteger(cost * 2), game.Player.GetLvUpCost(type));
    }

    [Fact]
    public void Hit_and_critical_levels_belong_to_the_tile_skin_and_read_its_own_record()
    {
        // Raises the record of skin 1001, which is in use at this point; skin 1002 then starts at
        // level 1 with its own price of 1200.
        game.Player.AddLvUpData(LvUpType.FlagHit);
        game.Player.AddNodeSkin(1002);
        game.Player.SetUseNodeSkin(1002);

        Assert.Equal(1, game.Player.GetLvUpData(LvUpType.FlagHit));
        Assert.Equal(new BigInteger(1200), game.Player.GetLvUpCost(LvUpType.FlagHit));
        // Going back to 1001 finds its level 2 again, so switching skins loses nothing.
        game.Player.SetUseNodeSkin(1001);
        Assert.Equal(2, game.Player.GetLvUpData(LvUpType.FlagHit));
    }

    [Fact]
    public void The_first_money_box_upgrade_opens_the_box_and_starts_its_clock()
    {
        // Taken before the upgrades and compared exactly, which requires that the game's clock
        // does not move in between.
        DateTime now = game.Time.GetLocalNow().DateTime;

        game.Player.AddLvUpData(LvUpType.GoldValue);
        game.Player.AddLvUpData(LvUpType.GoldTime);

        // The list has a single entry, so the second upgrade did not open the box again.
        Assert.Equal([GameFunction.MoneyBox], game.Data.openFunctionList);
        Assert.Equal(now, game.Data.bigCurrencyRegtimes[BigCurrencyType.MONEYBOX]);
        Assert.Equal(new BigInteger(100), game.Player.GetMaxBigCurrency(BigCurrencyType.MONEYBOX));
    }

    [Fact]
    public void The_boat_is_the_one_of_the_last_completed_room_in_table_order()
    {
        Assert.Equal(1, game.Player.GetBoat());
        game.Player.CompleteAchievement(3);
        // Room 1 is completed last but stands earlier in the table, so the boat of room 3 remains
        // the answer.
        game.Player.CompleteAchievement(1);

        Assert.Equal(4, game.Player.GetBoat());
        // Room 2 is open without being completed itself; room 5 is still closed.
        Assert.True(game.Player.IsAchievementOpen(1) && game.Player.IsAchievementOpen(2) && !game.Player.IsAchievementOpen(5));
    }

    [Fact]
    public void A_battle_gets_every_bonus_of_the_upgrades_and_skins_in_their_own_types()
    {
        game.Player.AddLvUpData(LvUpType.Boat);
        game.Player.AddLvUpData(LvUpType.FlagCrit);
        game.Player.AddBgSkin(2003);
        // Granted but not put to use, and the skin bonuses still count in the total below.
        game.Player.AddCurrency(CurrencyType.NOTMISS, 2, force: false, broadcast: false);

        game.Player.InitBattleProperty();
        game.Player.AddBattleProperty(BattlePropertyType.ALL_SCORE_ADD_SCALE, 0.5f);
        game.Player.AddBattleProperty(BattlePropertyType.NOT_MISS_AND_WRONG, 1);

        // The expected values carry the type of their property: BigInteger for added values, float
        // for scales and int for the lives.
        Assert.Equal(new BigInteger(20), game.Player.GetBattleProperty(BattlePropertyType.BOAT_SCORE_ADD_VALUE));
        Assert.Equal(0.1f, game.Player.GetBattleProperty(BattlePropertyType.BOAT_SCORE_ADD_SCALE));
        // The 0.5 added by hand comes on top of the 0.25 that was gathered at the start of the
        // battle.
        Assert.Equal(0.75f, game.Player.GetBattleProperty(BattlePropertyType.ALL_SCORE_ADD_SCALE));
        Assert.Equal(new BigInteger(1), game.Player.GetBattleProperty(BattlePropertyType.TILE_SCORE_ADD_VALUE));
        Assert.Equal(new BigInteger(9), game.Player.GetBattleProperty(BattlePropertyType.CRIT_SCORE_ADD_VALUE));
        // Two lives from the NOTMISS currency and one added during the battle.
        Assert.Equal(3, game.Player.GetBattleProperty(BattlePropertyType.NOT_MISS_AND_WRONG));
    }
}
