/*
 * Sends one cup image flying to a slot and closes the window when it lands. OnOpen checks its
 * record and sets up the collect component, whose flight calls Close at its end. Close runs the
 * stored finish action, shuts the window and then lets the base class show rewards that waited.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Rewards;

/// <summary>One cup flies from the middle of the screen to its slot, and the window closes.</summary>
public sealed class RewardCupUI : RewardPopUp
{
    public const string Name = "RewardCupUI";

    public sealed record RewardUIInputData(string cupIcon, SceneObject? target, Action? doOnFinish = null, Action? doOnClose = null);

    public UICurrencyCollect? currencyCollect;
    public Action? doOnClose;
    public TweenBase? openTween, flyTween;
    public SceneObject? collectTrans;
    public float closeDelay;
    public Image? currencyIcon;

    public override void OnOpen(object? val)
    {
        if (val is not RewardUIInputData data || currencyCollect is null || data.target is null)
        {
            Close();
            return;
        }

        doOnClose = data.doOnFinish;
        // Sprite, sound and bounce must all be set before the flight starts, because it takes them
        // at its start.
        currencyCollect.Sprite = ResourceMgr.singleton.AddSprite(data.cupIcon);
        currencyCollect.SoundEffectName = "gold_add";
        currencyCollect.AddCollectScaleTween(data.target);
        currencyCollect.BoomToCollectCurrency((int)UICurrencyCollect.CurrencyCountLevel.OnlyOne, Vector3.Zero, data.target.Position, Close);
    }

    public override void Close()
    {
        // Cleared before it is run, so a second Close, even from inside the action, can't run it
        // again.
        Action? onClose = doOnClose;
        doOnClose = null;
        onClose?.Invoke();
        base.Close();
        ShowWaiting();
    }
}
