/*
 * Checks the shops' data against the game's resources, so that a misspelt path or text key fails
 * here and not in a window. Both tests gather strings from the loaded tables or opened windows,
 * look each one up and name any that is missing.
 */
using Tidesong.Game.Core.Resources;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Shops;

/// <summary>Every picture and model that the shops' tables name can be loaded, and every text their windows show exists.</summary>
public sealed class ShopResourcesTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// xUnit creates the class anew for each test, so each gets its own game, stepped once before
    /// its tables are read.
    /// </summary>
    public ShopResourcesTests() => game.Step();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_path_in_the_shop_tables_loads()
    {
        var tables = game.Tables;
        string[] paths =
        [
            .. tables.BoatTable.Items.Select(row => row.UIMODEL),
            .. tables.NodeSkinTable.Items.Select(row => row.ICON),
            .. tables.BgSkinTable.Items.Select(row => row.IMAGE),
            .. tables.StoreTable.Items.Select(row => row.PICTURE),
            .. tables.DiamondStoreTable.Items.Select(row => row.RESPATH),
        ];

        Assert.All(paths, path => Assert.True(ResourceMgr.singleton.AddResource(path) is not null, $"\"{path}\" does not load"));
    }

    [Fact]
    public void Every_language_key_of_the_shop_windows_has_a_text()
    {
        string[] windows = ["LevelUpUI", "GetMoneyBoxUI", "GetLevelDiamondUI", "RechargeUI", "SkinUI"];
        // Inactive parts are searched too, because their texts appear only in some states. Marks
        // with an empty key are left out, and the keys listed by hand are added to those found in
        // the windows.
        string[] keys =
        [
            .. windows.SelectMany(name => game.UI.Open(name)!.Owner.GetAllInChildren<Tidesong.Game.Core.UI.TextAppend>(includeInactive: true))
                .Select(mark => mark.keyString).Where(key => key != ""),
            .. game.Tables.StoreTable.Items.Select(row => row.NAME),
            "tips_2", "tips_3", "tips_4", "tips_5", "tips_9", "lvupui_lock", "skinui_addscore",
            .. Enumerable.Range(1, 12).Select(i => "lvupui_" + i),
        ];

        Assert.All(keys, key => Assert.True(game.Tables.LanguageTable.GetItemByID(key) is not null, $"\"{key}\" has no text"));
    }
}
