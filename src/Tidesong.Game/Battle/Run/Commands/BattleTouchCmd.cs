using System.Numerics;

namespace Tidesong.Game.Battle.Run.Commands;

/// <param name="normlizePos">x across and y up the screen, each 0 to 1.</param>
public readonly record struct BattleTouchArgs(int touchId, TouchType touchType, Vector2 normlizePos);

/// <summary>One finger event, as the touch poller or a node playing itself posts it.</summary>
public sealed class BattleTouchCmd(BattleTouchArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleTouchArgs>(args, delay, level)
{
    public override void Excute() =>
        Battle.RunController.TouchCalc(args.touchType, args.normlizePos.X, args.normlizePos.Y, args.touchId);
}
