using System.Numerics;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression;

public sealed partial class PlayerDataMgr
{
    private const int FirstLevel = 1;

    /// <summary>
    /// A new player's values. The regeneration times stay at the earliest date, so the first frame fills power and
    /// the free box and diamonds to their caps.
    /// </summary>
    public void InitDefaultPlayerData()
    {
        Value_Table values = TableMgr.singleton.ValueTable;
        SetCurrency(CurrencyType.DIAMOND, values.player_init_diamond, broadcast: true);
        SetBigCurrency(BigCurrencyType.GOLD, values.player_init_gold, broadcast: true);
        SetCurrency(CurrencyType.POWER, values.player_init_power, broadcast: true);
        SetBigCurrency(BigCurrencyType.MONEYBOX, BigInteger.Zero, broadcast: true);
        SetCurrency(CurrencyType.FREEBOX, 1, broadcast: true);
        SetCurrency(CurrencyType.FREEDIAMOND, 1, broadcast: true);
        SetCurrency(CurrencyType.NOTMISS, 0, broadcast: true);

        AddNodeSkin(values.default_node_skin_id);
        SetUseNodeSkin(values.default_node_skin_id);
        AddBgSkin(values.default_bg_skin_id);
        SetUseBgSkin(values.default_bg_skin_id);

        AddGameData(GameDatas.MaxStage, 1);
        foreach (LvUpType type in (LvUpType[])[LvUpType.Boat, LvUpType.BoatScore, LvUpType.GoldValue, LvUpType.GoldTime])
        {
            DB.lvUpDatas[type] = FirstLevel;
        }
    }
}
