using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Screens.Rewards;

/// <summary>
/// Shows an amount already granted, then sends it as coins to the currency bar; the record's finish action, usually the
/// broadcast of the change, runs as the last coin lands. It closes after the record's delay.
/// </summary>
public sealed class RewardCurrencyUI : RewardPopUp
{
    public const string Name = "RewardCurrencyUI";

    /// <summary>What a granting window hands over. Times are seconds.</summary>
    public sealed record RewardUIInputData(
        GoodsType currencyType,
        BigInteger count,
        int countLevel = 0,
        Action? doOnFinish = null,
        Action? doOnClose = null,
        float closeDelay = 0);

    public TweenBase? openTween;
    public Text? rewardCountTxt;
    public SceneObject? collectTrans;
    public float closeDelay = 1;
    public Image? currencyIcon;
    public BigInteger rewardCount;
    public Action? doOnClose;

    private bool closing;

    public override void OnOpen(object? val)
    {
        if (val is not RewardUIInputData data)
        {
            Close();
            return;
        }

        (closeDelay, rewardCount, doOnClose) = (data.closeDelay, data.count, data.doOnClose);
        rewardCountTxt?.Value = "+" + data.count.ToSymbolString(2, 10000);
        if (data.count <= 0 || data.currencyType is not (GoodsType.DIAMOND or GoodsType.GOLD or GoodsType.POWER))
        {
            Close();
            return;
        }

        currencyIcon?.Sprite = ResourceMgr.singleton.AddSprite(GameGoodsMgr.singleton.GetGameGoodsIcon(data.currencyType)) ?? currencyIcon?.Sprite;
        Action fly = () =>
        {
            var bar = UIMgr.singleton.Open(ResourceUI.Name) as ResourceUI;
            Vector3 from = (collectTrans ?? Owner).Position;
            Action finish = () =>
            {
                data.doOnFinish?.Invoke();
                Close();
            };
            if (bar is null)
            {
                finish();
                return;
            }

            bar.PlayCollectCoinAnim(data.currencyType, rewardCount, from, finish);
        };
        if (openTween is null)
        {
            fly();
        }
        else
        {
            openTween.Play(fly);
        }
    }

    /// <summary>The window goes after its delay and then runs its close action, once. Destroyed by a scene switch it goes at once.</summary>
    public override void Close()
    {
        if (closing)
        {
            // A scene switch in the close delay ends the delayed close with the window: let the manager drop it now,
            // or it stands open, gone, and every later reward is handed to it.
            if (IsDestroyed)
            {
                base.Close();
            }

            return;
        }

        closing = true;
        if (!IsRunning || Tidesong.Engine.World.Current.IsQuitting)
        {
            base.Close();
            return;
        }

        CallLater(() =>
        {
            base.Close();
            Action? onClose = doOnClose;
            doOnClose = null;
            onClose?.Invoke();
            ShowWaiting();
        }, closeDelay);
    }
}
