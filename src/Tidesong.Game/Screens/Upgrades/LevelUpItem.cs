/*
 * Shows one upgrade as a card and buys its next level. Init ties the card to an upgrade type and
 * calls UpdateLvData, which reads level, value and price afresh from the player and the tables.
 * OnLvUpClick asks CanLvUp, takes the gold, raises the level, redraws the card and then tells
 * other windows and the reports. The boat's level is the ceiling for the other upgrades, and the
 * boat's own ceiling is the row count of its table.
 */
using System.Globalization;
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Services.Reports;

namespace Tidesong.Game.Screens.Upgrades;

/// <summary>One upgrade in the upgrade window: its name, what its level gives, and the gold price of the next level.</summary>
public sealed class LevelUpItem : Component
{
    // Amounts from ten thousand up are written with a letter, to two decimals.
    private const int SymbolDigits = 2;
    private const int SymbolFrom = 10000;
    /// <summary>
    /// Trailing zeros are dropped: 12.50 is written 12.5, and 12.00 is written 12.
    /// </summary>
    private const string PercentFormat = "0.##";

    public Text? nameTxt;
    public Text? descTxt;
    public Text? levelTxt;
    public Text? valueTxt;
    public Text? costRightTxt;
    public Text? costWrongTxt;

    // The price texts sit on buttons; the one that fits the purse is shown.
    public SceneObject? costRightBtn;
    public SceneObject? costWrongBtn;

    /// <summary>The card's drawing, which shows the upgrade that the card holds.</summary>
    public Image? iconImg;
    public IReadOnlyDictionary<LvUpType, Sprite> icons = new Dictionary<LvUpType, Sprite>();

    public LvUpType lvType;
    public BigInteger lvCost;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    /// <summary>
    /// Init indexes this directly, so a type without an entry throws. A new upgrade type also needs
    /// its place in CostScenes, RowCount and ValueText.
    /// </summary>
    private static readonly Dictionary<LvUpType, (string Name, string Desc)> Keys = new()
    {
        [LvUpType.Boat] = ("lvupui_1", "lvupui_2"),
        [LvUpType.BoatScore] = ("lvupui_3", "lvupui_4"),
        [LvUpType.FlagHit] = ("lvupui_11", "lvupui_12"),
        [LvUpType.FlagCrit] = ("lvupui_5", "lvupui_6"),
        [LvUpType.GoldValue] = ("lvupui_7", "lvupui_8"),
        [LvUpType.GoldTime] = ("lvupui_9", "lvupui_10"),
    };

    /// <summary>
    /// Looked up only after a purchase has gone through, so a missing type wouldn't show when the
    /// card is opened.
    /// </summary>
    private static readonly Dictionary<LvUpType, TallixMgr.PropCostScene> CostScenes = new()
    {
        [LvUpType.Boat] = TallixMgr.PropCostScene.BoatLvUp,
        [LvUpType.BoatScore] = TallixMgr.PropCostScene.BoatScoreLvUp,
        [LvUpType.FlagHit] = TallixMgr.PropCostScene.FlagHitLvUp,
        [LvUpType.FlagCrit] = TallixMgr.PropCostScene.FlagCritLvUp,
        [LvUpType.GoldValue] = TallixMgr.PropCostScene.GoldValLvUp,
        [LvUpType.GoldTime] = TallixMgr.PropCostScene.GoldTimeLvUp,
    };

    public void Init(LvUpType type)
    {
        lvType = type;
        (string name, string desc) = Keys[type];
        SetText(nameTxt, LanguageMgr.GetText(name));
        SetText(descTxt, LanguageMgr.GetText(desc));
        // A type without a drawing leaves the image as it was.
        if (iconImg is not null && icons.TryGetValue(type, out Sprite? icon))
        {
            iconImg.Sprite = icon;
        }

        UpdateLvData();
    }

    public void UpdateLvData()
    {
        int level = Player.GetLvUpData(lvType);
        SetText(levelTxt, "lv." + level);
        // With no row for the level, the value text keeps what it showed before.
        if (ValueText(level) is { } value)
        {
            SetText(valueTxt, value);
        }

        // Replaces the level text written above: in a table of 50 rows, level 49 reads "lv.49" and
        // level 50 reads "MAX".
        if (level >= RowCount(lvType))
        {
            SetText(levelTxt, "MAX");
        }

        lvCost = Player.GetLvUpCost(lvType);
        // Gold equal to the price is enough, the same test as in CanLvUp.
        bool affordable = Player.Gold >= lvCost;
        string price = lvCost.ToSymbolString(SymbolDigits, SymbolFrom);
        // Only the text about to be shown is written; the other may hold an older price, but its
        // button is hidden below.
        SetText(affordable ? costRightTxt : costWrongTxt, price);
        (costRightBtn ?? costRightTxt?.Owner)?.SetActive(affordable);
        (costWrongBtn ?? costWrongTxt?.Owner)?.SetActive(!affordable);
    }

    public void OnLvUpClick()
    {
        if (!CanLvUp(lvType, tips: true))
        {
            return;
        }

        // Balance and price are both read before the purchase, since spending changes the first
        // and the new level can change the second; the report at the end needs the old figures.
        BigInteger before = Player.Gold;
        BigInteger cost = Player.GetLvUpCost(lvType);
        // The order counts: the level is raised only if the gold was taken, and a failure of
        // either step ends the click without redraw, broadcast or report.
        if (!GameGoodsMgr.singleton.CostGameGoods(GoodsType.GOLD, cost, broadcast: true) || !Player.AddLvUpData(lvType))
        {
            return;
        }

        UpdateLvData();
        // These two upgrades also concern the money box, so its listeners are told as well.
        if (lvType is LvUpType.GoldValue or LvUpType.GoldTime)
        {
            UIMgr.singleton.BoradCast(UIEventType.BIGCURRENCY, BigCurrencyType.MONEYBOX);
        }

        UIMgr.singleton.BoradCast(UIEventType.LEVELUP, lvType);
        TallixMgr.singleton?.ReportPropCost((byte)CostScenes[lvType], (byte)TallixMgr.PropType.Gold, cost.ToString(CultureInfo.InvariantCulture), before.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Whether the next level can be bought now; with <paramref name="tips"/> a refusal says why, in a toast.</summary>
    public static bool CanLvUp(LvUpType type, bool tips)
    {
        int boatLevel = Player.GetLvUpData(LvUpType.Boat);
        if (type == LvUpType.Boat)
        {
            // The boat at its last row is turned down without a toast, whatever tips says.
            if (boatLevel >= RowCount(LvUpType.Boat))
            {
                return false;
            }
        }
        else if (Player.GetLvUpData(type) >= boatLevel)
        {
            // An upgrade may reach the boat's level but not pass it: with the boat at 5, one at 4
            // can go to 5, and one at 5 is refused until the boat rises.
            return Refuse("tips_2", tips);
        }

        // Gold is looked at last, so the toast about it appears only when the level rule allows
        // the purchase.
        return Player.Gold >= Player.GetLvUpCost(type) || Refuse("tips_3", tips);
    }

    private static bool Refuse(string key, bool tips)
    {
        if (tips)
        {
            TipsMgr.singleton.ShowTips(key);
        }

        // The result is false with or without a toast, which lets callers return it or put it
        // after an "or".
        return false;
    }

    private static int RowCount(LvUpType type)
    {
        TableMgr tables = TableMgr.singleton;
        // An unknown type counts 0 rows, so UpdateLvData shows it as "MAX".
        return type switch
        {
            LvUpType.Boat => tables.LvUpBoatTable.ItemCount,
            LvUpType.BoatScore => tables.LvUpBoatScoreTable.ItemCount,
            LvUpType.FlagHit => tables.LvUpHitTable.ItemCount,
            LvUpType.FlagCrit => tables.LvUpCritTable.ItemCount,
            LvUpType.GoldValue => tables.LvUpGoldValueTable.ItemCount,
            LvUpType.GoldTime => tables.LvUpGoldTimeTable.ItemCount,
            _ => 0,
        };
    }

    // What the current level gives, as the row writes it; null without a row for the level.
    private string? ValueText(int level)
    {
        TableMgr tables = TableMgr.singleton;
        // Boat and FlagHit values go through Scaled, and only the boat's takes the boat scale.
        // FlagCrit and GoldValue are written as the row has them, BoatScore as a percentage and
        // GoldTime as seconds with two decimals.
        return lvType switch
        {
            LvUpType.Boat => tables.LvUpBoatTable.GetItemByID(level) is { } row ? Plus(Scaled(row.numberValue, withBoatScale: true)) : null,
            LvUpType.BoatScore => tables.LvUpBoatScoreTable.GetItemByID(level) is { } row ? "+" + Percent(row.NUMBER) + "%" : null,
            LvUpType.FlagHit => SkinValue(tables.LvUpHitTable.GetItemByID(level)) is { } hit ? Plus(Scaled(hit, withBoatScale: false)) : null,
            LvUpType.FlagCrit => SkinValue(tables.LvUpCritTable.GetItemByID(level)) is { } crit ? Plus(crit) : null,
            LvUpType.GoldValue => tables.LvUpGoldValueTable.GetItemByID(level) is { } row ? Plus(row.numberValue) : null,
            LvUpType.GoldTime => tables.LvUpGoldTimeTable.GetItemByID(level) is { } row ? row.NUMBER.ToString("f2", CultureInfo.InvariantCulture) + "s" : null,
            _ => null,
        };
    }

    // A float scale times 100 carries the float's error (0.15 gives 15.000001); a share is read to two decimals at most.
    private static string Percent(float scale) => (scale * 100).ToString(PercentFormat, CultureInfo.InvariantCulture);

    private static string Plus(BigInteger value) => "+" + value.ToSymbolString(SymbolDigits, SymbolFrom);

    // A tile's points as a battle would count them: the boat's scale, then the skins' scale, then a perfect hit's share.
    private static BigInteger Scaled(BigInteger points, bool withBoatScale)
    {
        // Has to come before the Bonus calls, which read the battle properties.
        Player.InitBattleProperty();
        BigDecimal value = points;
        if (withBoatScale)
        {
            // The fraction is dropped after each step and not just at the end. 15 points with a
            // boat bonus of 0.1 and a skin bonus of 1 give 16.5, cut to 16, then 32; a single cut
            // at the end would give 33.
            value = Whole(value * (1 + Bonus(BattlePropertyType.BOAT_SCORE_ADD_SCALE)));
        }

        value = Whole(value * (1 + Bonus(BattlePropertyType.ALL_SCORE_ADD_SCALE)));
        // Without row 1 in the judge table the share is 1, which leaves the points as they are.
        float percent = TableMgr.singleton.ScoreJudgeTable.GetItemByID(1)?.scorePercent ?? 1;
        return (BigInteger)(value * percent);
    }

    /// <summary>
    /// The cast to BigInteger cuts the fraction towards zero, and the result turns back into a
    /// BigDecimal.
    /// </summary>
    private static BigDecimal Whole(BigDecimal value) => (BigInteger)value;

    /// <summary>
    /// Properties come in several number types; a missing or other value counts as 0, which makes
    /// the factor in Scaled exactly 1.
    /// </summary>
    private static float Bonus(BattlePropertyType type) => Player.GetBattleProperty(type) switch
    {
        float f => f,
        double d => (float)d,
        int i => i,
        _ => 0,
    };

    /// <summary>
    /// The upgrade row holds a list of values, and the LVUP of the skin in use is the index into
    /// it. No row, no such skin or an index outside the list gives null, which ValueText passes on.
    /// </summary>
    private static BigInteger? SkinValue(Core.Tables.Rows.NodeSkinLvUpItem? row) =>
        row is not null && TableMgr.singleton.NodeSkinTable.GetItemByID(Player.DB.useNodeSkinId) is { } skin
            ? row.LVUPDATAS.ElementAtOrDefault(skin.LVUP)?.numberValue
            : null;

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
