using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;
using Tidesong.Engine.UI;
using Tidesong.Game.Audio.Effects;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Screens.MiniGames;

/// <summary>
/// A slot machine for the settlement: for a rewarded video it multiplies a gold reward by a weighted draw of the
/// "Tiger" rows, rolls its three symbols down to the drawn multiplier and hands the gold to the reward pop-up.
/// </summary>
public sealed class Settlement_TigerUI : Component
{
    public Text? goldNumTxt;
    public int rollLoopCount = 2;
    public float rollStartIdle = 0.5f;
    public float rollEndIdle = 0.5f;

    /// <summary>The height of one symbol, in screen units.</summary>
    public float rollItemLength = 120;
    public float rollDuration = 2;
    public float startDuration = 0.3f;
    public float finalDuration = 0.4f;
    public Widget[] rollRects = [];
    public Text[] factorTxts = [];
    public Animator? anim;
    public Button? sweepstakeBtn;
    public Action? funcOnExecute;
    public Action? funcOnExecuted;
    public BigInteger baseGold;
    public BigInteger rewardGold;
    public List<Tiger_TableItem> items = [];
    public int weightSum;
    public int randomIndex;

    /// <summary>Whether the roll has come to rest on its multiplier.</summary>
    public bool IsRolled { get; private set; }

    public void Init(BigInteger baseGold)
    {
        this.baseGold = baseGold;
        // Its owner may be no window, so the language pass of the windows may never reach it.
        LanguageMgr.singleton?.SetUILanguage(Owner);
        goldNumTxt?.Value = baseGold.ToSymbolString(2, 10000);
        items = [.. TableMgr.singleton.TigerTable.Items];
        weightSum = items.Sum(item => item.WEIGHT);
        if (sweepstakeBtn is not null)
        {
            sweepstakeBtn.Clicked -= OnSweepstakeBtnClick;
            sweepstakeBtn.Clicked += OnSweepstakeBtnClick;
            sweepstakeBtn.Interactable = true;
        }

        factorTxts = [.. rollRects.Select(rect => rect.GetInChildren<Text>(includeInactive: true)!)];
        if (items.Count > 0 && factorTxts.Length > 0)
        {
            factorTxts[0].Value = string.Format("x{0}", items[^1].TIMES);
        }
    }

    /// <summary>Draws a row by weight: bands are laid from the last row down, and a draw below them all takes the first.</summary>
    public int GetRandomValue() => RowOfDraw(Dice.Range(0, weightSum + 1));

    /// <summary>The row that a draw from 0 to the sum of the weights, both included, lands in.</summary>
    public int RowOfDraw(int a)
    {
        int bound = weightSum + 1;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (a >= bound - items[i].WEIGHT && a < bound)
            {
                return i;
            }

            bound -= items[i].WEIGHT;
        }

        return 0;
    }

    public void CalcGambleResult() => rewardGold = baseGold * items[randomIndex].TIMES;

    public void OnSweepstakeBtnClick()
    {
        if (items.Count == 0)
        {
            return;
        }

        randomIndex = GetRandomValue();
        CalcGambleResult();
        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.tiger, OnVideo);
        StatsMgr.singleton.Report_EventAdsVideo(AdsSceneIds.tiger);
    }

    /// <summary>Stops taking taps; the owner hides the machine.</summary>
    public void Close() => sweepstakeBtn?.Interactable = false;

    private void OnVideo(AdsCallbackArgs args)
    {
        if (args.adsState != AdsState.Rewarded)
        {
            return;
        }

        GameGoodsMgr goods = GameGoodsMgr.singleton;
        TallixMgr.singleton.ReportPropProduce(
            (byte)PropProduceScene.TigerGold, (byte)PropType.Gold, rewardGold.ToString(), goods.GetGameGoodsBigCount(GoodsType.GOLD).ToString());
        sweepstakeBtn?.Interactable = false;
        goods.AddGameGoods(GoodsType.GOLD, rewardGold, broadcast: false);
        funcOnExecute?.Invoke();
        StartTask(Roll());
    }

    private IEnumerator<Wait> Roll()
    {
        int rows = items.Count;
        int steps = rows * (rollLoopCount + 1) - randomIndex - 1;
        ShowSymbols(0);
        SoundEffectManager sounds = SoundEffectManager.Instance;
        sounds.PlaySoundEffectOneShot("tiger_start");
        sounds.PlaySoundEffectOneShot("tiger_roll", rollStartIdle + startDuration);
        anim?.CrossFade("start", 0.1f);
        yield return Wait.Seconds(rollStartIdle);
        float travelled = 0, end = steps * rollItemLength;
        while (travelled < end)
        {
            int step = (int)(travelled / rollItemLength);
            float speed = step == 0 ? rollItemLength / startDuration
                : step >= steps - 2 ? rollItemLength / finalDuration
                : rollItemLength * steps / rollDuration;
            travelled = MathF.Min(end, travelled + speed * Clock.DeltaTime);
            ShowSymbols(travelled);
            yield return Wait.NextFrame;
        }

        sounds.PlaySoundEffectOneShot("tiger_end");
        anim?.CrossFade("end", 0.1f);
        IsRolled = true;
        yield return Wait.Seconds(rollEndIdle);
        RewardPopUp.Show(RewardCurrencyUI.Name, new RewardCurrencyUI.RewardUIInputData(
            GoodsType.GOLD, rewardGold, 0, () => GameGoodsMgr.singleton.BoardcastGoodsChange(GoodsType.GOLD), funcOnExecuted, 1));
    }

    // Symbol k stands k rows above the window once the roll has travelled nothing, and shows the rows' multipliers
    // from the last backwards; a rectangle that falls a row below the window climbs over the others with the next one.
    private void ShowSymbols(float travelled)
    {
        if (rollRects.Length == 0)
        {
            return;
        }

        int first = (int)(travelled / rollItemLength + 0.0001f);
        for (int k = first; k < first + rollRects.Length; k++)
        {
            int rect = k % rollRects.Length;
            rollRects[rect].AnchoredPosition = new Vector2(0, k * rollItemLength - travelled);
            factorTxts[rect].Value = "x" + items[((items.Count - 1 - k) % items.Count + items.Count) % items.Count].TIMES;
        }
    }
}
