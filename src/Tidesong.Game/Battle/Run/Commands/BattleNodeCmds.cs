using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Battle.Run.Commands;

// The commands by which the run controller tells the views, the node sound players and the background what the
// chart does.

public readonly record struct BattleLoadNodeArgs(int nodeId);

/// <summary>A node entered the top of the playfield.</summary>
public sealed class BattleLoadNodeCmd(BattleLoadNodeArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleLoadNodeArgs>(args, delay, level)
{
    public override void Excute()
    {
        Battle.EffectManager.SetNodeDisplay(args.nodeId);
        Battle.AudioManager.SetNodeDisplay(args.nodeId);
    }
}

public readonly record struct BattleDestroyNodeArgs(int nodeId);

/// <summary>A node left the bottom of the playfield.</summary>
public sealed class BattleDestroyNodeCmd(BattleDestroyNodeArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleDestroyNodeArgs>(args, delay, level)
{
    public override void Excute()
    {
        Battle.EffectManager.SetNodeDisappear(args.nodeId);
        Battle.AudioManager.SetNodeDisappear(args.nodeId);
    }
}

public readonly record struct BattleMoveArgs(BattleNodeMoveData[] moveNodeDatas);

public sealed class BattleMoveCmd(BattleMoveArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleMoveArgs>(args, delay, level)
{
    public override void Excute() => Battle.EffectManager.SetMove(args.moveNodeDatas);
}

public readonly record struct BattleForceTouchUpArgs(int nodeId);

/// <summary>The battle let go of a finger on the node.</summary>
public sealed class BattleForceTouchUpCmd(BattleForceTouchUpArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleForceTouchUpArgs>(args, delay, level)
{
    public override void Excute() => Battle.EffectManager.SetForceUpEffect(args.nodeId);
}

/// <param name="phase">The chart phase whose start the head line reached, 1 and up.</param>
public readonly record struct BattlePhasesChangeArgs(int phase);

public sealed class BattlePhaseChangeCmd(BattlePhasesChangeArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattlePhasesChangeArgs>(args, delay, level)
{
    public override void Excute() => Battle.BgManager?.ChangePhase(args.phase);
}

/// <param name="nodeLength">End minus start, in rows.</param>
/// <param name="degree">How completely the node was played, 0 to 1.</param>
public readonly record struct BattleTouchCompleteArgs(PlayNodeType nodeType, float nodeLength, float degree);

/// <summary>A node is done: its running score fades from the score window.</summary>
public sealed class BattleTouchCompleteCmd(BattleTouchCompleteArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleTouchCompleteArgs>(args, delay, level)
{
    public override void Excute() => Battle.ScoreUI?.SetTouchScoreFadeOut();
}
