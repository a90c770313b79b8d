/*
 * Names the states the battle switches between; some commands act only from certain ones.
 */
namespace Tidesong.Game.Battle.Run;

public enum BattleState
{
    Default = 0,
    Init = 1,
    Prepare = 2,
    Start = 3,
    ReStart = 4,
    EndToStart = 5,
    Run = 6,
    Error = 7,
    Miss = 8,
    Relive = 9,
    Die = 10,
    Finish = 11,
    End = 12,
    Pause = 13,
    Guide_Start = 14,
    Guide_GoalComplete = 15,
}
