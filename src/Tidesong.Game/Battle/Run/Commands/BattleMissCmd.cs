/*
 * Settles a miss by comparing the lives held with the missed tiles, then either switches the
 * battle to Miss or completes the head node and pays for it.
 */
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Battle.Run.Commands;

public readonly record struct BattleMissArgs(int nodeId, List<int> missBlockIndexList);

/// <summary>The head line passed tiles unplayed: enough lives forgive them one each, else the run ends.</summary>
public sealed class BattleMissCmd(BattleMissArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleMissArgs>(args, delay, level)
{
    public override void Excute()
    {
        BattleMainController battle = Battle;
        battle.BattleUI?.SetMissImage();
        HandheldVibrate.Instance.Vibrate();
        int missed = args.missBlockIndexList.Count;
        // All or nothing: three missed tiles with two lives end the run and spend none, while
        // three lives cover them.
        if (GameGoodsMgr.singleton.GetGameGoodsCount(GoodsType.NOTMISS) < missed)
        {
            battle.RunController.ClearTouchNode(true);
            battle.EffectManager.SetMissEffect(args.nodeId, args.missBlockIndexList);
            battle.SwitchState(BattleState.Miss);
        }
        else
        {
            battle.RunController.FixHeadNodeMiss(args.missBlockIndexList);
            battle.EffectManager.SetMissFixEffect(args.nodeId, args.missBlockIndexList);
            GameGoodsMgr.singleton.CostGameGoods(GoodsType.NOTMISS, missed, broadcast: true);
            battle.BattleUI?.PlayCostLiveEffect();
        }

        // Runs after both branches, so a forgiven miss still resets the combo to zero.
        BattlePreloader.Instance.ScoreCollector?.MissCalc();
    }
}
