namespace Tidesong.Game.Battle.Run.Nodes;

/// <summary>A node's answer to a press. A node that answers none says that the touch does not concern it.</summary>
public sealed class BattleTouchResult
{
    public bool isRight;
    public int hitBlockIndex;

    /// <summary>1 or more asks the run controller to go on holding under this finger id.</summary>
    public int autoTouchId;
}
