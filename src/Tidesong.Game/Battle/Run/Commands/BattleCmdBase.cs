using Tidesong.Engine.Platform;

namespace Tidesong.Game.Battle.Run.Commands;

/// <summary>One change of the battle, waiting in the queue until it is due.</summary>
public abstract class BattleCmdBase(float delay, BattleCmdLevel level)
{
    /// <summary>A command marked invalid is dropped without running.</summary>
    public bool Invalid { get; set; }

    /// <summary>The game time, in seconds, from which the command may run.</summary>
    public float ExcTime { get; } = Clock.Time + delay;

    public BattleCmdLevel Level { get; } = level;

    protected static BattleMainController Battle => BattleMainController.Instance;

    public abstract void Excute();
}

/// <summary>A command with its argument record.</summary>
public abstract class BattleCmdBase<TArgs>(TArgs args, float delay, BattleCmdLevel level) : BattleCmdBase(delay, level)
{
    public readonly TArgs args = args;
}
