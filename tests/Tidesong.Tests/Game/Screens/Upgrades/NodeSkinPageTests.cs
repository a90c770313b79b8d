/*
 * Checks the skin page of the upgrade window: how a skin's state is drawn, what claiming one
 * changes, and how the choice reaches the boats on show. OnSkinPage opens the window on page 1
 * with the furthest stage already set, and Node finds a skin's card by its id. The last two tests
 * start from the home scene, since they also check the boat at sea and the home's own offer. A
 * claim takes some game time, so tests run the game on before they read the player's data.
 */
using Tidesong.Content.Shops;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Resources;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Home;
using Tidesong.Game.Screens.Upgrades;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game.Screens.Upgrades;

public sealed class NodeSkinPageTests
{
    // Far enough that the coral skin (level 5) can be claimed and the kelp skin (level 20) is still locked.
    private const int ReachedLevel = 8;

    /// <summary>
    /// The stage is set in the callback, ahead of the opening, so the cards are built from it. The
    /// caller owns the returned window and must dispose it.
    /// </summary>
    private static UpgradeWindow OnSkinPage()
    {
        var window = new UpgradeWindow(gold: 0, page: 1, before: w =>
            w.Game.Player.DB.gameDatas[GameDatas.MaxStage] = ReachedLevel);
        window.Game.Step(2);
        return window;
    }

    private static NodeUI Node(UpgradeWindow window, int id) => window.Window.lvUpNodeUI!.nodeDic[id];

    [Fact]
    public void Every_skin_is_listed_in_its_state()
    {
        using var window = OnSkinPage();
        int inUse = window.Game.Player.DB.useNodeSkinId;

        // The sequences are compared in order, so the cards must follow the table's rows as well
        // as cover them.
        Assert.Equal(window.Game.Tables.NodeSkinTable.Items.Select(row => row.ID), window.Window.lvUpNodeUI!.nodeDic.Keys);
        Assert.True(Node(window, inUse).chooseObj!.IsActive);
        Assert.False(Node(window, inUse).lockObj!.IsActive);
        // Claimable: the lock shakes and the hand points at it.
        Assert.True(Node(window, 1002).lockObj!.IsActive);
        // The hand separates the two locked states: level 5 is within the 8 reached and can be
        // claimed, level 20 is not.
        Assert.True(Node(window, 1002).handObj!.IsActive);
        Assert.True(Node(window, 1002).lockAnim!.CurrentState.Is(NodeUI.ShakeState));
        // Locked: no hand.
        Assert.True(Node(window, 1005).lockObj!.IsActive);
        Assert.False(Node(window, 1005).handObj!.IsActive);
    }

    [Fact]
    public void Claiming_a_skin_opens_its_lock_then_puts_it_in_use_with_its_own_upgrades()
    {
        using var window = OnSkinPage();
        // The preview boat is held from before the claim, so the checks below show that this same
        // boat changed its skin.
        var preview = window.Window.lvUpBoatUI!.boatUI!;

        window.Game.Click("Node1002");
        // The lock opens first and the skin comes into use afterwards, so a single step would be
        // too early.
        window.Game.Run(1);

        Assert.True(window.Game.Player.DB.nodeSkinDatas.ContainsKey(1002));
        Assert.Equal(1002, window.Game.Player.DB.useNodeSkinId);
        Assert.True(Node(window, 1002).chooseObj!.IsActive);
        Assert.False(Node(window, 1002).lockObj!.IsActive);
        Assert.Equal(1002, preview.nodeID);
        Assert.Same(Assets.Load("UIArt/Shops/NodeSkin/coral") as Texture, preview.boat!.nodeMesh!.Material.Texture);
        // Tile upgrades belong to the skin in use. The level is read after the claim, so the slot
        // must have been redrawn for the new skin.
        Assert.Equal("lv." + window.Game.Player.GetLvUpData(LvUpType.FlagHit), window.TextOf(1, item => item.levelTxt));
    }

    [Fact]
    public void A_locked_skin_tells_the_level_that_unlocks_it_and_changes_nothing()
    {
        using var window = OnSkinPage();
        int inUse = window.Game.Player.DB.useNodeSkinId;
        // The later skins lie past the right edge of the strip, as a player finds them.
        var strip = window.Window.lvUpNodeUI!.nodeScroll!.Widget.ScreenRect.Center;
        // Dragging 400 to the left pulls the later cards into view, and the run lets the strip
        // come to rest before a card is clicked.
        window.Game.Drag(strip, strip - new System.Numerics.Vector2(400, 0));
        window.Game.Run(1);

        window.Game.Click("Node1005");
        window.Game.Step();

        Assert.Equal("Pass level 20 to unlock", window.Window.lvUpNodeUI!.unlockTxt!.Value);
        Assert.True(window.Window.lvUpNodeUI.unlockImg!.IsActive);
        // The click may only show the message: the skin in use stays, and no entry is made for the
        // locked one.
        Assert.Equal(inUse, window.Game.Player.DB.useNodeSkinId);
        Assert.False(window.Game.Player.DB.nodeSkinDatas.ContainsKey(1005));
    }

    [Fact]
    public void A_skin_put_in_use_over_the_home_scene_flies_on_the_boat_at_sea_too()
    {
        // The player is at level 1 but has reached stage 8, so the claim depends on the furthest
        // stage and not on the current level.
        using var game = HomeGame.AtLevel(1, maxStage: ReachedLevel);
        var boat = game.Wheel().boatObj!;
        // Makes sure the boat does not wear the skin already, or the last check would prove
        // nothing.
        Assert.NotEqual(1002, boat.nodeID);
        game.UI.Open("LevelUpUI", 1);
        game.Step(2);

        game.Click("Node1002");
        game.Run(1);

        Assert.Equal(1002, game.Player.DB.useNodeSkinId);
        Assert.Equal(1002, boat.nodeID);
    }

    [Fact]
    public void A_claimed_skin_is_offered_no_more_on_its_page_nor_over_the_home()
    {
        // Coral (level 5) and pearl (level 10) both wait to be claimed.
        using var game = HomeGame.AtLevel(1, maxStage: 12);
        // The home screen stays alive under the window, so its offer can be checked while the skin
        // page is open.
        var home = game.UI.FindUIObject<MainUI>()!;
        game.Click("ClaimableSkin");
        var page = ((LevelUpUI)game.RunUntilOpen(LevelUpTemplate.Name)).lvUpNodeUI!;
        game.Step(2);
        NodeUI coral = page.nodeDic[1002], pearl = page.nodeDic[1003];

        game.Click("Node1002");
        // Waits for the claim to be stored rather than for a fixed time; the hands and the home
        // offer must already be right at that moment.
        game.RunUntil(() => game.Player.DB.nodeSkinDatas.ContainsKey(1002));

        Assert.False(coral.handObj!.IsActive);
        Assert.True(pearl.handObj!.IsActive);
        Assert.True(game.IsShown("ClaimableSkin"));
        // With coral claimed, the home's offer moves on to the next skin that waits, which is
        // pearl.
        Assert.Same(Assets.Load("UIArt/Shops/NodeSkin/pearl") as Texture, home.lockNodeImg!.Texture);

        game.Click("Node1003");
        game.RunUntil(() => game.Player.DB.nodeSkinDatas.ContainsKey(1003));

        Assert.False(pearl.handObj.IsActive);
        Assert.False(coral.handObj.IsActive);
        // Stage 12 covers coral at 5 and pearl at 10; once both are claimed nothing is left to
        // offer and the home's button disappears.
        Assert.False(game.IsShown("ClaimableSkin"));
    }
}
