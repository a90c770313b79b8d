using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;

namespace Tidesong.Game.Screens.Home;

/// <summary>
/// The money box on the home screen and in the upgrade window: how much gold it holds, how full it is, and a clock to
/// the next saving. A tap opens the collect window.
/// </summary>
public sealed class MoneyBoxUI : Component
{
    private const int SymbolDigits = 2;
    private const int SymbolFrom = 10000;

    public Text? moneyBoxTxt;
    public Slider? moneyBoxClock;
    public Slider? moneyFullClock;
    public SceneObject? moneyBoxFull;
    public SceneObject? root;
    public float moneyBoxTime;
    public float moneyBoxMaxTime;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    protected override void OnFirstFrame()
    {
        UpdateMoneyBoxInfo();
        moneyBoxMaxTime = Player.GetBigCurrencyRegTime(BigCurrencyType.MONEYBOX);
    }

    protected override void OnFrame() => UpdateMoneyBoxTime();

    public void UpdateMoneyBoxInfo()
    {
        if (!Player.IsFunctionOpen(GameFunction.MoneyBox))
        {
            root?.SetActive(false);
            return;
        }

        root?.SetActive(true);
        BigInteger amount = GameGoodsMgr.singleton.GetGameGoodsBigCount(GoodsType.MONEYBOX);
        BigInteger cap = Player.GetMaxBigCurrency(BigCurrencyType.MONEYBOX);
        bool full = cap > 0 && amount >= cap;
        moneyBoxFull?.SetActive(full);
        if (full)
        {
            SetFill(moneyBoxClock, 1);
            moneyBoxTime = 0;
        }
        else
        {
            moneyBoxMaxTime = Player.GetBigCurrencyRegTime(BigCurrencyType.MONEYBOX);
            moneyBoxTime = (float)Player.GetBigCurrencyCountDown(BigCurrencyType.MONEYBOX);
        }

        moneyBoxTxt?.Value = amount.ToSymbolString(SymbolDigits, SymbolFrom);

        // A box without a cap has no share to show; it reads as empty rather than dividing by nothing.
        SetFill(moneyFullClock, cap > 0 ? (float)((BigDecimal)amount / cap) : 0);
    }

    public void UpdateMoneyBoxTime()
    {
        if (moneyBoxTime <= 0)
        {
            return;
        }

        moneyBoxTime -= Clock.DeltaTime;
        SetFill(moneyBoxClock, moneyBoxMaxTime > 0 ? 1 - moneyBoxTime / moneyBoxMaxTime : 1);
    }

    public void OnMoneyBoxClick()
    {
        if (GameGoodsMgr.singleton.GetGameGoodsBigCount(GoodsType.MONEYBOX) > 0)
        {
            UIMgr.singleton.Open(GetMoneyBoxUI.Name);
        }
        else
        {
            TipsMgr.singleton.ShowTips("tips_4");
        }
    }

    private static void SetFill(Slider? slider, float value) => slider?.Value = Math.Clamp(value, 0, 1);
}
