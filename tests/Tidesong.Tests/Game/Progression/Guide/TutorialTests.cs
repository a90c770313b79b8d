using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Screens.Common;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression.Guide;

/// <summary>
/// Each shipped tutorial, started as the game starts it (a function opens on a level's first clear or a lost play,
/// and the home window picks it up), followed to its end by taps on what its pointer points at.
/// </summary>
public sealed class TutorialTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(40)]
    public void Each_tutorial_leads_by_its_pointer_through_its_function_to_the_end(int chain)
    {
        using TestGame game = Reach(chain);
        int boat = game.Player.GetLvUpData(LvUpType.Boat);
        int lives = game.Player.GetCurrency(CurrencyType.NOTMISS);
        int boxes = game.Player.GetGameData(GameDatas.OpenBox);

        Assert.True(GuideMgr.singleton.IsGuideStart(), $"tutorial {chain} did not start on the way home");
        Assert.Equal(chain, GuideMgr.singleton.StartGuideId);
        Assert.False(game.IsOpen("ResourceUI"));
        var pointed = new List<string>();
        while (GuideMgr.singleton.IsGuideStart())
        {
            game.RunUntil(() => game.IsOpen("GuideUI") || !GuideMgr.singleton.IsGuideStart(), 5, "the next pointer");
            if (game.UI.FindUIObject<GuideUI>() is { } pointer)
            {
                // After a first clear the boat sails on to the next island with the windows put away; then they come back.
                game.RunUntil(() => !game.IsOpen("CinemaUI") && pointer.Owner.IsActive, 15, "the windows back after the sail");
                pointed.Add(PressPointedTarget(game, pointer));
            }
        }

        game.Step(2);
        Assert.Equal(Steps(game, chain), pointed);
        Assert.True(game.IsOpen("ResourceUI"), "the currency bar stays hidden after the tutorial");
        Assert.Equal(-1, game.Player.DB.curGuideID);
        switch (chain)
        {
            case 1:
                Assert.Equal(boat + 1, game.Player.GetLvUpData(LvUpType.Boat));
                break;
            case 10:
                Assert.Equal(game.Tables.ValueTable.guide_test_skin, game.Player.DB.testBgSkinId);
                break;
            case 20:
                Assert.Equal(boxes + 1, game.Player.GetGameData(GameDatas.OpenBox));
                break;
            case 30:
                Assert.Equal(lives + game.Tables.ValueTable.add_no_miss_count, game.Player.GetCurrency(CurrencyType.NOTMISS));
                break;
            case 40:
                Assert.True(game.IsOpen("AchievementUI"));
                Assert.True(game.Player.HasCompleteTask(game.Tables.TaskTable.Items.First(task => task.BELONG == 1).ID), "the first cup is not won");
                game.RunUntil(() => !game.IsOpen("RewardCupUI"), 10, "the cup to land on its shelf");
                break;
        }
    }

    /// <summary>
    /// A new save that has played its way to the tutorial: the levels before the function's opening won, each paying
    /// its gold as the settlement would, and for the lives a lost play; then home, where the tutorial starts.
    /// </summary>
    private static TestGame Reach(int chain)
    {
        var game = new TestGame();
        game.Step();
        PlayerDataMgr player = game.Player;
        var values = game.Tables.ValueTable;
        int opens = chain switch
        {
            1 => values.open_lvup_level,
            10 => values.open_skin_level,
            20 => values.open_box_level,
            40 => values.open_achievement_level,
            _ => 1,
        };
        for (int level = 1; level <= opens; level++)
        {
            player.EnterStage(level);
            player.FinishStage(true, 100);
            GameGoodsMgr.singleton.AddGameGoods(GoodsType.GOLD, game.Tables.LevelTable.GetItemByID(level)!.passCoinValue, broadcast: false);
            if (player.NewGuideID != chain)
            {
                player.NewGuideID = 0;
            }
        }

        if (chain == 30)
        {
            player.EnterStage(opens + 1);
            player.FinishStage(false, 10);
        }

        Assert.Equal(chain, player.NewGuideID);
        game.UI.Close(GameMain.StartWindow);
        game.GoHome(isFirstLogin: false);
        game.RunUntilOpen("MainUI");
        game.Run(2.6f);
        return game;
    }

    // The tap lands in the middle of the pointed target, where the pointer's ring takes it and passes it on.
    private static string PressPointedTarget(TestGame game, GuideUI pointer)
    {
        string target = pointer.curGuide!.EFFECT;
        Widget pointed = Assert.IsAssignableFrom<Widget>(pointer.ef_obj ?? throw new Xunit.Sdk.XunitException($"the pointer finds no \"{target}\""));
        Vector2 middle = pointed.ScreenRect.Center;
        Assert.True(Tidesong.Engine.Graphics.Screen.Rect.Contains(middle), $"\"{target}\" lies off the screen");
        var hit = game.World.Pointer.Raycast(middle);
        Assert.True(hit is not null && hit.Owner.IsWithin(pointer.frameObj!), $"the pointer's ring does not cover \"{target}\"");
        game.Tap(middle);
        game.Step();
        return target;
    }

    private static List<string> Steps(TestGame game, int chain)
    {
        var steps = new List<string>();
        for (Guide_TableItem? row = game.Tables.GuidesTable.GetItemByID(chain); row is not null; row = row.NEXT > 0 ? game.Tables.GuidesTable.GetItemByID(row.NEXT) : null)
        {
            steps.Add(row.EFFECT);
        }

        return steps;
    }
}
