using System.Numerics;

namespace Tidesong.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>One finger in one frame, in screen units with y up.</summary>
/// <param name="Delta">The move since the frame before.</param>
/// <param name="TapCount">1 for a first press, 2 for one that quickly follows it on the same spot, and so on.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default, int TapCount = 1)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
