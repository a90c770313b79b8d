/*
 * Runs the economy on the shipped assets and checks that their rows fit together. One test looks
 * at a new player's start after the first step; the other follows the ids in the tables to the
 * rows they name, so that a bad edit of the data shows up here rather than in play.
 */
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression;

/// <summary>The economy's shipped rows refer only to rows that exist, and give a new player a sound start.</summary>
public sealed class ShippedEconomyTests : IDisposable
{
    /// <summary>
    /// Only the assets folder is exchanged; the rest of the world's setup stays as it is.
    /// </summary>
    private readonly EconomyWorld game = new(setup => setup with { AssetsFolder = Repository.Assets });

    public void Dispose() => game.Dispose();

    private TableMgr Tables => game.Tables;

    [Fact]
    public void A_new_player_owns_the_default_skins_and_has_a_full_day_of_free_things()
    {
        game.Step();

        Assert.Equal((1001, 2001), (game.Data.useNodeSkinId, game.Data.useBgSkinId));
        // The cap is asked from the player, since it depends on the loaded tables and not on
        // constants of the tests.
        Assert.Equal(game.Player.GetMaxCurrency(CurrencyType.POWER), game.Player.Power);
        Assert.True(TipsMgr.singleton.CheckRedTips(RedTipsType.FreeBox));
        Assert.All(Enum.GetValues<LvUpType>(), type => Assert.True(game.Player.GetLvUpCost(type) > 0, $"{type} has no price"));
    }

    [Fact]
    public void Every_reference_between_the_economy_rows_holds()
    {
        Assert.All(Tables.StoreTable.Items, offer => Assert.NotNull(Tables.BgSkinTable.GetItemByID(offer.UNLOCKSKINID)));
        Assert.All(Tables.AchievementRoomTable.Items, room => Assert.NotNull(Tables.BoatTable.GetItemByID(room.BOAT)));
        // LVUP is an index into LVUPDATAS, so it must stay below the length of that array,
        // measured on the first row.
        Assert.All(Tables.NodeSkinTable.Items, skin => Assert.InRange(skin.LVUP, 0, Tables.LvUpHitTable.Items[0].LVUPDATAS.Length - 1));
        // A NEXT of zero ends a chain of guides and needs no row.
        Assert.All(Tables.GuidesTable.Items, row => Assert.True(row.NEXT == 0 || Tables.GuidesTable.GetItemByID(row.NEXT) is not null));
        // These ids are listed by hand because the check of NEXT above does not show that the
        // first row of a chain exists.
        Assert.All((int[])[1, 10, 20, 30, 40], first => Assert.NotNull(Tables.GuidesTable.GetItemByID(first)));
        Assert.All(Tables.TaskTable.Items, task =>
        {
            Assert.NotNull(Tables.AchievementRoomTable.GetItemByID(task.BELONG));
            Assert.True(task.PRETASK <= 0 || Tables.TaskTable.GetItemByID(task.PRETASK) is not null);
            // LIMITNUMBER1 is a tile skin's id only for the two flag upgrade tasks, so other types
            // are let through unchecked.
            Assert.True((TaskType)task.TASKLIMIT is not (TaskType.UpLvFlagHit or TaskType.UpLvFlagCrit)
                || Tables.NodeSkinTable.GetItemByID(task.LIMITNUMBER1) is not null);
            Assert.NotNull(Tables.LanguageTable.GetItemByID(task.TASKTEXT));
        });
        // The odds are floats, so their sum is compared with 1 to four decimals.
        Assert.All(Tables.BoxSetupTable.Items, box => Assert.Equal(1f, box.RANKS.Sum(rank => rank.ODDS), 4));
        Assert.Equal(Tables.ValueTable.box_reward_max_count, Tables.BoxChooseSetupTable.ItemCount);
    }
}
