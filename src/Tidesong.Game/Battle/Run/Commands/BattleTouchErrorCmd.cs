using System.Numerics;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Battle.Run.Commands;

/// <param name="nodeTrackId">The finger's lane.</param>
/// <param name="normalizeTouchPos">Where the finger went down, 0 to 1 across and up.</param>
public readonly record struct BattleTouchErrorArgs(int nodeId, int nodeTrackId, float touchBeatDiv, Vector2 normalizeTouchPos);

/// <summary>A wrong tap: a life forgives it, else the run ends and the fingers still queued are dropped.</summary>
public sealed class BattleTouchErrorCmd(BattleTouchErrorArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleTouchErrorArgs>(args, delay, level)
{
    public override void Excute()
    {
        BattleMainController battle = Battle;
        battle.BattleUI?.SetMissImage();
        HandheldVibrate.Instance.Vibrate();
        if (GameGoodsMgr.singleton.GetGameGoodsCount(GoodsType.NOTMISS) <= 0)
        {
            battle.CMDManager.RemoveCmdByType(typeof(BattleTouchCmd));
            battle.RunController.ClearTouchNode(true);
            battle.EffectManager.SetErrorEffectTrans(args.nodeId, args.normalizeTouchPos);
            battle.SwitchState(BattleState.Error);
        }
        else
        {
            GameGoodsMgr.singleton.CostGameGoods(GoodsType.NOTMISS, 1, broadcast: true);
            battle.BattleUI?.PlayCostLiveEffect();
        }

        BattlePreloader.Instance.ScoreCollector?.ErrorCalc();
    }
}
