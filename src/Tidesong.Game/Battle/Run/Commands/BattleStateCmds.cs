namespace Tidesong.Game.Battle.Run.Commands;

// The commands that move the state machine, posted by the windows, the state machine and the right-touch command.

/// <param name="checkGuide">Not read: a start always enters <see cref="BattleState.Start"/>.</param>
public readonly record struct BattleStartArgs(bool checkGuide);

/// <summary>
/// Starts play from a battle that waits for it. The tap on a re-armed tile posts it after that tap has scored, so the
/// same tap may already have opened the goal guide, and a wrong tap of the same frame may have ended the run: those
/// stand.
/// </summary>
public sealed class BattleStartCmd(BattleStartArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleStartArgs>(args, delay, level)
{
    public override void Excute()
    {
        if (Battle.state is BattleState.Prepare or BattleState.ReStart or BattleState.Guide_Start)
        {
            Battle.SwitchState(BattleState.Start);
        }
    }
}

public readonly record struct BattleContinueArgs;

/// <summary>
/// Plays on from the goal guide. The guide closes by itself a while after it opened, and a wrong tap in the frame that
/// reached the goal may have ended the run under it since: then the revive offer holds the battle, not the guide.
/// </summary>
public sealed class BattleContinueCmd(BattleContinueArgs args = default, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleContinueArgs>(args, delay, level)
{
    public override void Excute()
    {
        if (Battle.state == BattleState.Guide_GoalComplete)
        {
            Battle.SwitchState(BattleState.Run);
        }
    }
}

public readonly record struct BattleReliveArgs;

/// <summary>Brings a dead run back. A video may answer late, when the run is no longer dead: that changes nothing.</summary>
public sealed class BattleReliveCmd(BattleReliveArgs args = default, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleReliveArgs>(args, delay, level)
{
    public override void Excute()
    {
        if (Battle.state == BattleState.Die)
        {
            Battle.SwitchState(BattleState.Relive);
        }
    }
}

public readonly record struct BattleEndArgs;

public sealed class BattleEndCmd(BattleEndArgs args = default, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleEndArgs>(args, delay, level)
{
    public override void Excute() => Battle.SwitchState(BattleState.End);
}

public readonly record struct BattleFinishArgs;

/// <summary>The pass is over: won with the goal reached, else the chart starts again faster.</summary>
public sealed class BattleFinishCmd(BattleFinishArgs args = default, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleFinishArgs>(args, delay, level)
{
    public override void Excute() =>
        Battle.SwitchState(Chart.BattlePreloader.Instance.CompleteChecker?.GetBattleResult() == true ? BattleState.Finish : BattleState.EndToStart);
}

public readonly record struct BattleDieArgs;

public sealed class BattleDieCmd(BattleDieArgs args = default, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleDieArgs>(args, delay, level)
{
    public override void Excute()
    {
        Battle.AudioManager.StopAllImmediate();
        Battle.SwitchState(BattleState.Die);
    }
}
