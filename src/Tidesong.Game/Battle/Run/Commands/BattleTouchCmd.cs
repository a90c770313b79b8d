using System.Numerics;

namespace Tidesong.Game.Battle.Run.Commands;

/// <param name="normlizePos">x across and y up the screen, each 0 to 1.</param>
public readonly record struct BattleTouchArgs(int touchId, TouchType touchType, Vector2 normlizePos);

/// <summary>
/// One finger event, as the touch poller or a node playing itself posts it. A lane key's press finds its place only as
/// it runs, so a press before it in the queue has already taken its tile and this one goes to the tile after.
/// </summary>
public sealed class BattleTouchCmd : BattleCmdBase<BattleTouchArgs>
{
    private readonly Func<Vector2?>? place;

    public BattleTouchCmd(BattleTouchArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
        : base(args, delay, level)
    {
    }

    /// <param name="place">Where the finger goes down, asked as the command runs; null when it has nowhere to go.</param>
    public BattleTouchCmd(int touchId, Func<Vector2?> place)
        : this(new BattleTouchArgs(touchId, TouchType.Down, default)) => this.place = place;

    public override void Excute()
    {
        if ((place is null ? args.normlizePos : place()) is { } position)
        {
            Battle.RunController.TouchCalc(args.touchType, position.X, position.Y, args.touchId);
        }
    }
}
