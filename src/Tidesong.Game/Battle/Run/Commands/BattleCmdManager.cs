using Tidesong.Engine.Platform;

namespace Tidesong.Game.Battle.Run.Commands;

/// <summary>
/// The battle's one queue of commands. A pass runs every due command in posting order, and reaches the commands
/// that those post, so a chain posted in one frame all runs in that frame.
/// </summary>
public sealed class BattleCmdManager
{
    public readonly List<BattleCmdBase> cmdList = [];

    public void AddCmd(BattleCmdBase cmd) => cmdList.Add(cmd);

    public void Update()
    {
        float now = Clock.Time;
        for (int i = 0; i < cmdList.Count;)
        {
            BattleCmdBase cmd = cmdList[i];
            if (cmd.Invalid)
            {
                cmdList.RemoveAt(i);
            }
            else if (now >= cmd.ExcTime)
            {
                // Commands only append and mark, so the one that ran still stands at i.
                cmd.Excute();
                cmdList.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }
    }

    /// <summary>Marks every waiting command of exactly that class invalid.</summary>
    public void RemoveCmdByType(Type type)
    {
        foreach (BattleCmdBase cmd in cmdList)
        {
            if (cmd.GetType() == type)
            {
                cmd.Invalid = true;
            }
        }
    }

    public void RemoveCmdByLevel(BattleCmdLevel level)
    {
        foreach (BattleCmdBase cmd in cmdList)
        {
            if (cmd.Level == level)
            {
                cmd.Invalid = true;
            }
        }
    }
}
