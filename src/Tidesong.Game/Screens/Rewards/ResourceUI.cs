using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Screens.Rewards;

/// <summary>
/// The currency bar over the home and settlement screens: diamonds, gold, power and the time to the next power. Grants
/// of diamonds, gold and power end with its coin flight to the matching counter.
/// </summary>
public sealed class ResourceUI : UIObject
{
    public const string Name = "ResourceUI";

    private const int ManyCoins = 12;

    public Text? m_DiamondTxt, m_GoldTxt, m_PowerTxt, m_PowerClockTxt;
    public UICurrencyCollect? currencyCollect;
    public SceneObject? goldCollectTrans, diamondCollectTrans, powerCollectTrans;
    public SceneObject? root;
    public double m_PowerTime;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    /// <summary>
    /// Plays the flight on the open bar. With no bar in sight, as while a tutorial has closed it, the finish action runs
    /// at once: the goods are already added and the change must still be told.
    /// </summary>
    public static void CollectOrBroadcast(GoodsType type, int countLevel, Vector3 worldFrom, Action? doOnFinish)
    {
        if (UIMgr.singleton.IsOpen(Name) && UIMgr.singleton.FindUIObject<ResourceUI>(Name) is { Owner.IsActiveInScene: true } bar)
        {
            bar.PlayCollectCoinAnim(type, countLevel, worldFrom, doOnFinish);
        }
        else
        {
            doOnFinish?.Invoke();
        }
    }

    public override void OnOpen(object? val)
    {
        if (DeviceHelper.singleton is { } device && device.IsNotchScreen() && root is not null)
        {
            root.LocalPosition -= new Vector3(0, device.NotchWidth, 0);
        }

        m_DiamondTxt?.Value = Player.Diamond.ToString();
        m_GoldTxt?.Value = Player.Gold.ToSymbolString(2, 10000);
        m_PowerTxt?.Value = Player.Power.ToString();
        UpdatePowerInfo();
        CallRepeating(UpdatePowerTime, 0, 1);
    }

    public override void OnClose() => CancelCalls(UpdatePowerTime);

    public override void OnEvent(UIEventType sevent, object? obj)
    {
        switch (sevent, obj)
        {
            case (UIEventType.BIGCURRENCY, BigCurrencyType.GOLD):
                m_GoldTxt?.Value = Player.Gold.ToSymbolString(2, 10000);
                break;
            case (UIEventType.CURRENCY, CurrencyType.POWER):
                m_PowerTxt?.Value = Player.Power.ToString();
                UpdatePowerInfo();
                break;
            case (UIEventType.CURRENCY, CurrencyType.DIAMOND):
                m_DiamondTxt?.Value = Player.Diamond.ToString();
                break;
        }
    }

    public void UpdatePowerInfo()
    {
        if (Player.Power < Player.GetMaxCurrency(CurrencyType.POWER))
        {
            // The clock shows at once: the count must never stand below the most beside "FULL" until the next tick.
            m_PowerTime = Math.Max(0, Player.GetCurrencyCountDown(CurrencyType.POWER));
            ShowPowerTime();
            return;
        }

        m_PowerClockTxt?.Value = "FULL";
        m_PowerTime = 0;
    }

    public void UpdatePowerTime()
    {
        if (m_PowerTime <= 0)
        {
            return;
        }

        m_PowerTime = Math.Max(0, m_PowerTime - 1);
        ShowPowerTime();
    }

    private void ShowPowerTime()
    {
        int seconds = (int)m_PowerTime;
        m_PowerClockTxt?.Value = VQUtil.GetCountDownStr(seconds);
    }

    public void OnPowerClick()
    {
        UIMgr.singleton.Open("BuyPowerUI");
        TallixMgr.singleton.ReportHomePage((byte)HomePageAction.ClickAddPower);
    }

    public void OnDiamondClick() => UIMgr.singleton.Open("RechargeUI");

    public void PlayCollectCoinAnim(GoodsType type, System.Numerics.BigInteger count, Vector3 worldFrom, Action? doOnFinish) =>
        PlayCollectCoinAnim(type, count <= 1 ? 1 : ManyCoins, worldFrom, doOnFinish);

    public void PlayCollectCoinAnimByCount(GoodsType type, int count, Vector3 worldFrom, Action? doOnFinish) =>
        PlayCollectCoinAnim(type, count < 2 ? 1 : ManyCoins, worldFrom, doOnFinish);

    public void PlayCollectCoinAnim(GoodsType type, int countLevel, Vector3 worldFrom, Action? doOnFinish)
    {
        if (countLevel <= 0 || currencyCollect is null)
        {
            Log.Info("PlayCollectCoinAnim " + countLevel);
            doOnFinish?.Invoke();
            return;
        }

        (SceneObject? target, string sound) = type switch
        {
            GoodsType.POWER => (powerCollectTrans, ""),
            GoodsType.GOLD => (goldCollectTrans, "gold_add"),
            GoodsType.DIAMOND => (diamondCollectTrans, "gold_add"),
            _ => (null, ""),
        };
        if (target is null)
        {
            return;
        }

        currencyCollect.Sprite = ResourceMgr.singleton.AddSprite(GameGoodsMgr.singleton.GetGameGoodsIcon(type)) ?? target.Get<Image>()?.Sprite;
        currencyCollect.SoundEffectName = sound;
        currencyCollect.AddCollectScaleTween(target);
        currencyCollect.BoomToCollectCurrency(countLevel, worldFrom, target.Position, doOnFinish);
    }

    /// <summary>Counts a text up from one amount to another in ten steps of 0.05 s.</summary>
    public IEnumerator<Wait> ChangeValue(Text text, long from, long to)
    {
        for (int k = 1; k <= 10; k++)
        {
            text.Value = (from + k * (to - from) / 10).ToString();
            yield return Wait.Seconds(0.05f);
        }

        text.Value = to.ToString();
    }
}
