namespace Tidesong.Engine.Tasks;

/// <summary>What a frame task yields to say when it goes on.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>After this frame's picture is made; from the end of a frame, the end of the next one.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal float Duration { get; private init; }

    internal Operation? Operation { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait For(Operation operation) => new() { Operation = operation };
}
